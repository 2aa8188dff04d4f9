/*
 * Forwards one projectile's data to the ship's shooter, which simulates the shot while the special
 * is prepared and fires it on use, with the heat read from that same projectile.
 */
namespace Zorvane.Game;

/// <summary>A special that is a shot, aimed and fired like any other.</summary>
public sealed class ProjectileSpecialData : CommanderSpecialData
{
    [Authored] internal ProjectableProjectileComponent _specialShotSkillData = null!;

    public override float Heat => _specialShotSkillData.ProjectileData.Heat;

    public override SceneObject? GetParticleTemplate<T>() => _specialShotSkillData.ProjectileData.GetParticleTemplate<T>();

    public override SceneObject? GetParticleTemplate() => null;

    public override void DoPrepare(BaseShip owner, Vector2 direction, float force) =>
        owner.Shooter?.SimulateProjectile(_specialShotSkillData, direction, force);

    /// <summary>
    /// A ship without a shooter fires nothing and returns false.
    /// </summary>
    public override bool DoSpecial(BaseShip ship, Vector2 direction, float force) =>
        ship.Shooter?.FireProjectile(_specialShotSkillData, direction, force) ?? false;
}
