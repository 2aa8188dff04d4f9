namespace Zorvane.Game;

// Turning the input into previews and actions. The input has already applied heat and cool-downs, and the capabilities
// refuse what the ship cannot do where it is. A request lives for one frame, and ends in an event: taken, or refused and why.
public partial class BaseShip
{
    const float FullForce = 100;

    /// <summary>The shield's state at the start of this frame.</summary>
    public bool ShieldIsActive { get; private set; }

    public bool CanUseCurrentSkill => _input is { CanUse: true };

    public float NormalizedForce => (_input?.force ?? 0) / FullForce;

    public ProjectableProjectileComponent CurrentSkillData(ActionType action) =>
        action == ActionType.SecondaryShot ? _secondaryShotSkillData : _mainShotSkilllData;

    public virtual void ActivateShield(float duration)
    {
        _shield.Activate(duration);
        _input?.ResetActionType();
    }

    void HandCoolDownsTo(IShipInput input)
    {
        input.MoveCoolDown = _moveData.CoolDown;
        input.ShieldCoolDown = _shieldData.CoolDown;
        input.ShieldDuration = _shieldData.Duration;
        input.Ammo1CoolDown = _mainShotSkilllData.ProjectileData.CoolDown;
        input.Ammo2CoolDown = _secondaryShotSkillData.ProjectileData.CoolDown;
        if (SpecialComponent is not null) input.SpecialCoolDown = SpecialComponent.SpecialData.CoolDown;
    }

    void CheckMovement(IShipInput input)
    {
        if (_mover is null) return;

        if (input.CurrentSkill.ActionType == ActionType.Move) _mover.UpdateActionDirectionTransform(input.direction);
        if (input.ActionType != ActionType.Move) return;

        _shooter?.DeleteProjectile();
        if (input.IsProjection) _mover.SimulateMovement(_moveData.Force, input.direction, input.force);
        else if (_mover.Move(_moveData.Force, input.direction, input.force)) Events.onActionTaken?.Invoke(ActionType.Move);
        input.ResetActionType();
    }

    void CheckShooting(IShipInput input)
    {
        if (_shooter is null) return;

        if (UsesGun(input.CurrentSkill.ActionType)) _shooter.UpdateGunTransform(input.direction);
        var action = input.ActionType;
        if (!UsesGun(action)) return;

        _mover?.CancelMovementProjection();
        if (action == ActionType.Special) UseSpecial(input);
        else if (input.IsProjection) _shooter.SimulateProjectile(CurrentSkillData(action), input.direction, input.force);
        else if (_shooter.FireProjectile(CurrentSkillData(action), input.direction, input.force)) Events.onActionTaken?.Invoke(action);

        // The shooter only ever refuses a ship that is off the ground.
        else Events.onActionRefused?.Invoke(action, ActionRefusal.Airborne);
        input.ResetActionType();
    }

    void UseSpecial(IShipInput input)
    {
        if (_special is null || SpecialComponent is null) return;

        // A special that did nothing, such as a teleport without a target, starts no cool-down.
        if (input.IsProjection) SpecialComponent.DoPrepare(input.direction, input.force);
        else if (SpecialComponent.DoSpecial(input.direction, input.force)) Events.onActionTaken?.Invoke(ActionType.Special);
    }

    void CheckShield(IShipInput input)
    {
        if (input.ActionType == ActionType.Shield) ActivateShield(_shieldData.Duration);
        input.ResetActionType();
    }

    static bool UsesGun(ActionType action) => action is ActionType.MainShot or ActionType.SecondaryShot or ActionType.Special;
}
