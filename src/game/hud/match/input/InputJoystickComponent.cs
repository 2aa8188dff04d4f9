/*
 * Keeps the aim as a direction and passes its changes to listeners. Keys and touches both end in
 * SetDirection, which raises onValueChanged and, once the aim has settled, onReleased; letting go
 * reaches the same event through Release, unless the settled aim has already raised it. EachFrame
 * draws the dials, then reads input, and does nothing without an existing ship. SetView supplies
 * the selected skill for drawing, and SetShip the skill switches that colour the pointer.
 */
namespace Zorvane.Game;

/// <summary>The aim joystick: a finger, the held mouse or A and D turn the aim, and letting go asks for a preview.</summary>
public sealed class InputJoystickComponent : BaseInputComponent,
    IJoystick, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// Counts calls of SetDirection, not frames: after a call that changes the whole degree, the
    /// sixth call in a row that keeps it raises onReleased.
    /// </summary>
    const int StillUpdatesBeforeRelease = 6;
    /// <summary>
    /// The square of 0.00001, the shortest change of direction that is reported.
    /// </summary>
    const float SmallestChangeSquared = 1e-10f;

    [Authored] internal bool _isScreenSpace;
    [Authored] internal Button _clickButton = null!;
    [Authored] internal Transform _pointerTransform = null!;
    [Authored] internal Transform _shipTransform = null!;
    [Authored] internal Transform _gunTransform = null!;
    [Authored] internal Transform _groundTransform = null!;
    [Authored] internal Image _pointerImage = null!;
    [Authored] internal Color _shootModeColor;
    [Authored] internal Color _moveModeColor;
    [Authored] internal Color _specialColor;
    [Authored] internal Color _shieldColor;
    [Authored] internal RectTransform _areaRect = null!;
    [Authored] internal RectTransform _infoRect = null!;
    [Authored] internal RectTransform _angleRect = null!;
    [Authored] internal RectTransform _powerRect = null!;

    HudView? _hudView;
    Vector2 _direction;
    Vector2 _lastDirection;
    /// <summary>
    /// True once the current whole degree has raised its release; a change of degree clears it.
    /// </summary>
    bool _hasAutoProjected;
    bool _isMouseOver;
    int _staticFrameCount;

    public bool CanProject => false;
    public Vector2 Direction => _direction;
    public float Angle => DirectionToAngle(_direction);
    public bool IsOnFocus => _isMouseOver;
    public bool isMouseDown => _isMouseOver && Input.IsHeld(MouseButton.Left);
    public bool IsActive => isMouseDown;

    public Action<Vector2>? onValueChanged { get; set; }
    public Action? onButtonClick { get; set; }
    public Action? onScrollUp { get; set; }
    public Action? onScrollDown { get; set; }

    /// <summary>
    /// Negative angles gain a full turn: -90 becomes 270, while 90 stays as it is.
    /// </summary>
    public static float DirectionToAngle(Vector2 direction) => direction.Angle() is var angle && angle < 0 ? angle + 360 : angle;

    public static IEnumerator<Wait> StartProejctionCoolDown()
    {
        yield return Wait.RealSeconds(0.2f);
    }

    public void SetView(HudView hudView) => _hudView = hudView;

    public void SetIsMouseOver(bool isMouseOver) => _isMouseOver = isMouseOver;

    public override void SetShip(BaseShip ship)
    {
        // Has to come before the base call, which replaces _ship and with it the reference needed
        // to unsubscribe.
        _ship?.Events.onSwitchedSkill -= OnSwitchedSkill;
        base.SetShip(ship);
        ship.Events.onSwitchedSkill += OnSwitchedSkill;
    }

    /// <summary>An aim that stays on one whole degree for a few updates counts as released, once.</summary>
    public void SetDirection(Vector2 direction, bool raiseEvent)
    {
        _direction = direction;
        // The change goes out before any release below, so that HudInputImpl has stored the new
        // aim when the release asks it for a preview.
        if (raiseEvent && Vector2.DistanceSquared(direction, _lastDirection) >= SmallestChangeSquared)
            onValueChanged?.Invoke(direction);

        // An aim going from 44.6 to 45.4 degrees counts as unmoved here, since both round to 45,
        // though listeners still hear of the change.
        if (Maths.RoundToInt(Angle) != Maths.RoundToInt(DirectionToAngle(_lastDirection)))
        {
            _hasAutoProjected = false;
            _staticFrameCount = 0;
        }
        else if (++_staticFrameCount >= StillUpdatesBeforeRelease && !_hasAutoProjected)
        {
            _staticFrameCount = 0;
            onReleased?.Invoke();
            _hasAutoProjected = true;
        }

        _lastDirection = direction;
    }

    /// <summary>
    /// Points from the ship's place on the screen to the given position, at length 1; without a
    /// ship or a main camera the result is zero.
    /// </summary>
    public Vector2 CalculateDirectionFromMousePosition(Vector2 position) => _ship.Exists() && Camera.Main is { } camera
        ? (position - camera.WorldToScreen(_ship.Transform.Position)).Normalized()
        : Vector2.Zero;

    public void SetToLeft()
    {
        _areaRect.PinTo(Anchor.BottomLeft, x: 0);
        _infoRect.AnchoredPosition *= new Vector2(-1, 1);

        // The panel is mirrored, and its two readouts are mirrored back.
        foreach (var rect in (RectTransform[])[_infoRect, _angleRect, _powerRect])
            rect.LocalScale = rect.LocalScale with { X = -1 };
    }

    public void OnValueChanged(Vector2 direction) { }

    public void OnButtonClick() { }

    public void OnPointerDown(PointerEvent pointer) => onPressed?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnPointerEnter(PointerEvent pointer) => _isMouseOver = true;

    public void OnPointerExit(PointerEvent pointer) => _isMouseOver = false;

    protected override void OnCreated()
    {
        base.OnCreated();
        _clickButton.Clicked.AddListener(OnButtonClick);
        _pointerImage.Color = _moveModeColor;
    }

    protected override void EachFrame()
    {
        if (!_ship.Exists()) return;

        Redraw(_ship);
        ReadKeys(Key.A, Key.D);
        // The count is checked because AimAtNearestTouch starts from the first touch.
        if (isMouseDown && Input.Touches.Count > 0) AimAtNearestTouch();
    }

    protected override void OnDestroyed()
    {
        _clickButton.Clicked.RemoveListener(OnButtonClick);
        _ship?.Events.onSwitchedSkill -= OnSwitchedSkill;
    }

    /// <summary>
    /// Going through a direction wraps the angle: 359.5 plus 1 reads back as 0.5.
    /// </summary>
    protected override void Change(float amount) => SetDirection(Maths.Direction(Angle + amount), raiseEvent: true);

    protected override void Release()
    {
        // Letting go after the aim has settled would otherwise ask for the same preview twice.
        if (!_hasAutoProjected) base.Release();
    }

    void Redraw(BaseShip ship)
    {
        _shipTransform.Rotation = ship.Transform.Rotation;
        _pointerTransform.Rotation = Angle + 180;
        // The gun keeps its last rotation while Move is selected; without a view it turns with the
        // aim.
        if (_hudView?.CurrentSkill.ActionType != ActionType.Move) _gunTransform.Rotation = Angle + 180;

        _groundTransform.Object.SetActive(ship.IsGrounded);
        if (ship.IsGrounded) _groundTransform.Rotation = ship.GroundDirection.Angle() - 90;
    }

    void AimAtNearestTouch()
    {
        // Touches are in screen coordinates, so a centre placed in the world is converted before
        // distances are compared.
        var centre = !_isScreenSpace && Camera.Main is { } camera ? camera.WorldToScreen(Transform.Position) : Transform.Position;
        var nearest = Input.Touches[0].Position;
        for (var i = 1; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i].Position;
            // On equal distances the later touch wins.
            if (Vector2.Distance(touch, centre) <= Vector2.Distance(nearest, centre)) nearest = touch;
        }

        SetDirection((nearest - centre).Normalized(), raiseEvent: true);
    }

    /// <summary>
    /// Any action type without a colour of its own, None included, gets the move colour.
    /// </summary>
    void OnSwitchedSkill(ISkillComponent skill) => _pointerImage.Color = skill.ActionType switch
    {
        ActionType.MainShot or ActionType.SecondaryShot => _shootModeColor,
        ActionType.Special => _specialColor,
        ActionType.Shield => _shieldColor,
        _ => _moveModeColor,
    };
}
