using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>How a host gets an application's picture.</summary>
public static class ApplicationDrawing
{
    /// <summary>
    /// Draws the last frame on a canvas of the display's size: the cameras by depth, then the screen's interface.
    /// </summary>
    public static void Draw(this Application application, SKCanvas canvas)
    {
        application.MakeCurrent();
        Stage.Current.Draw(canvas);
    }
}
