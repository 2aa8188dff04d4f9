namespace Zorvane.Game;

/// <summary>Splinters that a shot would throw at its impact. Not built: no shot may carry it.</summary>
public sealed class Shrapnel : ProjectileAdditionalPostEffect
{
    [Authored] internal ProjectileData? _shrapnelProjectileData;
    [Authored] internal int _quantity;
    [Authored] internal SceneObject? _particleTemplate;

    public override SceneObject? ParticleTemplate => _particleTemplate;

    public override void Apply(ProjectileHitInfo info) => throw new NotImplementedException("Shrapnel is not built.");
}
