namespace Zorvane.TestHost;

/// <summary>A window that exists only as numbers.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public Vector2 Size { get; set; } = new(1280, 720);

    public IReadOnlyList<ScreenResolution> Resolutions { get; set; } = [new(1024, 768, 60), new(1280, 720, 60), new(1920, 1080, 60)];

    public ScreenMode Mode { get; set; } = ScreenMode.Windowed;

    public bool KeepAwake { get; set; }

    public string Clipboard { get; set; } = "";

    public void SetResolution(int width, int height, ScreenMode mode) => (Size, Mode) = (new Vector2(width, height), mode);
}
