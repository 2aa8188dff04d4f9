/*
 * Moves a slider between 0 and 100 and tells listeners when its value changes. Keys, the wheel and
 * SetValue write to the slider, dragging moves it directly, and ReportChange compares it once a
 * frame with the last reported value, so each source ends in the same events. Nothing is read or
 * reported until SetJoystick and SetShip have supplied a joystick and a ship. SetValue needs the
 * slider, so OnCreated has to run before it.
 */
namespace Zorvane.Game;

/// <summary>The force bar: dragging, the W and S keys or the wheel set the force, and letting go asks for a preview.</summary>
public sealed class InputForceBarComponent : BaseInputComponent, IForceBar, IPointerDownHandler, IPointerUpHandler
{
    const float MaxForce = 100;
    const float WeakShare = 0.25f;
    const float StrongShare = 0.75f;

    public Action<float>? onValueChangedNormalized;

    [Authored] internal float _defaultValue = 50;
    [Authored] internal Image _handle = null!;
    [Authored] internal Image _arrow = null!;
    [Authored] internal Image _maxGlow = null!;
    [Authored] internal Label _percentageText = null!;
    [Authored] internal Color _maxColor;
    [Authored] internal Color _minColor;
    [Authored] internal RectTransform _areaRect = null!;

    Slider _slider = null!;
    InputJoystickComponent? _joystick;
    float? _value;
    float _lastValue;
    bool _isScrolling;

    /// <summary>The default until the force is first set, so that it can be read before this bar wakes.</summary>
    public float Value => _value ?? _defaultValue;

    public float NormalizedForce => _slider.NormalizedValue;

    public float CurrentGlowValue => Maths.InverseLerp(StrongShare, 1, NormalizedForce);

    /// <summary>
    /// The colour runs from the minimum to white up to 25, stays white to 75, then runs to the
    /// maximum. A force of 10 gives 0.1 / 0.25, so 40% of the way to white; 87.5 is halfway from
    /// white to the maximum.
    /// </summary>
    public Color CurrentColor => NormalizedForce <= WeakShare
        ? Color.Lerp(_minColor, Color.White, NormalizedForce / WeakShare)
        : Color.Lerp(Color.White, _maxColor, CurrentGlowValue);

    public Action<float>? onValueChanged { get; set; }

    public float GetDefaultValue() => _defaultValue;

    /// <summary>Listeners hear of the new value in the next frame.</summary>
    public void SetValue(float value) => _value = _slider.Value = value;

    public void SetJoystick(InputJoystickComponent joystick) => _joystick = joystick;

    public void SetToLeft() => _areaRect.PinTo(Anchor.BottomRight, -_areaRect.AnchoredPosition.X);

    public void OnValueChanged(float value) { }

    public void OnPointerDown(PointerEvent pointer)
    {
        ResetRamp();
        onPressed?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnCreated()
    {
        base.OnCreated();
        _slider = Require<Slider>();
        _slider.MaxValue = MaxForce;
        // Matching _lastValue keeps the default from being reported as a change; HudInputImpl
        // takes it from GetDefaultValue.
        _slider.Value = _lastValue = _defaultValue;
    }

    protected override void EachFrame()
    {
        if (_joystick is null || !_ship.Exists()) return;

        ReadKeys(Key.W, Key.S);
        ReadWheel(_joystick);
        ReportChange();
        Paint();
    }

    protected override void Change(float amount) => SetValue(Maths.Clamp(Value + amount, 0, MaxForce));

    void ReadWheel(InputJoystickComponent joystick)
    {
        var counts = Input.IsHeld(Key.Control) || joystick.isMouseDown || Input.IsHeld(MouseButton.Right);
        if (counts && Input.Wheel.Y != 0)
        {
            // Set in each frame of scrolling because Step recomputes the rate afterwards; the
            // wheel thus moves at full speed, without a ramp.
            _incrementRate = _maxIncrement;
            if (Input.Wheel.Y > 0) AddValue();
            else SubtractValue();
            _isScrolling = true;
        }
        else if (_isScrolling)
        {
            // The first frame in which the wheel no longer counts ends the scroll, so one scroll
            // asks for one preview.
            Release();
            ResetRate();
            _isScrolling = false;
        }
    }

    void ReportChange()
    {
        _value = _slider.Value;
        if (Value == _lastValue) return;

        _lastValue = Value;
        onValueChanged?.Invoke(Value);
        onValueChangedNormalized?.Invoke(NormalizedForce);
    }

    void Paint()
    {
        _handle.Color = _arrow.Color = CurrentColor;
        _maxGlow.Color = Color.White.WithAlpha(CurrentGlowValue);
        _percentageText.Color = Value <= MaxForce / 2 ? CurrentColor : Color.White;
    }
}
