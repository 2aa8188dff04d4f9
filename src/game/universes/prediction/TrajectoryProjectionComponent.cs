namespace Zorvane.Game;

/// <summary>
/// Predicts a launch by making it with a stripped copy in the fast simulation universe. The owner launches whichever body
/// <see cref="onPhysicsAction"/> hands it, so the prediction and the flight share one launch path.
/// </summary>
public sealed partial class TrajectoryProjectionComponent : Component, IDestroyOnClone, IDestroyOnSimulation
{
    const float MovedDistanceSquared = 9.9999994e-11f;
    const float UnturnedCosine = 0.99999899f;
    const int FramesBeforeFinishing = 6;

    [Authored] internal bool canFinishSimulation = true;
    [Authored] internal bool _disableColliderOnStart;
    [Authored] internal UniverseTime simulationUniverseTime = UniverseTime.RealTime;
    [Authored] internal bool _canCollideOnStart = true;
    [Authored] internal float _simulationLifeSpan;
    [Authored] internal LayerMask _simulationLayerMask = LayerMask.All;
    [Authored] internal bool _colliderDisabledOnStart;
    [Authored] internal bool _fireOnSimulationFinish;
    [Authored] internal bool _clearOnSimulationFinish;
    [Authored] internal bool _hideRendererOnSimulation = true;
    [Authored] internal bool _clearOnRealPhysicsFinish = true;
    [Authored] internal List<SceneObject> _gameObjectsToRemove = [];
    [Authored] internal List<Component> _componentsToRemove = [];

    /// <summary>Asks for a body to be launched with a force.</summary>
    [Authored] internal AuthoredEvent<RigidBody, Vector2> onPhysicsAction = new();

    /// <summary>One sample: the copy, and the container that holds the drawn path.</summary>
    [Authored] internal AuthoredEvent<Transform, Transform> onVisualize = new();

    /// <summary>The position and velocity at which the copy ended.</summary>
    [Authored] internal AuthoredEvent<Vector2, Vector2> onSimulationFinished = new();

    [Authored] internal AuthoredEvent onProjectionClear = new();
    [Authored] internal AuthoredEvent onSimulationCanceled = new();
    [Authored] internal AuthoredEvent onPreRealPhysicsAction = new();

    RigidBody? _rb;
    GlobalObjectIdComponent? _id;
    Layer _layer;
    SceneObject? _simulationContainer;
    Routine? _clock;
    bool _isOnSimulation;
    Vector2 _storedForce;
    Vector2 _storedPosition;
    float _storedRotation;

    public CrossUniverseCloneComponent? CloneComponent { get; private set; }

    public GlobalObjectIdComponent? ID => _id ??= Get<GlobalObjectIdComponent>();

    /// <summary>Whether a path is drawn or being drawn; the end of the life span clears even a finished one.</summary>
    public bool HasPath => _simulationContainer.Exists();

    bool HasMovedOrTurned =>
        Vector2.DistanceSquared(_storedPosition, Transform.Position) >= MovedDistanceSquared
        || Maths.Direction(Maths.DeltaAngle(_storedRotation, Transform.Rotation) / 2).X <= UnturnedCosine;

    /// <summary>Starts a prediction, in place of any earlier one.</summary>
    public void Simulate(Vector2 force)
    {
        (_storedPosition, _storedRotation, _storedForce) = (Transform.Position, Transform.Rotation, force);
        CancelSimulation(clearProjection: _simulationContainer.Exists());
        DestroySimObject();

        var status = CreateSimObject();
        Object.Layer = _layer;
        status.Get<Collider>()?.Enabled = true;
        status.RigidBody.Kind = BodyKind.Dynamic;
        onPhysicsAction.Invoke(status.RigidBody, force);

        _simulationContainer = SceneObject.Create("simulationContainer_" + Object.Name);
        _isOnSimulation = true;
        status.Get<GravityInteractableComponent>()?.SetCanMove(true);

        _clock?.Stop();
        if (_simulationLifeSpan != 0) _clock = StartRoutine(RunClock());
        onVisualize.Invoke(status.Transform, _simulationContainer.Transform);
        StartRoutine(EnableFinishing(status));
    }

    public void CancelSimulation(bool clearProjection)
    {
        if (_isOnSimulation)
        {
            EndSimulation();
            DestroySimObject();
            onSimulationCanceled.Invoke();
        }

        if (clearProjection) ClearProjection();
    }

    public void ClearProjection()
    {
        onProjectionClear.Invoke();
        DestroySimObject();
        _simulationContainer?.Destroy();
        _simulationContainer = null;
    }

    /// <summary>The real launch. The drawn path stays.</summary>
    public void FireAction(Vector2 force)
    {
        _storedForce = force;
        DestroySimObject();
        onPreRealPhysicsAction.Invoke();
        Get<GravityInteractableComponent>()?.SetCanMove(true);
        if (_disableColliderOnStart) Object.Layer = _layer;
        if (!_rb.Exists()) return;

        // A body that already lies under gravity has a pull and a grip on the ground that its prediction did not have.
        _rb.StartAfresh();
        onPhysicsAction.Invoke(_rb, force);
    }

    public void OnRealPhysicsFinish()
    {
        if (_clearOnRealPhysicsFinish) ClearProjection();
    }

    protected override void OnEnabled()
    {
        _rb = Get<RigidBody>();
        CloneComponent = Get<CrossUniverseCloneComponent>();
        if (!_disableColliderOnStart || _id is null) (_id, _layer) = (Get<GlobalObjectIdComponent>(), Object.Layer);
    }

    protected override void EachPhysicsStep()
    {
        if (!_isOnSimulation || SimObject is not { } copy || !_simulationContainer.Exists()) return;

        onVisualize.Invoke(copy.Transform, _simulationContainer.Transform);
        if (HasMovedOrTurned) Simulate(_storedForce);
    }

    protected override void OnDestroyed()
    {
        EndSimulation();
        ClearProjection();
        StopAllRoutines();
    }

    void FinishSimulation()
    {
        if (!_isOnSimulation || !canFinishSimulation) return;

        EndSimulation();
        if (!_status.Exists()) return;

        UnregisterSimObject();
        var (position, velocity) = (_status.Transform.Position, _status.RigidBody.Velocity);
        if (_clearOnSimulationFinish) ClearProjection();
        onSimulationFinished.Invoke(position, velocity);
        if (_fireOnSimulationFinish) FireAction(_storedForce);
    }

    void EndSimulation()
    {
        _isOnSimulation = false;
        _status?.onValidCollision -= FinishSimulation;
    }

    IEnumerator<Wait> RunClock()
    {
        yield return Wait.Seconds(_simulationLifeSpan);

        if (_isOnSimulation) FinishSimulation();
        else CancelSimulation(clearProjection: true);
    }

    static IEnumerator<Wait> EnableFinishing(TrajectoryProjectionCollisionComponent status)
    {
        yield return Wait.Seconds(FramesBeforeFinishing * Time.FrameSeconds);
        status.SetCanFinishValue(true);
    }
}
