namespace Zorvane.Game;

/// <summary>Everything that one ship announces to the rest of the game.</summary>
public sealed class ShipEvents
{
    public Action? onMovingStarted;
    public Action? onMovingFinished;
    public Action? onLaunching;
    public Action? onLanding;
    public Action? onMoveAimingFinished;

    /// <summary>An action that the ship was asked for and did not take, and why. It cost nothing.</summary>
    public Action<ActionType, ActionRefusal>? onActionRefused;

    /// <summary>An action that the ship has taken, and paid for; its cool-down starts now.</summary>
    public Action<ActionType>? onActionTaken;
    public Action? onTeleportStarted;
    public Action? onTeleportArrived;
    public Action<ProjectableProjectileComponent>? onProjectileCreated;
    public Action? onShootAimingFinished;
    public Action<int>? onShoot;
    public Action<int>? onHit;

    /// <summary>Every incoming hit, shielded or not.</summary>
    public Action? onTakeHit;

    public Action? onShieldTakeHit;

    /// <summary>A hit that got past the shield, before health is lowered.</summary>
    public Action<(float Damage, DamageGiver Giver)>? onDamaged;

    public Action? onActivateShield;
    public Action? onDeactivateShield;
    public Action? onSetStats;
    public Action<ISkillComponent>? onSwitchedSkill;
    public Action<BaseShip, DamageGiver>? onDie;
    public Action? onShipDestroyed;
    public Action? OnShipStartAsOriginal;

    // Gains and losses carry the amount asked for, not the amount left after clamping.
    public Action<float, HealthGiver>? onHPGained;
    public Action<float, DamageGiver>? onHPLost;
    public Action<float>? onHeatChanged;
    public Action<float, HeatGiver>? onHeatGained;
    public Action<float, HeatDissipationGiver>? onHeatLost;

    /// <summary>The heat that the previewed action would cost.</summary>
    public Action<float>? onHeatCalculated;
}
