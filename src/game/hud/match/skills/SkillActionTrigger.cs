namespace Zorvane.Game;

/// <summary>Something that triggers a skill and then has to cool down.</summary>
public class SkillActionTrigger : Component
{
    protected bool _isActive;
    float _coolDownTime;

    /// <summary>Whether this is the selected skill.</summary>
    public bool IsActive => _isActive;

    public float CoolDownTime => _coolDownTime;

    public bool IsCoolingdown => _coolDownTime > 0;

    /// <summary>Counts as cooling at once, and counts down after the delay. Ignored while already cooling.</summary>
    public void InitiateCoolDown(float delay, float duration)
    {
        if (!IsCoolingdown) StartRoutine(DoInitiateCoolDown(delay, duration));
    }

    /// <summary>Told the share of the cool-down that is left, from 1 to 0.</summary>
    protected virtual void ShowCoolDown(float share) { }

    IEnumerator<Wait> DoInitiateCoolDown(float delay, float duration)
    {
        _coolDownTime = duration;
        ShowCoolDown(1);
        yield return Wait.Seconds(delay);

        while (_coolDownTime > 0)
        {
            _coolDownTime -= Time.FrameSeconds;
            ShowCoolDown(Maths.Clamp01(_coolDownTime / duration));
            yield return Wait.Frame;
        }

        _coolDownTime = 0;
        ShowCoolDown(0);
    }
}
