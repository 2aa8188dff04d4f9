namespace Zorvane.Engine;

/// <summary>The current application's picture. Its origin is bottom-left, y up, in pixels.</summary>
public static class Screen
{
    public static IDisplay Display => Application.Current.Options.Display;

    public static Vector2 Size => Display.Size;
    public static float Width => Size.X;
    public static float Height => Size.Y;
}
