namespace Zorvane.Game;

/// <summary>The tuning of the hop.</summary>
public sealed class MoveData : SkillData
{
    /// <summary>The heat of a hop at full force.</summary>
    [Authored] internal int Heat;

    /// <summary>Multiplies the input's force of 0 to 100.</summary>
    [Authored] internal float Force;

    [Authored] internal float CoolDown;
}
