/*
 * Keeps a value between two bounds and moves it with each physics step: StepPhysics passes the
 * fixed step to Recover, which a subclass turns into a rise or a fall. The protected Increase and
 * Decrease only clamp and raise no events, so subclasses wrap them in overloads that also take a
 * giver and announce the change.
 */
namespace Zorvane.Game;

/// <summary>A value between two bounds that regenerates with every physics step.</summary>
public abstract class BaseStat : BaseShipCapability, IBaseStat
{
    protected float _min;
    protected float _max;
    protected float _current;
    protected float _recovery;

    public float min => _min;
    public float max => _max;
    public float current => _current;
    public float recovery => _recovery;

    public override void StepPhysics() => Recover(Time.FixedStep);

    public override void SolveDependencies() { }

    public abstract void Recover(float timePassedInSeconds);

    public void AddRecovery(float amountPerSecond) => _recovery += amountPerSecond;

    public void RemoveRecovery(float amountPerSecond) => _recovery -= amountPerSecond;

    public void SetRecovery(float amountPerSecond) => _recovery = amountPerSecond;

    public void SetMinMaxCurrent(float min, float max, float current) => (_min, _max, _current) = (min, max, current);

    /// <summary>
    /// With _current 95, _max 100 and an amount of 10, the result is 100, not 105.
    /// </summary>
    protected void Increase(float amount) => _current = Maths.Clamp(_current + amount, _min, _max);

    protected void Decrease(float amount) => _current = Maths.Clamp(_current - amount, _min, _max);
}
