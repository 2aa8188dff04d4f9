namespace Zorvane.Game;

/// <summary>A body that attractors pull while it is registered with a universe and allowed to move.</summary>
public sealed class GravityInteractableComponent : Component, IDestroyOnClone
{
    [Authored] internal float mass = 1;
    [Authored] internal SceneObject? _planetFixed;
    [Authored] internal bool _canMove;
    [Authored] internal RigidBody? _rigidbody;

    // For objects spawned during play: a scene's own objects wake before its universe is registered.
    [Authored] internal bool _autoRegister;

    public bool CanMove => _canMove;

    public RigidBody? Rigidbody => _rigidbody;

    /// <summary>The universe that registered this body last.</summary>
    public BaseUniverse? CurrentUniverse { get; private set; }

    public Vector2 Center => Transform.Position;

    public void AddForce(Vector2 force)
    {
        if (_canMove && _rigidbody is { IsDestroyed: false }) _rigidbody.AddForce(force);
    }

    public bool ShouldApplyForce(SceneObject planetOrigin) =>
        _planetFixed is null or { IsDestroyed: true } || _planetFixed == planetOrigin;

    /// <summary>Lets only one planet pull this body; none releases it.</summary>
    public void FixToPlanet(SceneObject? planet) => _planetFixed = planet;

    public void SetCanMove(bool canMove) => _canMove = canMove;

    public void SetDependencies(RigidBody? rigidbody) => _rigidbody = rigidbody;

    public void SetCurrentUniverse(BaseUniverse universe) => CurrentUniverse = universe;

    public void ClearUniverse() => CurrentUniverse = null;

    protected override void OnCreated()
    {
        if (!_rigidbody.Exists()) return;

        _rigidbody.Mass = mass;
        if (!_autoRegister) return;

        Universes.GetUniverseByGameObject(Object).UniverseGravitySystem.RegisterGravityInteractable(this);
        _canMove = true;
    }

    protected override void OnDestroyed() => CurrentUniverse?.UniverseGravitySystem.UnregisterMovableBody(this);
}
