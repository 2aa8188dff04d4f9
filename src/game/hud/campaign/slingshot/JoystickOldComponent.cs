namespace Zorvane.Game;

/// <summary>
/// The slingshot: a launch points from the dragged handle through the centre, and the handle stays where it is left. While it
/// is held the handle stays under the pointer, also when the view moves beneath a pointer that stands still.
/// </summary>
public sealed class JoystickOldComponent : Component, IJoystickOld, IShipCapability
{
    public const int MaxForce = 100;

    // Less than this is the canvas's own rounding, not a move of the view.
    const float HeldPixels = 0.5f;

    [Authored] internal RectTransform _rectTransform = null!;
    [Authored] internal RectTransform _handle = null!;
    [Authored] internal RectTransform _handleInvert = null!;
    [Authored] internal LineRenderer _lineForce = null!;
    [Authored] internal LineRenderer _lineDirection = null!;

    /// <summary>The colours of the force line, from weak to strong.</summary>
    [Authored] internal Gradient[] _forceGradients = [];
    [Authored] internal JoystickTextComponent _joystickView = null!;
    [Authored] internal RectTransformFollowTransform _tracker = null!;

    BaseShip? _ship;
    Vector2 position;
    Vector2 _direction;
    int _force;

    // Where the pointer is on the screen while it holds the handle, and how far from the handle's centre it took hold.
    Vector2? _pointer;
    Vector2 _grip;

    public Action? OnPressed { get; set; }

    public Action<Vector2, float>? OnValueChanged { get; set; }

    public Action? OnReleased { get; set; }

    public bool IsVisible => _handle.Object.IsActiveInHierarchy;

    float Radius => _rectTransform.Size.X / 2;

    public void OnPointerDown(PointerEvent pointer, bool inverted)
    {
        OnPressed?.Invoke();
        position = _handle.Position;
        _pointer = pointer.Position;
        _grip = pointer.Position - OnScreen(position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _pointer = pointer.Position;
        PullTo(pointer.Position, always: true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _pointer = null;
        UpdateHandle();
        OnReleased?.Invoke();
    }

    public void SetVisibility(bool isVisible, bool recenter = true)
    {
        // A hidden handle hears no release, and the hold would outlast the speech or the hop that hid it.
        if (!isVisible && _pointer is not null)
        {
            _pointer = null;
            OnReleased?.Invoke();
        }

        if (isVisible && recenter) Recenter();

        _handle.Object.SetActive(isVisible);
        _lineForce.Object.SetActive(isVisible);
        _handleInvert.Object.SetActive(isVisible && _force > 1);
        DrawLines();
    }

    public void Recenter()
    {
        SetCalculatedData(Vector2.Zero, 0);
        OnValueChanged?.Invoke(Vector2.Zero, 0);
    }

    /// <summary>Shows a launch that was found elsewhere, without announcing it.</summary>
    public void SetCalculatedData(Vector2 direction, float force)
    {
        (_direction, _force) = (direction, Maths.RoundToInt(force));
        _handle.LocalPosition = -(force / MaxForce * Radius) * direction;
        position = _handle.Position;
        UpdateHandle();
        ShowValue();
    }

    public void SetShip(BaseShip ship)
    {
        _ship = ship;
        _tracker.SetTarget(ship.Transform);
        ship.Events.onMovingStarted += Hide;
        ship.Events.onMovingFinished += Show;
    }

    public void SolveDependencies() { }

    public void StepPhysics() { }

    protected override void AfterFrame()
    {
        // The camera has moved for this frame by now: a handle that it carried away from the pointer goes back under it.
        if (_pointer is { } pointer && IsVisible && Vector2.Distance(OnScreen(_handle.Position) + _grip, pointer) > HeldPixels) PullTo(pointer, always: false);
        DrawLines();
    }

    protected override void OnDestroyed()
    {
        _ship?.Events.onMovingStarted -= Hide;
        _ship?.Events.onMovingFinished -= Show;
    }

    static Vector2 InWorld(Vector2 screen) => Camera.Main?.ScreenToWorld(screen) ?? screen;

    static Vector2 OnScreen(Vector2 world) => Camera.Main?.WorldToScreen(world) ?? world;

    /// <param name="always">Whether to announce the aim even when it has not changed, as a drag of the pointer always has.</param>
    void PullTo(Vector2 pointer, bool always)
    {
        position = InWorld(pointer - _grip);
        UpdateHandle();
        var (direction, force) = ((_rectTransform.Position - position).Normalized(), Maths.RoundToInt(_handle.LocalPosition.Length() * MaxForce / Radius));
        if (!always && (direction, force) == (_direction, _force)) return;

        (_direction, _force) = (direction, force);
        ShowValue();
        OnValueChanged?.Invoke(_direction, _force);
    }

    void Hide() => SetVisibility(false);

    void Show() => SetVisibility(true);

    void UpdateHandle()
    {
        _handle.Position = position;
        _handle.LocalPosition = _handle.LocalPosition.ClampLength(Radius);
        _handleInvert.Object.SetActive(_handle.LocalPosition.Length() > 1);
        _handleInvert.LocalPosition = Radius / 2 * _direction;
        _handleInvert.Right = position - _rectTransform.Position;
        DrawLines();
    }

    void ShowValue()
    {
        var right = _ship.OrNull()?.Transform.Right ?? Vector2.UnitX;
        _joystickView.UpdateAngle((int)Maths.Repeat(right.SignedAngleTo(_direction), 360) % 360);
        _joystickView.UpdateForce(_force);
        if (_forceGradients.Length > 0)
            _lineForce.Gradient = _forceGradients[Math.Min(_force / (MaxForce / _forceGradients.Length), _forceGradients.Length - 1)];
    }

    void DrawLines()
    {
        Join(_lineForce, _handle.Position, _rectTransform.Position);
        Join(_lineDirection, _rectTransform.Position, _handleInvert.Position);

        static void Join(LineRenderer line, Vector2 from, Vector2 to)
        {
            if (line.Points.Length != 2) line.Points = new Vector2[2];
            (line.Points[0], line.Points[1]) = (from, to);
        }
    }
}
