namespace Zorvane.Engine;

/// <summary>The host's window and the monitor it is on.</summary>
public interface IDisplay
{
    /// <summary>The size of the picture in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>The modes that the monitor offers, smallest first.</summary>
    IReadOnlyList<ScreenResolution> Resolutions { get; }

    ScreenMode Mode { get; set; }

    /// <summary>Whether the screen saver is held off.</summary>
    bool KeepAwake { get; set; }

    string Clipboard { get; set; }

    void SetResolution(int width, int height, ScreenMode mode);
}

/// <summary>One mode of a monitor.</summary>
public readonly record struct ScreenResolution(int Width, int Height, int RefreshRate);

/// <summary>How the window fills the monitor.</summary>
public enum ScreenMode
{
    ExclusiveFullScreen = 0,
    FullScreenWindow = 1,
    Windowed = 3,
}
