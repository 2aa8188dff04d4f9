namespace Zorvane.Game;

/// <summary>Makes a shot's hole wider the farther it has flown.</summary>
public sealed class RadiusOverDistance : ProjectileAdditionalPostEffect
{
    [Authored] internal float _distancePerIncrement = 1;
    [Authored] internal float _aditionalRadiusPerIncrement;

    public override SceneObject? ParticleTemplate => null;

    public override void Apply(ProjectileHitInfo info) =>
        info.Projectile.ProjectedRadius += info.TravelledDistance / _distancePerIncrement * _aditionalRadiusPerIncrement;
}
