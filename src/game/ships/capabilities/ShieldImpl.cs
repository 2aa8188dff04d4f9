/*
 * Runs the shield as a routine that counts down in frame time, not in physics steps, and switches
 * the animation, the events and IsActive at its two ends.
 */
namespace Zorvane.Game;

/// <summary>Raises a ship's shield and counts it down.</summary>
public class ShieldImpl : IShield
{
    const string AnimatorFlag = "isOn";

    protected BaseShip _ship = null!;

    public bool IsActive { get; private set; }

    public float RemainingTime { get; private set; }

    public virtual void SetShip(BaseShip ship)
    {
        _ship = ship;
        ship.ShieldShieldSpriteRenderer.Color = ship.ShieldColor;
    }

    public void SolveDependencies() { }

    public void StepPhysics() { }

    public virtual void Activate(float duration)
    {
        // A second call while the shield is up is ignored: it neither restarts nor lengthens the
        // running time.
        if (!IsActive) _ship.StartRoutine(CountDown(duration));
    }

    public IEnumerator<Wait> CountDown(float duration)
    {
        // Listeners run before IsActive turns true, and at the end before it turns false. A
        // duration of 0 raises both events without waiting a frame.
        _ship.Events.onActivateShield?.Invoke();
        IsActive = true;
        RemainingTime = duration;
        _ship.ShieldAnimator.SetBool(AnimatorFlag, true);

        while (RemainingTime > 0)
        {
            RemainingTime -= Time.FrameSeconds;
            yield return Wait.Frame;
        }

        _ship.ShieldAnimator.SetBool(AnimatorFlag, false);
        RemainingTime = 0;
        _ship.Events.onDeactivateShield?.Invoke();
        IsActive = false;
    }
}
