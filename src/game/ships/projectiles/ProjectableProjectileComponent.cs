/*
 * Adds trajectory prediction and ship damage to the basic shot. SolveDependencies registers Fire
 * and EnableMovement with the trajectory component, so that prediction and real flight launch
 * through the same method; FireProjectable then runs the pre-effects and hands over the force. At
 * impact, OnCollision gives the ship that was hit the full damage and passes it to
 * ApplyExplosionDamage, which leaves it out of the splash.
 */
namespace Zorvane.Game;

/// <summary>A shot whose path can be predicted, and that damages the ship it hits and those around the impact.</summary>
public class ProjectableProjectileComponent : BaseProjectile, IDestroyOnClone, IDestroyOnSimulation
{
    const float EdgeOfSplashShare = 0.2f;

    // Ships live in this universe; everywhere else there are only their copies.
    static readonly UniverseTime ShipUniverse = new(TimeType.SpeedUp, 4);

    /// <summary>
    /// Counts the runs of SolveDependencies, so that OnDestroyed can take off as many listeners as
    /// were added.
    /// </summary>
    int _registrations;

    public TrajectoryProjectionComponent TrajectoryProjectionComponent { get; private set; } = null!;

    public virtual void Simulate(Vector2 force) => TrajectoryProjectionComponent.Simulate(force);

    public virtual void CancelTrajectoryProjection()
    {
        TrajectoryProjectionComponent.ClearProjection();
        TrajectoryProjectionComponent.CancelSimulation(true);
    }

    public virtual void FireProjectable(Vector2 force)
    {
        _projectileShootInfo.Force = force;
        // Pre-effects see the force through the info, but the launch below uses the parameter, so
        // changing info.Force does not alter this shot's own launch.
        _projectileData.ApplyPreEffects(_projectileShootInfo);
        EnableMovement();
        TrajectoryProjectionComponent.FireAction(force);
        OnFire();
    }

    public virtual void EnableMovement() => _gravityInteractable?.SetCanMove(true);

    public override void OnContactBegan(Collider other)
    {
        // The prediction and the clones are cleared before the base class freezes the body and
        // deals damage.
        TrajectoryProjectionComponent.OnRealPhysicsFinish();
        Get<CrossUniverseCloneComponent>()?.DestroyAllClones();
        base.OnContactBegan(other);
    }

    // This runs at creation and again in SetShip, so a launch gives the impulse twice, in prediction and flight alike.
    // Every shot's force is tuned to that.
    protected override void SolveDependencies()
    {
        base.SolveDependencies();
        TrajectoryProjectionComponent = Require<TrajectoryProjectionComponent>();
        TrajectoryProjectionComponent.onPhysicsAction.AddListener(Fire);
        TrajectoryProjectionComponent.onPreRealPhysicsAction.AddListener(EnableMovement);
        _registrations++;
    }

    protected override void OnDestroyed()
    {
        for (; _registrations > 0; _registrations--)
        {
            TrajectoryProjectionComponent.onPhysicsAction.RemoveListener(Fire);
            TrajectoryProjectionComponent.onPreRealPhysicsAction.RemoveListener(EnableMovement);
        }
    }

    protected override void OnCollision(Collider hit)
    {
        var ship = ShipOf(hit.Object);
        if (ship is not null)
            ApplyDirectDamage(ship, ship == Owner ? ProjectileHitInfo.HitType.Self : ProjectileHitInfo.HitType.Enemy);
        // A null ship, as after hitting a planet, excludes nobody from the splash.
        ApplyExplosionDamage(ship);

        Collider.Enabled = false;
        onCollision.Invoke(null);
        DestroyProjectile();
    }

    protected void ApplyExplosionDamage(BaseShip? hitShip)
    {
        // Shots still land while a match is being left, after the ships' universe has gone.
        if (Universes.TimeUniverses.Count == 0) return;

        var reach = ProjectedDamageRadius / 2;
        var world = Universes.GetTimeUniverseByCharacteristics(ShipUniverse).Physics;
        // Reach is half of ProjectedDamageRadius, which is a width. Colliders without a ship give
        // null, and OfType drops them below.
        var ships = world.OverlapCircleAll(Transform.Position, reach, Layers.Player).Select(collider => collider.Get<BaseShip>());

        // Distinct keeps a ship with several colliders from being hurt more than once, and ToList
        // completes the search before any damage is dealt.
        foreach (var ship in ships.OfType<BaseShip>().Distinct().Where(ship => ship != hitShip).ToList())
        {
            // With a ProjectedDamageRadius of 10 and a damage of 50, reach is 5: a ship at the end
            // point takes 50, one 2.5 away takes 30, and one 5 away takes 10.
            var closeness = Maths.InverseLerp(reach, 0, Vector2.Distance(_projectileHitInfo.EndPoint, ship.Transform.Position));
            var damage = Maths.Lerp(EdgeOfSplashShare * ProjectedDamage, ProjectedDamage, closeness);
            ship.ApplyDamage(damage, new DamageGiver(Owner, DamageType.Skill));
        }
    }

    /// <summary>
    /// A copy of a ship leads back to the ship it was cloned from, so a hit on the copy hurts the
    /// real one; anything else gives null.
    /// </summary>
    protected static BaseShip? ShipOf(SceneObject hit) =>
        hit.GetInParents<BaseShip>() ?? hit.GetInParents<CloneObject>()?.OwnerGameObject?.GetInParents<BaseShip>();

    protected void ApplyDirectDamage(BaseShip ship, ProjectileHitInfo.HitType type)
    {
        _projectileHitInfo.HitBaseShip = ship;
        _projectileHitInfo.Type = type;
        // Post-effects run first, so one that changes ProjectedDamage changes both the reported
        // and the dealt damage.
        _projectileData.ApplyPostEffects(_projectileHitInfo);

        ZVApplication.eventGroups.Get<ClientEventGroup>().onDealDamage?.Invoke((ProjectedDamage, ship == Owner));
        ship.ApplyDamage(ProjectedDamage, new DamageGiver(Owner, DamageType.Skill));
    }
}
