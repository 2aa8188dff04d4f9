/*
 * Takes a shot through its impact in a fixed order. OnContactBegan latches HasCollided and freezes
 * the body, then HandleCollision records the end point, applies the planet post-effects, damages
 * the terrain, calls OnCollision and starts the delayed removal. The steps are virtual, so a
 * subclass can replace one, such as OnCollision, and keep the order of the rest.
 */
namespace Zorvane.Game;

// The impact: the shot stops dead, cuts the ground, hurts the planets it reaches and is gone some seconds later.
public partial class BaseProjectile
{
    public virtual void OnContactBegan(Collider other)
    {
        // Two things touched in one step are still one impact.
        if (HasCollided) return;

        HasCollided = true;
        Collider.Enabled = false;
        Rigidbody.Velocity = Vector2.Zero;
        Rigidbody.AngularVelocity = 0;
        Rigidbody.Constraints = BodyConstraints.FreezeAll;
        Collider.IsTrigger = true;
        HandleCollision(other);
    }

    protected virtual void HandleCollision(Collider hit)
    {
        DisableMovement();
        // Must be set before OnCollision, where splash damage may be measured from this point.
        _projectileHitInfo.EndPoint = Transform.Position;
        if (hit.Object.Tag == Tags.Planet)
        {
            _projectileHitInfo.Type = ProjectileHitInfo.HitType.Planet;
            _projectileData.ApplyPostEffects(_projectileHitInfo);
        }

        if (!_projectileData.DontDestroyTerrain) ApplyDamageToPlanet();
        OnCollision(hit);
        DestroyProjectile();
    }

    protected virtual void OnCollision(Collider hit)
    {
        Collider.Enabled = false;
        onCollision.Invoke(hit);
    }

    protected virtual void ApplyDamageToPlanet()
    {
        // The radius is passed on as a diameter: a ProjectedRadius of 3 cuts a hole 3 wide,
        // centred where the sideways offset has moved the shot.
        StampDamage(StampPosition, ProjectedRadius);
        CalculatePlanetDamage();
    }

    protected virtual void StampDamage(Vector2 position, float diameter)
    {
        Log.Info($"radius on damage planet => {diameter}");
        _planetController.PlanetStamper.Stamp(position, diameter);
    }

    protected virtual void CalculatePlanetDamage()
    {
        if (ProjectedDamage <= 0) return;

        foreach (var planet in _planetController.Planets)
        {
            // With a planet radius of 10 and a ProjectedRadius of 3, a shot 12.9 from the centre
            // hits, and one at exactly 13 does not.
            if (Vector2.Distance(Transform.Position, planet.Center) < planet.Radius + ProjectedRadius)
                planet.PlanetHit(_projectileData, _isMine);
        }
    }

    protected virtual void DestroyProjectile() => StartRoutine(DoDestroyProjectile());

    protected virtual IEnumerator<Wait> DoDestroyProjectile()
    {
        yield return Wait.Seconds(_delayBeforeExplode);
        Object.Destroy();
    }

    protected void DisableMovement()
    {
        Enabled = false;
        Object.IsStatic = true;
        Rigidbody.Velocity = Vector2.Zero;
        Rigidbody.Kind = BodyKind.Kinematic;
        _gravityInteractable?.Enabled = false;
    }
}
