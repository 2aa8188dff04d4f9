/*
 * Makes the copy that Simulate launches and takes it away again. CreateSimObject clones the
 * object, adds the hit detector, strips what the flight does without, moves the clone into the
 * simulation scene and registers it for gravity. The later steps find the copy through the
 * detector in _status, so SimObject is null once that is gone.
 */
namespace Zorvane.Game;

// The virtual copy that flies in the simulation universe.
public sealed partial class TrajectoryProjectionComponent
{
    const int StepsWithoutCollider = 2;

    SimulationUniverse? _simulationUniverse;
    TrajectoryProjectionCollisionComponent? _status;

    /// <summary>The virtual copy, while there is one.</summary>
    public SceneObject? SimObject => _status.OrNull()?.Object;

    TrajectoryProjectionCollisionComponent CreateSimObject()
    {
        var copy = Object.Clone();
        (copy.Name, copy.Layer) = ("virtual_" + Object.Name, Layers.PhysicsSimulation);
        (copy.Transform.Position, copy.Transform.Rotation) = (Transform.Position, Transform.Rotation);
        // The copy leaves any parent behind, so it takes the world scale: 0.5 under a parent of
        // scale 2 becomes 1.
        copy.Transform.LocalScale = Transform.Scale;

        _status = copy.Add(new TrajectoryProjectionCollisionComponent { layerMask = _simulationLayerMask });
        _status.SetCanFinishValue(_canCollideOnStart);
        _status.onValidCollision += FinishSimulation;
        if (_colliderDisabledOnStart && copy.Get<Collider>() is { } collider) StartRoutine(DisableForAMoment(collider));
        Strip(copy);

        if (_simulationUniverse is not { IsValid: true })
            _simulationUniverse = Universes.GetSimulationUniverseByCharacteristics(simulationUniverseTime);
        _simulationUniverse.Scene!.Add(copy);

        // A body that has registered itself on waking must not be pulled twice.
        UnregisterSimObject();
        _simulationUniverse.UniverseGravitySystem.Register(copy);
        return _status;
    }

    void Strip(SceneObject copy)
    {
        // The twin's lists name the copy's parts, while this component's own name those of the
        // real object. They are read first, since the last pass removes the twin too.
        var twin = copy.Require<TrajectoryProjectionComponent>();
        copy.Strip(twin._gameObjectsToRemove);
        copy.Strip(twin._componentsToRemove);
        copy.Strip(copy.GetAllInChildren<Component>(includeInactive: true).FindAll(component =>
            component is IDestroyOnSimulation
            || (_hideRendererOnSimulation && TimeUniversesDestroyableClasses.IsPicture(component))
            || TimeUniversesDestroyableClasses.destroyOnSimulation.Contains(component.GetType())));
    }

    void DestroySimObject()
    {
        UnregisterSimObject();
        SimObject?.Destroy();
        // Cleared last, since both steps above find the copy through it.
        _status = null;
    }

    void UnregisterSimObject()
    {
        if (SimObject is { } copy) _simulationUniverse?.UniverseGravitySystem.Unregister(copy);
    }

    static IEnumerator<Wait> DisableForAMoment(Collider collider)
    {
        collider.Enabled = false;
        yield return Wait.Seconds(StepsWithoutCollider * Time.FixedStep);
        // The copy may have been destroyed during the wait.
        if (collider.Exists()) collider.Enabled = true;
    }
}
