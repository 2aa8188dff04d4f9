/*
 * Checks in each physics step whether the flying body touches a collider on the chosen layers,
 * turns it along its way if asked to, and ends the hop when it has stopped. Initialize gives the
 * speed, and OnFirstFrame must have fetched the collider before the checks use it. A hop that
 * starts inside a collider flies with its own collider off until it is clear, and only after that
 * can a touch end it.
 */
namespace Zorvane.Game;

/// <summary>The older way of showing a hop: a body that flies it in real time and marks where it stops.</summary>
public sealed class ShipTrajectory : Component
{
    /// <summary>
    /// Wider than the flight circle: something 0.28 away at the start counts as inside, and the
    /// 0.25 circle of the next check finds it clear.
    /// </summary>
    const float StartRadius = 0.3f;
    const float FlightRadius = 0.25f;
    const float RestingSpeedSquared = 1e-10f;

    [Authored] internal RigidBody _rigidbody = null!;
    [Authored] internal SceneObject _hitPointObject = null!;
    [Authored] internal bool _rotateTowardsDirection;
    [Authored] internal LayerMask _collisionLayer;

    Collider _collider = null!;
    Vector2 _currentPosition;
    Vector2 _previousPosition;
    Vector2 _hitPoint;
    bool _alive = true;
    bool _startedInsideColision;

    public event Action<Transform>? OnDestroyTrajectory;
    public event Action? OnTrajectoryCollided;

    public void Initialize(Vector2 initialVelocity) => _rigidbody.Velocity = initialVelocity;

    public void CheckCollisions()
    {
        var touched = PhysicsWorld.Main.OverlapCircle(_rigidbody.Position, FlightRadius, _collisionLayer);
        if (touched is not null && !_startedInsideColision)
        {
            OnCollision(touched.Transform.Position);
            _alive = false;
        }
        else if (touched is null && _startedInsideColision)
        {
            Log.Info("Player movement not inside enemy");
            _collider.Enabled = true;
            _startedInsideColision = false;
        }
    }

    public void UpdateRotation()
    {
        if (_rotateTowardsDirection) _rigidbody.Transform.Up = _currentPosition - _previousPosition;
    }

    public void OnCollision(Vector2 hitPoint)
    {
        _hitPoint = hitPoint;
        Get<GravityInteractableComponent>()?.Enabled = false;
        _rigidbody.Velocity = Vector2.Zero;
        _rigidbody.Constraints = BodyConstraints.FreezeAll;
        _collider.Enabled = false;
        // CheckCollisions passes the position of the touched object, so the body comes to rest
        // there.
        _rigidbody.Position = _hitPoint;
        Object.IsStatic = true;
        _hitPointObject.SetActive(true);
        Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        _previousPosition = _rigidbody.Position;
        _collider = _rigidbody.Require<Collider>();
        if (PhysicsWorld.Main.OverlapCircle(_rigidbody.Position, StartRadius, _collisionLayer) is null) return;

        Log.Info("Player started movement inside enemy");
        _collider.Enabled = false;
        _startedInsideColision = true;
    }

    protected override void EachPhysicsStep()
    {
        if (!_alive) return;

        CheckCollisions();
        _currentPosition = _rigidbody.Position;
        UpdateRotation();
        _previousPosition = _currentPosition;
        // A hit has just set the velocity to zero, so it also passes this test and raises the
        // event in the same step. The limit is squared: 1e-10 means a speed of 1e-5.
        if (_rigidbody.Velocity.LengthSquared() >= RestingSpeedSquared) return;

        _hitPointObject.SetActive(true);
        OnTrajectoryCollided?.Invoke();
        Enabled = false;
    }

    protected override void OnDestroyed() => OnDestroyTrajectory?.Invoke(Transform);
}
