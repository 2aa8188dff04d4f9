/*
 * Sets a shot up, launches it and keeps it pointing along its path until the impact. OnCreated
 * finds the components and copies the tuning, SetShip names the owner and lets Fire act, and
 * OnFire turns the collider on and starts the sideways drift. SetOffset has to come before OnFire,
 * because the drift routine reads its values when it starts. While the shot flies, each physics
 * step adds to the travelled distance and turns the shot.
 */
namespace Zorvane.Game;

/// <summary>A shot: it flies nose first under gravity, stops dead at its first collision and cuts a hole there.</summary>
public abstract partial class BaseProjectile : Component, IContactListener
{
    [Authored] internal ProjectileData _projectileData = null!;
    [Authored] internal LayerMask _collisionLayer;
    [Authored] internal LayerMask _triggerLayer;
    [Authored] internal float _delayBeforeExplode = 2;
    [Authored] internal AuthoredEvent onCreated = new();
    [Authored] internal AuthoredEvent onFire = new();
    [Authored] internal AuthoredEvent<Collider?> onCollision = new();

    protected readonly ProjectileHitInfo _projectileHitInfo = new();
    protected readonly ProjectileShootInfo _projectileShootInfo = new();
    protected GravityInteractableComponent? _gravityInteractable;
    protected PlanetController _planetController = null!;
    protected bool _isMine;
    protected float _offset;

    Transform _visualTransform = null!;
    float _totalOffset;
    float _timeForTotalOffset;
    Vector2 _previousPosition;

    public bool IsInitialized { get; private set; }

    /// <summary>A pre-effect made this shot as an extra, and so skips it.</summary>
    public bool IsAditionalEffect { get; set; }

    /// <summary>The ship that fired, until it is destroyed.</summary>
    public BaseShip? Owner { get => field.OrNull(); private set; }

    public bool HasCollided { get; private set; }
    public RigidBody Rigidbody { get; private set; } = null!;
    public Collider Collider { get; private set; } = null!;
    public ProjectileData ProjectileData => _projectileData;
    public float ProjectedHeat { get; private set; }
    public float ProjectedDamage { get; set; }
    public float ProjectedRadius { get; set; }
    public float ProjectedDamageRadius { get; set; }

    /// <summary>
    /// The hole follows the drift: with an offset of 0.5 and a scale of 2 it is cut 1 unit to the
    /// shot's right.
    /// </summary>
    protected Vector2 StampPosition => Transform.Position + Transform.Right * (_offset * Transform.Scale.X);

    /// <summary>Ends a shot that has flown for too long without hitting anything.</summary>
    public virtual void Expire()
    {
        // After a hit, DoDestroyProjectile removes the object once its delay is over, so expiry
        // leaves it alone.
        if (!HasCollided) Object.Destroy();
    }

    public virtual void SetShip(BaseShip? owner, bool isMine)
    {
        // This also turns the collider off again, so SetShip must come before OnFire or the shot
        // would fly without contacts.
        SolveDependencies();
        (Owner, _isMine) = (owner, isMine);
        _projectileShootInfo.Projectile = _projectileHitInfo.Projectile = this;
        IsInitialized = true;
    }

    /// <summary>Launches this shot's body, or that of its prediction.</summary>
    public virtual void Fire(RigidBody body, Vector2 force)
    {
        // An impulse that comes before SetShip is dropped, not kept for later.
        if (IsInitialized) body.AddImpulse(force);
    }

    /// <summary>Makes the shot drift sideways from its path once it is fired.</summary>
    public virtual void SetOffset(float offset, float timeForTotalOffset) =>
        (_totalOffset, _timeForTotalOffset) = (offset, timeForTotalOffset);

    protected override void OnCreated()
    {
        // Listeners run before the lookups and copies below, so they can't yet rely on the body,
        // the collider or the projected values.
        onCreated.Invoke();
        SolveDependencies();
        // These are copies, so an effect can change the damage or radius of one shot and leave
        // _projectileData as it was.
        ProjectedHeat = _projectileData.Heat;
        ProjectedDamage = _projectileData.Damage;
        ProjectedRadius = _projectileData.Radius;
        ProjectedDamageRadius = _projectileData.DamageRadius;
        _previousPosition = Transform.Position;
    }

    protected override void EachPhysicsStep()
    {
        if (!Rigidbody.Exists()) return;

        // Adds speed times step: at a speed of 20 and a step of 0.02, that is 0.4 units.
        _projectileHitInfo.TravelledDistance += Rigidbody.Velocity.Length() * Time.FixedStep;
        UpdateRotation();
    }

    protected virtual void SolveDependencies()
    {
        Rigidbody = Require<RigidBody>();
        Collider = Require<Collider>();
        _gravityInteractable = Get<GravityInteractableComponent>();
        // The second child must be the shot's picture, since ApplyOffset moves it; reordering the
        // children would shift the wrong one.
        _visualTransform = Object.Children[1].Transform;
        _planetController = ZVApplication.controllers.Get<PlanetController>();
        Collider.Enabled = false;
    }

    protected virtual void OnFire()
    {
        Collider.Enabled = true;
        StartRoutine(OffSetRoutine());
        onFire.Invoke();
    }

    void UpdateRotation()
    {
        var position = Transform.Position;
        Transform.Up = position - _previousPosition;
        _previousPosition = position;
    }

    IEnumerator<Wait> OffSetRoutine()
    {
        if (_totalOffset == 0) yield break;

        // If the time spans four fixed steps, progress runs 0.25, 0.5, 0.75, 1. With a time of
        // zero or less the loop is skipped and the whole offset applies at once.
        for (var progress = 0f; _timeForTotalOffset > 0 && progress < 1;)
        {
            progress += Time.FixedStep / _timeForTotalOffset;
            ApplyOffset(Maths.Lerp(0, _totalOffset, progress));
            yield return Wait.Frame;
        }

        // Lands on the exact total even when the last step took progress past 1.
        ApplyOffset(_totalOffset);
    }

    void ApplyOffset(float offset)
    {
        // Only the collider and the picture move; the body keeps its path, and StampPosition uses
        // _offset to make up the difference.
        _offset = offset;
        Collider.Offset = Collider.Offset with { X = offset };
        _visualTransform.LocalPosition = _visualTransform.LocalPosition with { X = offset };
    }
}
