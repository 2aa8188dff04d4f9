using Tavrik.CoroutineExtensions;

namespace Zorvane.Game;

/// <summary>The input of an AI ship. It never previews, and neither heat nor cool-downs hold it back.</summary>
public sealed class InputAI : BaseShipCapability, IShipInput
{
    readonly BaseAIBrain _AIBrain = new TutorialShooterAIPlayer();

    public ISkillComponent CurrentSkill => _AIBrain.CurrentSkill;
    public ActionType ActionType => CurrentSkill.ActionType;
    public Vector2 direction => _AIBrain.Direction;
    public float force => _AIBrain.Force;
    public bool IsProjection => false;
    public bool CanUse => false;
    public float ProjectedHeat => 0;
    public bool CurrentSkillIsInCoolDown => false;
    public bool CurrentSkillIsOverheat => false;
    public Action<ISkillComponent>? onChangedSkill { get; set; }
    public Action<ISkillComponent, bool, float, float>? onNewHeatCalculated { get; set; }
    public float MoveCoolDown { get; set; }
    public float Ammo1CoolDown { get; set; }
    public float Ammo2CoolDown { get; set; }
    public float SpecialCoolDown { get; set; }
    public float ShieldCoolDown { get; set; }
    public float ShieldDuration { get; set; }

    public override void SolveDependencies()
    {
        _AIBrain.SetShip(_ship);
        _AIBrain.InitializeState();
    }

    public override void StepPhysics() => FireAction();

    public void FireAction()
    {
        switch (ActionType)
        {
            case ActionType.Move when _ship.AvailableHeat >= _ship.MoveData.Heat:
                CurrentSkill.InitiateCoolDown(0, MoveCoolDown);
                break;
            case ActionType.MainShot when CanAffordShot():
                CurrentSkill.InitiateCoolDown(0, Ammo1CoolDown);
                break;
            case ActionType.SecondaryShot when CanAffordShot():
                CurrentSkill.InitiateCoolDown(0, Ammo2CoolDown);
                break;
            case ActionType.Shield:
                CurrentSkill.InitiateCoolDown(ShieldDuration, ShieldCoolDown);
                break;
        }
    }

    /// <summary>The reset lands a frame later, so each decision fires a pair of shots.</summary>
    public void ResetActionType()
    {
        // The ship asks every frame; a reset left over from an idle frame would swallow the next decision.
        if (ActionType != ActionType.None) ResetNextFrame().PlayGlobally(true);
    }

    bool CanAffordShot() => _ship.AvailableHeat >= _ship.CurrentSkillData(ActionType).ProjectileData.Heat;

    IEnumerator<Wait> ResetNextFrame()
    {
        yield return Wait.Frame;
        _AIBrain.ResetActionType();
    }
}
