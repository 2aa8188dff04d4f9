namespace Zorvane.Engine;

/// <summary>What the player does in this frame. Positions are pixels from the bottom-left corner.</summary>
public static class Input
{
    public static Vector2 MousePosition => Queue.MousePosition;

    public static Vector2 MouseDelta => Queue.MouseDelta;

    /// <summary>The wheel's notches in this frame; positive y is away from the player.</summary>
    public static Vector2 Wheel => Queue.Wheel;

    /// <summary>The fingers, oldest first. With none down, the held left mouse button counts as one.</summary>
    public static IReadOnlyList<Touch> Touches => Queue.Touches;

    /// <summary>Typed text and editing keys in their order, repeats included.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => Queue.Keystrokes;

    static InputQueue Queue => Application.Current.Input;

    /// <summary>True from the frame of the press on, even when the release came in that same frame.</summary>
    public static bool IsHeld(Key key) => Queue.Keys.IsHeld(key);

    public static bool WasPressed(Key key) => Queue.Keys.WasPressed(key);

    public static bool WasReleased(Key key) => Queue.Keys.WasReleased(key);

    public static bool IsHeld(MouseButton button) => Queue.MouseButtons.IsHeld(button);

    public static bool WasPressed(MouseButton button) => Queue.MouseButtons.WasPressed(button);

    public static bool WasReleased(MouseButton button) => Queue.MouseButtons.WasReleased(button);
}
