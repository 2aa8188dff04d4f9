namespace Zorvane.Engine;

/// <summary>
/// Turns the mouse and the fingers into pointer events, and knows which field has the keyboard. The first canvas creates
/// it, on a persistent object named "EventSystem".
/// </summary>
public sealed class EventSystem : Component
{
    static readonly PerApplication<EventSystem?> Instance = new();

    readonly Pointer _mouse = new();
    readonly Dictionary<long, Pointer> _fingers = [];
    bool _mouseAway;

    public static EventSystem? Current => Instance.Value;

    /// <summary>The pixels that a pressed pointer must travel before it drags.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>The field that typing goes to.</summary>
    public InputField? Focused { get; internal set; }

    /// <summary>Whether this frame's keys went to a field, so that they mean nothing else.</summary>
    public bool FieldTookKeys { get; private set; }

    /// <summary>Told of each Tab in its place among the keystrokes, with whether Shift was held; a field never takes one.</summary>
    public event Action<bool>? TabPressed;

    /// <summary>The object of the topmost graphic that takes hits at a screen position.</summary>
    public SceneObject? Raycast(Vector2 screenPosition) => Canvases.Current.Raycast(screenPosition)?.Object;

    /// <summary>The event system, made on first use.</summary>
    public static EventSystem EnsureExists() =>
        Instance.Value ??= Scenes.Persistent.Add(new SceneObject(nameof(EventSystem))).Add<EventSystem>();

    internal void DeliverInput()
    {
        // Keys first: a frame's input ends with its press, so whatever was typed came before that.
        if (Focused is { IsUsable: false }) Focused = null;
        FieldTookKeys = false;
        for (var i = 0; i < Input.Keystrokes.Count; i++) Deliver(Input.Keystrokes[i]);

        var touches = Input.Touches;
        if (touches.Count == 0 || touches[0].FingerId == Touch.MouseFinger)
        {
            FollowMouse();
            return;
        }

        // Fingers drive the mouse state too, so the mouse counts as gone until it moves by itself.
        _mouseAway = true;
        _mouse.Hover(null);
        for (var i = 0; i < touches.Count; i++) FollowFinger(touches[i]);
    }

    void Deliver(Keystroke stroke)
    {
        // Moving between fields is the game's to decide, but in order: what is typed after a Tab goes to the next field.
        if (stroke.Key == Key.Tab) Log.Guard(() => TabPressed?.Invoke(stroke.Shift));
        else if (Focused is { } field && IsWithinReach(field))
        {
            FieldTookKeys = true;
            Log.Guard(() => field.Receive(stroke));
        }
    }

    /// <summary>The usable field within reach that lies a number of steps from another, in scene order; none past either end.</summary>
    public InputField? FieldNextTo(InputField field, int step)
    {
        var fields = Scenes.FindAll<InputField>().FindAll(other => other.IsUsable && IsWithinReach(other));
        var index = fields.IndexOf(field);
        var next = index + step;
        return index < 0 || next < 0 || next >= fields.Count ? null : fields[next];
    }

    /// <summary>A field behind a dialog gets no keys, just as it gets no clicks.</summary>
    bool IsWithinReach(InputField field) =>
        Raycast(Canvas.LocalToScreen(field.Transform, field.RectTransform.Rect.Center))?.IsInside(field.Object) == true;

    void FollowMouse()
    {
        if (Input.MouseDelta != Vector2.Zero || Input.WasPressed(MouseButton.Left)) _mouseAway = false;
        if (_mouseAway) return;

        _mouse.MoveTo(Input.MousePosition, Raycast(Input.MousePosition), DragThreshold);
        if (Input.WasPressed(MouseButton.Left)) Press(_mouse);
        if (Input.WasReleased(MouseButton.Left)) _mouse.Release();
        if (Input.Wheel == Vector2.Zero) return;

        var scrolled = Pointer.Nearest<IScrollHandler>(_mouse.Hit);
        Pointer.Send<IScrollHandler, Vector2>(scrolled, Input.Wheel, static (handler, notches) => handler.OnScroll(notches));
    }

    void FollowFinger(Touch touch)
    {
        if (!_fingers.TryGetValue(touch.FingerId, out var finger)) _fingers[touch.FingerId] = finger = new Pointer();

        finger.MoveTo(touch.Position, Raycast(touch.Position), DragThreshold);
        if (touch.Phase == TouchPhase.Began) Press(finger);
        if (touch.Phase != TouchPhase.Ended) return;

        finger.Release();
        finger.Hover(null);
        _fingers.Remove(touch.FingerId);
    }

    void Press(Pointer pointer)
    {
        if (Focused is { } field && pointer.Hit?.IsInside(field.Object) != true) field.Unfocus();
        pointer.Press();
    }
}
