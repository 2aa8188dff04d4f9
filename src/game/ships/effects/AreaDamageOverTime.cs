namespace Zorvane.Game;

/// <summary>Leaves a poisoned area at the impact that hurts every ship inside once a second, the shooter's too.</summary>
public sealed class AreaDamageOverTime : LastingEffect<AreaDamageOverTimeObject>
{
    /// <summary>The damage of one tick.</summary>
    [Authored] internal float _damagePerSecond;

    /// <summary>The number of ticks, the first at the impact.</summary>
    [Authored] internal int _durationInSeconds;

    /// <summary>The width of the area.</summary>
    [Authored] internal float _radius;

    protected override void Start(AreaDamageOverTimeObject effect, BaseShip? owner, ProjectileData.AmmoType ammoType, ProjectileHitInfo info) =>
        effect.ApplyAreaDamageOverTime(owner, ammoType, _damagePerSecond, _durationInSeconds, _radius);
}
