namespace Zorvane.Game;

/// <summary>What a ship reads once a frame to learn what its pilot wants.</summary>
public interface IShipInput : IShipCapability
{
    ISkillComponent CurrentSkill { get; }
    ActionType ActionType { get; }
    Vector2 direction { get; }

    /// <summary>0 to 100.</summary>
    float force { get; }

    /// <summary>True asks for a preview, false for the action itself.</summary>
    bool IsProjection { get; }

    bool CanUse { get; }
    float ProjectedHeat { get; }
    bool CurrentSkillIsInCoolDown { get; }
    bool CurrentSkillIsOverheat { get; }
    Action<ISkillComponent>? onChangedSkill { get; set; }

    /// <summary>Carries the skill, whether it is overheated, its projected heat and the ship's available heat.</summary>
    Action<ISkillComponent, bool, float, float>? onNewHeatCalculated { get; set; }

    float MoveCoolDown { get; set; }
    float Ammo1CoolDown { get; set; }
    float Ammo2CoolDown { get; set; }
    float SpecialCoolDown { get; set; }
    float ShieldCoolDown { get; set; }
    float ShieldDuration { get; set; }

    void FireAction();

    void ResetActionType();
}
