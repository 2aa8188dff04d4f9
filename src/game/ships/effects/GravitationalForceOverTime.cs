namespace Zorvane.Game;

/// <summary>Leaves a gravity well at the impact for a while.</summary>
public sealed class GravitationalForceOverTime : LastingEffect<GravitationalForceOverTimeObject>
{
    [Authored] internal float _mass;

    /// <summary>Within this many units the pull no longer grows.</summary>
    [Authored] internal float _radius;

    /// <summary>Seconds.</summary>
    [Authored] internal float _duration;

    protected override void Start(
        GravitationalForceOverTimeObject effect, BaseShip? owner, ProjectileData.AmmoType ammoType, ProjectileHitInfo info) =>
        effect.ApplyGravitationalForce(owner, ammoType, _mass, _radius, _duration);
}
