namespace Zorvane.Game;

/// <summary>Aims a ship's gun and fires it. The projectiles passed in are templates; the shooter makes the instances.</summary>
public interface IShooter : IShipCapability
{
    /// <summary>The instance held for the next shot.</summary>
    ProjectableProjectileComponent? Projectile { get; }

    Vector2 StoredDirectionedForce { get; }
    Vector2 StoredPosition { get; }
    bool CanShoot { get; }

    void SetGun(Transform gunTransform, float gunOffset);

    void SetHeat(IHeat heat);

    void UpdateGunTransform(Vector2 direction);

    void CreateProjectile(ProjectableProjectileComponent projectile);

    void DeleteProjectile();

    void CancelProjectileProjection();

    void SimulateProjectile(ProjectableProjectileComponent projectile, Vector2 direction, float inputForce);

    bool FireProjectile(ProjectableProjectileComponent projectile, Vector2 direction, float inputForce);

    Vector2 GetProjectilePosition();

    void SetActionDirection(Transform actionDirectionTransform);
}
