namespace Zorvane.Desktop;

/// <summary>The size and mode that the window had when the game was last closed.</summary>
readonly record struct WindowPlacement(int Width, int Height, bool FullScreen)
{
    public const int SmallestWidth = 640;
    public const int SmallestHeight = 360;

    static WindowPlacement Default => new(1280, 720, FullScreen: false);

    /// <summary>A missing or damaged file gives the default.</summary>
    public static WindowPlacement Load(string path)
    {
        try
        {
            return File.Exists(path) && File.ReadAllText(path).Split(' ') is [var first, var second, var third]
                && int.TryParse(first, out var width) && width >= SmallestWidth
                && int.TryParse(second, out var height) && height >= SmallestHeight
                && bool.TryParse(third, out var fullScreen)
                ? new WindowPlacement(width, height, fullScreen)
                : Default;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Default;
        }
    }

    public WindowPlacement Within(int width, int height) => new(Math.Min(Width, width), Math.Min(Height, height), FullScreen);

    public void Save(string path)
    {
        try
        {
            File.WriteAllText(path, $"{Width} {Height} {FullScreen}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: the window's size was not saved: {exception.Message}");
        }
    }
}
