namespace Zorvane.TestHost;

/// <summary>A window that exists only as numbers.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public Vector2 Size { get; set; } = new(1280, 720);

    public IReadOnlyList<ScreenResolution> Resolutions { get; set; } = [new(1024, 768, 60), new(1280, 720, 60), new(1920, 1080, 60)];

    /// <summary>A full screen covers the monitor at its largest mode, as a desktop's does.</summary>
    public ScreenMode Mode
    {
        get;
        set
        {
            field = value;
            if (value != ScreenMode.Windowed && Resolutions.Count > 0) Size = new(Resolutions[^1].Width, Resolutions[^1].Height);
        }
    } = ScreenMode.Windowed;

    public bool KeepAwake { get; set; }

    public string Clipboard { get; set; } = "";

    public void SetResolution(int width, int height, ScreenMode mode)
    {
        Mode = mode;
        Size = new Vector2(width, height);
    }
}
