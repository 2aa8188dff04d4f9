namespace Zorvane.Game;

/// <summary>A shot that needs no collider: it casts a line along each step of its flight to find what it hits.</summary>
public abstract class LineCastProjectile : Component
{
    [Authored] internal RigidBody _rigidbody = null!;
    [Authored] internal LayerMask _collisionLayer;
    [Authored] internal ProjectileVisual? _visual;
    [Authored] internal bool _rotateTowardsDirection;

    protected bool _alive = true;

    Vector2 _currentPosition;
    Vector2 _previousPosition;

    protected override void OnFirstFrame() => _currentPosition = _previousPosition = _rigidbody.Position;

    protected override void EachPhysicsStep()
    {
        if (!_alive) return;

        _currentPosition = _rigidbody.Position;
        CheckCollisions();
        if (_rotateTowardsDirection) _rigidbody.Transform.Up = _currentPosition - _previousPosition;
        _previousPosition = _currentPosition;
    }

    protected abstract void CheckCollisions();

    /// <summary>The first collider on the way of this step.</summary>
    protected Collider? Crossed(LayerMask layers) => PhysicsWorld.Main.Linecast(_previousPosition, _currentPosition, layers)?.Collider;

    protected void StopAndShowCollision()
    {
        (_alive, Enabled, Object.IsStatic) = (false, false, true);
        _rigidbody.Velocity = Vector2.Zero;
        _rigidbody.Kind = BodyKind.Kinematic;
        Get<GravityInteractableComponent>()?.Enabled = false;
        _visual.OrNull()?.OnProjectileCollision();
    }
}
