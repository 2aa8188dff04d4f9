namespace Zorvane.Desktop;

/// <summary>The size and mode that the window had when the game was last closed.</summary>
readonly record struct WindowPlacement(int Width, int Height, bool FullScreen)
{
    public const int SmallestWidth = 640;
    public const int SmallestHeight = 360;

    const float ShareOfScreenHeight = 0.8f;

    static WindowPlacement Default => new(1280, 720, FullScreen: false);

    /// <summary>A missing or damaged file gives the first window for a screen of that size, when it is known.</summary>
    public static WindowPlacement Load(string path, (int Width, int Height)? screen)
    {
        var first = screen is { } size ? FirstOn(size.Width, size.Height) : Default;
        try
        {
            return File.Exists(path) && File.ReadAllText(path).Split(' ') is [var widthText, var heightText, var modeText]
                && int.TryParse(widthText, out var width) && width >= SmallestWidth
                && int.TryParse(heightText, out var height) && height >= SmallestHeight
                && bool.TryParse(modeText, out var fullScreen)
                ? new WindowPlacement(width, height, fullScreen)
                : first;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return first;
        }
    }

    /// <summary>
    /// The window of a first start: 16:9 at most four fifths of the screen's height, so that it fits a wide screen and
    /// leaves room around it, but never smaller than the default where the screen has room for that.
    /// </summary>
    public static WindowPlacement FirstOn(int screenWidth, int screenHeight)
    {
        var height = (int)(screenHeight * ShareOfScreenHeight);
        var width = Math.Min(height * 16 / 9, screenWidth);
        height = width * 9 / 16;
        return width < Default.Width ? Default.Within(screenWidth, screenHeight) : new(width, height, FullScreen: false);
    }

    public WindowPlacement Within(int width, int height) => new(Math.Min(Width, width), Math.Min(Height, height), FullScreen);

    public void Save(string path)
    {
        try
        {
            DataFiles.Replace(path, $"{Width} {Height} {FullScreen}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: the window's size was not saved: {exception.Message}");
        }
    }
}
