/*
 * Listens to the static turret-kill event only while enabled, rolls on the destroyed turret's own
 * table and hands a won item to ResourceGiver with an amount of 1.
 */
namespace Zorvane.Game;

/// <summary>Rolls on a turret's drop table whenever one is destroyed.</summary>
public sealed class LevelResourceDrop : Component
{
    public static void GivePlayerRandomItem(TurretController turret)
    {
        if (turret.DropConfig?.ItemFor(Probability.GetRandomPercentage()) is { } item) ResourceGiver.GiveDrop(item, 1);
    }

    protected override void OnEnabled() => TurretController.OnPlayerKillTurret += GivePlayerRandomItem;

    protected override void OnDisabled() => TurretController.OnPlayerKillTurret -= GivePlayerRandomItem;
}
