namespace Zorvane.Engine;

/// <summary>Which buttons of a device are held, and which went down or up in this frame.</summary>
sealed class ButtonStates<T> where T : struct, Enum
{
    readonly HashSet<T> _held = [];
    readonly HashSet<T> _pressed = [];
    readonly HashSet<T> _released = [];

    public bool IsDown(T button) => _held.Contains(button);

    public bool IsHeld(T button) => IsDown(button) || WasPressed(button);

    public bool WasPressed(T button) => _pressed.Contains(button);

    public bool WasReleased(T button) => _released.Contains(button);

    public void BeginFrame()
    {
        _pressed.Clear();
        _released.Clear();
    }

    public void Set(T button, bool down)
    {
        if (down && _held.Add(button)) _pressed.Add(button);
        if (!down && _held.Remove(button)) _released.Add(button);
    }
}
