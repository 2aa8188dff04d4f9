namespace Zorvane.Engine;

/// <summary>
/// Collects the host's input events and deals them out to frames. A frame takes events up to and including the first press
/// or release of a pointer, so even the fastest click is seen as a press and then a release, each where it happened.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<Event> _events = new();
    readonly List<Touch> _fingers = [];

    enum Kind { MouseMove, MouseButton, Wheel, Key, Text, Finger }

    internal ButtonStates<Key> Keys { get; } = new();
    internal ButtonStates<MouseButton> MouseButtons { get; } = new();
    internal List<Touch> Touches { get; } = [];
    internal List<Keystroke> Keystrokes { get; } = [];
    internal Vector2 MousePosition { get; private set; } = new(-1);
    internal Vector2 MouseDelta { get; private set; }
    internal Vector2 Wheel { get; private set; }

    /// <summary>Positions are pixels from the bottom-left corner.</summary>
    public void MoveMouse(Vector2 position) => _events.Enqueue(new(Kind.MouseMove, position));

    public void SetMouseButton(MouseButton button, bool down) => _events.Enqueue(new(Kind.MouseButton, Code: (long)button, Down: down));

    /// <summary>Notches of the wheel; positive y is away from the player.</summary>
    public void Scroll(Vector2 notches) => _events.Enqueue(new(Kind.Wheel, notches));

    /// <summary>Reports a key. Report it down again for each repeat.</summary>
    public void SetKey(Key key, bool down) => _events.Enqueue(new(Kind.Key, Code: (long)key, Down: down));

    public void Type(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Reports a finger that touches, moves or lifts.</summary>
    public void SetFinger(long id, Vector2 position, bool down) => _events.Enqueue(new(Kind.Finger, position, id, down));

    internal void BeginFrame()
    {
        var mouseBefore = MousePosition;
        Keys.BeginFrame();
        MouseButtons.BeginFrame();
        Keystrokes.Clear();
        Wheel = Vector2.Zero;
        _fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        for (var i = 0; i < _fingers.Count; i++) _fingers[i] = _fingers[i] with { Delta = default, Phase = TouchPhase.Stationary };

        var pointerChanged = false;
        while (!pointerChanged && _events.TryDequeue(out var next)) pointerChanged = Apply(next);

        MouseDelta = MousePosition - mouseBefore;
        Touches.Clear();
        Touches.AddRange(_fingers);
        if (_fingers.Count == 0 && MouseTouch() is { } touch) Touches.Add(touch);
    }

    /// <summary>Returns whether a pointer went down or up.</summary>
    bool Apply(Event input)
    {
        switch (input.Kind)
        {
            case Kind.MouseMove:
                MousePosition = input.Vector;
                return false;
            case Kind.MouseButton:
                MouseButtons.Set((MouseButton)input.Code, input.Down);
                return true;
            case Kind.Wheel:
                Wheel += input.Vector;
                return false;
            case Kind.Key:
                Keys.Set((Key)input.Code, input.Down);
                if (input.Down) Keystrokes.Add(new(null, (Key)input.Code, Keys.IsDown(Key.Shift), Keys.IsDown(Key.Control)));
                return false;
            case Kind.Text:
                Keystrokes.Add(new(input.Text, Key.None, false, false));
                return false;
            default:
                return ApplyFinger(input.Code, input.Vector, input.Down);
        }
    }

    bool ApplyFinger(long id, Vector2 position, bool down)
    {
        var index = _fingers.FindIndex(finger => finger.FingerId == id);
        if (index < 0 && !down) return false;

        if (index < 0)
        {
            index = _fingers.Count;
            _fingers.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
        }
        else
        {
            var before = _fingers[index];
            _fingers[index] = new Touch(id, position, before.Delta + position - before.Position, down ? TouchPhase.Moved : TouchPhase.Ended);
        }

        // The oldest finger doubles as the mouse, whose button stays held until the last finger lifts.
        if (index == 0) MousePosition = position;
        MouseButtons.Set(MouseButton.Left, down || _fingers.Count > 1);
        return _fingers[index].Phase != TouchPhase.Moved;
    }

    Touch? MouseTouch()
    {
        if (MouseButtons.WasPressed(MouseButton.Left)) return new(Touch.MouseFinger, MousePosition, default, TouchPhase.Began);
        if (MouseButtons.WasReleased(MouseButton.Left)) return new(Touch.MouseFinger, MousePosition, MouseDelta, TouchPhase.Ended);
        if (!MouseButtons.IsHeld(MouseButton.Left)) return null;

        return new(Touch.MouseFinger, MousePosition, MouseDelta, MouseDelta == default ? TouchPhase.Stationary : TouchPhase.Moved);
    }

    readonly record struct Event(Kind Kind, Vector2 Vector = default, long Code = 0, bool Down = false, string? Text = null);
}
