/*
 * Forms the base of campaign units. Damage runs through the modifier chain, is announced, and then
 * lowers the health component. Hops run through an optional TrajectoryProjectionComponent, which
 * calls back into this class to push the body and to switch gravity on. The projectile methods
 * pass a prepared projectile by reference, and do nothing to one that is missing or destroyed.
 * OnCreated collects the components that the rest relies on, so an override has to call it.
 */
namespace Zorvane.Game;

/// <summary>A campaign unit: its health and damage chain, whether it has landed, and the operations of its hops and shots.</summary>
public abstract class OldBaseShip : Component, ILandable, IDamageReceiver
{
    public const float AngularVelocityThreshold = 0.001f;

    [Authored] internal float _force;
    [Authored] internal float ThrusterForceMultiplier = 0.45f;

    /// <summary>The direction of a hop, in degrees from the unit's right.</summary>
    [Authored] internal int _localAngle;
    [Authored] internal Transform _gunTransform = null!;
    [Authored] internal float _gunOffset = 0.6f;

    internal HealthComponentBase _healthComponent = null!;
    internal TrajectoryProjectionComponent? _trajectoryProjection;
    protected RigidBody _rigidbody = null!;
    protected UI_HealthBar? _healthBar;

    List<IDamageModifier> _damageModifiers = [];
    GravityInteractableComponent? _gravityInteractable;

    /// <summary>The attacker, the victim and the damage after modifiers, for every hit on a living unit.</summary>
    public event Action<OldBaseShip?, OldBaseShip, int>? onBeingHit;

    public event Action<OldBaseShip?, OldBaseShip>? onBeingKilled;

    /// <summary>
    /// Speed and spin must both be low; contact with ground is not tested. With a threshold of
    /// 0.02, a unit that moves at 0.01 but spins at 0.01 has not landed.
    /// </summary>
    public bool IsLanded =>
        _rigidbody.Velocity.Length() < VelocityThreshold && MathF.Abs(_rigidbody.AngularVelocity) < AngularVelocityThreshold;

    public Transform Transformation => Transform;

    public float CurrentHealth => Health._health;

    public bool IsAlive => Health._health > 0;

    /// <summary>The speed below which the unit is at rest.</summary>
    public abstract float VelocityThreshold { get; }

    // Objectives ask about units that a script has yet to activate.
    HealthComponentBase Health => _healthComponent ??= Require<HealthComponentBase>();

    public virtual void ApplyDamage(int damage, OldBaseShip? owner)
    {
        // A dead unit ignores further hits, so one death does not raise onBeingKilled again with
        // each later hit.
        if (!IsAlive) return;

        var actual = GetActualDamage(damage);
        // Raised before health is lowered, so listeners still read the old health, and also when
        // the modifiers brought the damage down to 0.
        onBeingHit?.Invoke(owner, this, actual);
        Health.ApplyDamage(actual);
        if (!IsAlive) onBeingKilled?.Invoke(owner, this);
    }

    /// <summary>
    /// Every modifier gets the health from before the hit, together with the damage left by the one
    /// before it. With health 30 and a floor of 10, a hit of 50 becomes 20.
    /// </summary>
    public virtual int GetActualDamage(int damage) => IDamageModifier.Chain(_damageModifiers, damage, Health._health);

    /// <summary>Discards the prepared projectile; making the next is left to derived units.</summary>
    public virtual void CreateProjectile(ref ProjectableProjectileComponent? projectile, SkillData skill, Vector2 position)
    {
        projectile.OrNull()?.Object.Destroy();
        // The caller's own variable is cleared as well, so it can't keep pointing at the destroyed
        // projectile.
        projectile = null;
    }

    public virtual void SimulateProjectile(ref ProjectableProjectileComponent? projectile, Vector2 force) =>
        projectile.OrNull()?.Simulate(force);

    public virtual void CancelProjectile(ref ProjectableProjectileComponent? projectile) =>
        projectile.OrNull()?.CancelTrajectoryProjection();

    public virtual void FireProjectile(ref ProjectableProjectileComponent? projectile, Vector2 force) =>
        projectile.OrNull()?.FireProjectable(force);

    public virtual void RegisterTrajectoryComponent(ref TrajectoryProjectionComponent? trajectoryProjection)
    {
        trajectoryProjection = Get<TrajectoryProjectionComponent>();
        // UnregisterTrajectoryComponent must remove the same two listeners; a change to one method
        // needs the same change in the other. A unit without the component registers nothing and
        // leaves the reference null.
        trajectoryProjection?.onPhysicsAction.AddListener(ShipMovementAction);
        trajectoryProjection?.onPreRealPhysicsAction.AddListener(EnableGravity);
    }

    public virtual void UnregisterTrajectoryComponent(TrajectoryProjectionComponent trajectoryProjection)
    {
        trajectoryProjection.onPhysicsAction.RemoveListener(ShipMovementAction);
        trajectoryProjection.onPreRealPhysicsAction.RemoveListener(EnableGravity);
    }

    public virtual void ShipMovementAction(RigidBody rb, Vector2 force) => rb.AddForce(force);

    public virtual void SimulateShipMovement(TrajectoryProjectionComponent trajectoryProjection, Vector2 force)
    {
        // The previous preview is cleared first, so that each new force starts from an empty
        // projection.
        CancelShipMovement(trajectoryProjection);
        trajectoryProjection.Simulate(force);
    }

    public virtual void MoveShip(TrajectoryProjectionComponent trajectoryProjection, Vector2 force) =>
        trajectoryProjection.FireAction(force);

    public virtual void CancelShipMovement(TrajectoryProjectionComponent trajectoryProjection) =>
        trajectoryProjection.CancelSimulation(clearProjection: true);

    public virtual void OnShipLanded(TrajectoryProjectionComponent trajectoryProjection) => trajectoryProjection.OnRealPhysicsFinish();

    public virtual Vector2 GetProjectilePosition() => _gunTransform.Position + _gunTransform.Right * _gunOffset;

    /// <summary>
    /// There is no force by default; a unit that shoots has to override this.
    /// </summary>
    public virtual Vector2 GetProjectileForce(SkillData skill) => Vector2.Zero;

    /// <summary>
    /// With the default multiplier of 0.45 the factor is 0.45 / 10 * 20 = 0.9, so a _force of 10
    /// pushes with 9.
    /// </summary>
    public virtual Vector2 GetShipMovementForce() => Transform.Right.Rotated(_localAngle) * (_force * (ThrusterForceMultiplier / 10) * 20);

    public void AddHealthBar() => _healthBar = UI_HealthBar.CreateFor(Health, Transform);

    public void EnableGravity() => _gravityInteractable?.SetCanMove(true);

    public void DisableGravity() => _gravityInteractable?.SetCanMove(false);

    protected override void OnCreated()
    {
        _rigidbody = Require<RigidBody>();
        // The list is taken once; a modifier added to the object later has no effect unless it is
        // collected again. Destroyed ones are skipped by the chain.
        _damageModifiers = Object.GetAll<IDamageModifier>();
        _healthComponent = Require<HealthComponentBase>();
        _gravityInteractable = Get<GravityInteractableComponent>();
        // Comes last because it is virtual: an override can already use the body, health and
        // gravity set above.
        RegisterTrajectoryComponent(ref _trajectoryProjection);
    }
}
