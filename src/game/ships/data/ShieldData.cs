namespace Zorvane.Game;

/// <summary>The tuning of the shield.</summary>
public sealed class ShieldData : SkillData
{
    [Authored] internal float Duration;
    [Authored] internal float CoolDown;
}
