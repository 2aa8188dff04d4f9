/*
 * Carries an object and its rigid body's state from one universe to another. A swap records the
 * universes, then hands the store and restore methods as callbacks either to the clone component
 * or to the simple move, which calls them just before and just after the change of scene. The
 * stored fields matter only between those two calls. Sibling components are looked up at creation,
 * and the starting universe at the first frame.
 */
namespace Zorvane.Game;

/// <summary>An object that can be moved from one universe to another without losing its motion.</summary>
public class BaseTimeInteractable : Component
{
    /// <summary>
    /// Compared with a squared length, so it stands for a speed of about 0.00001.
    /// </summary>
    const float RestingSpeedSquared = 9.9999994e-11f;

    RigidBody? _rb;
    CrossUniverseCloneComponent? _cloneComponent;
    GravityInteractableComponent? _gravityInteractable;
    Vector2 _velocity;
    Vector2 _position;
    float _rotation;
    float _angularVelocity;
    float _drag;
    float _angularDrag;
    float _inertia;

    public BaseUniverse? CurrentUniverse { get; private set; }
    public BaseUniverse? PreviousUniverse { get; private set; }
    public bool HasTeleported { get; private set; }

    public virtual void SwapScenes(BaseUniverse from, BaseUniverse to)
    {
        (PreviousUniverse, CurrentUniverse) = (CurrentUniverse, to);
        if (_cloneComponent.Exists())
            _cloneComponent.MoveCopyFromUniverseToUniverse(from, to, StoreRigidbodyData, RestoreRigidbodyData);
        else
            SimpleMoveToNewUniverse(from, to, StoreRigidbodyData, RestoreRigidbodyData);

        HasTeleported = true;
    }

    /// <summary>The move for an object that has no copies.</summary>
    public virtual void SimpleMoveToNewUniverse(BaseUniverse from, BaseUniverse to, Action? onPreMove, Action? onAfterMove)
    {
        onPreMove?.Invoke();
        to.Scene!.Add(Object);
        if (_gravityInteractable.Exists())
        {
            // The updater steps a listed universe only while its gravity system has interactables,
            // so the registration must follow the body. The caller must name the universe that the
            // body is really leaving.
            from.UniverseGravitySystem.UnregisterMovableBody(_gravityInteractable);
            to.UniverseGravitySystem.RegisterGravityInteractable(_gravityInteractable);
        }

        onAfterMove?.Invoke();
    }

    public virtual void StoreRigidbodyData()
    {
        if (!_rb.Exists()) return;

        // Snaps a tiny drift to exact zero: a velocity of (0.000005, 0) has a squared length of
        // 2.5e-11, below the threshold, and is stored as zero.
        _velocity = IsResting(_rb.Velocity) ? Vector2.Zero : _rb.Velocity;
        (_angularVelocity, _position, _rotation) = (_rb.AngularVelocity, _rb.Position, _rb.Rotation);
        (_drag, _angularDrag, _inertia) = (_rb.Drag, _rb.AngularDrag, _rb.Inertia);
    }

    public virtual void RestoreRigidbodyData()
    {
        // A resting velocity skips the whole restore, not just the velocity: pose, spin, drag and
        // inertia then stay as the body has them after the move.
        if (!_rb.Exists() || IsResting(_velocity)) return;

        (_rb.Velocity, _rb.AngularVelocity, _rb.Position, _rb.Rotation) = (_velocity, _angularVelocity, _position, _rotation);
        (_rb.Drag, _rb.AngularDrag, _rb.Inertia) = (_drag, _angularDrag, _inertia);
    }

    /// <summary>
    /// An override has to call this base method, or the fields stay null and a swap carries neither
    /// rigid body state nor gravity registration.
    /// </summary>
    protected override void OnCreated()
    {
        _rb = Get<RigidBody>();
        _cloneComponent = Get<CrossUniverseCloneComponent>();
        _gravityInteractable = Get<GravityInteractableComponent>();
    }

    protected override void OnFirstFrame() => PreviousUniverse = CurrentUniverse = Universes.GetUniverseByGameObject(Object);

    static bool IsResting(Vector2 velocity) => velocity.LengthSquared() < RestingSpeedSquared;
}
