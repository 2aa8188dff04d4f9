namespace Zorvane.Game;

/// <summary>Poisons the ship that was hit: a tick of damage each second.</summary>
public sealed class DamageOverTime : ShipEffect<DamageOverTimeObject>
{
    /// <summary>The damage of one tick.</summary>
    [Authored] internal float _damagePerSecond;

    /// <summary>The number of ticks, one a second.</summary>
    [Authored] internal int _durationInSeconds;

    protected override void Start(DamageOverTimeObject effect, BaseShip? owner, ProjectileData.AmmoType ammoType, ProjectileHitInfo info) =>
        effect.ApplyDamageOverTime(owner, ammoType, info.HitBaseShip!, _damagePerSecond, _durationInSeconds);
}
