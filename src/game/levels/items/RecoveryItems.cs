namespace Zorvane.Game;

/// <summary>An item that speeds up the recovery of one of a ship's stats for a while.</summary>
public abstract class StatRecoveryItem : ConsumableIngameItem
{
    [Authored] internal float amountPerSecond = 30;
    [Authored] internal float durationInSeconds = 5;
}

/// <summary>Repairs the ship.</summary>
public class HealthRecoveryItem : StatRecoveryItem
{
    protected override void ApplyEffectOnPlayerShip(PlayerShip ship) =>
        ship.AddHealthRecoveryForXSeconds(amountPerSecond, durationInSeconds, HealthGiver.Item);
}

/// <summary>Cools the ship.</summary>
public class HeatRecoveryItem : StatRecoveryItem
{
    protected override void ApplyEffectOnPlayerShip(PlayerShip ship) =>
        ship.AddHeatRecoveryForXSeconds(amountPerSecond, durationInSeconds, HeatDissipationGiver.Item);
}
