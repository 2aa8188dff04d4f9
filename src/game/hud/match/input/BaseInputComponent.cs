namespace Zorvane.Game;

/// <summary>A HUD control that serves a ship, and whose keys act faster the longer they are held.</summary>
public abstract class BaseInputComponent : UiComponent, IShipCapability
{
    /// <summary>The change per second; the authored value is where every press starts.</summary>
    [Authored] internal float _incrementRate = 1;
    [Authored] internal float _maxIncrement = 3;

    protected BaseShip? _ship;
    float _minIncrement;
    float _timeSincePressed;

    public Action? onPressed { get; set; }
    public Action? onReleased { get; set; }

    public virtual void SetShip(BaseShip ship) => _ship = ship;

    public void SolveDependencies() { }

    public void StepPhysics() { }

    protected override void OnCreated() => _minIncrement = _incrementRate;

    /// <summary>Moves the control's value by a signed amount.</summary>
    protected abstract void Change(float amount);

    protected virtual void Release() => onReleased?.Invoke();

    protected void AddValue() => Step(1);

    protected void SubtractValue() => Step(-1);

    protected void ResetRamp() => (_timeSincePressed, _incrementRate) = (1, _minIncrement);

    protected void ResetRate() => _incrementRate = _minIncrement;

    protected void ReadKeys(Key add, Key subtract)
    {
        ReadKey(add, 1);
        ReadKey(subtract, -1);
    }

    void ReadKey(Key key, int sign)
    {
        if (Input.WasPressed(key))
        {
            ResetRamp();
            onPressed?.Invoke();
            Step(sign);
        }

        if (Input.IsHeld(key)) Step(sign);
        if (Input.WasReleased(key)) Release();
    }

    void Step(int sign)
    {
        Change(sign * _incrementRate * Time.FrameSeconds);
        _timeSincePressed += Time.FrameSeconds;
        _incrementRate = Maths.Clamp(_timeSincePressed * _incrementRate, _minIncrement, _maxIncrement);
    }
}
