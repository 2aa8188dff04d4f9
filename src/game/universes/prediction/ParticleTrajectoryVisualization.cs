/*
 * Leads two emitters along the copy's flight. The first sample of a path starts the trails and
 * hands the copy's body a list to trace its steps into. Each sample, and the end of the
 * simulation, then moves the emitters through the listed steps and empties the list. The base
 * class subscribes Visualize, and this class adds FinishTrails for the end.
 */
namespace Zorvane.Game;

/// <summary>
/// Shows a predicted path as the trail of an emitter that follows the copy, with a second trail for the minimap.
/// </summary>
public sealed class ParticleTrajectoryVisualization : BaseTrajectoryVisualization, IDestroyOnClone, IDestroyOnSimulation
{
    [Authored] internal Color particleColor = Color.White;
    [Authored] internal SceneObject particleObject = null!;
    [Authored] internal SceneObject particleObjectMinimap = null!;
    [Authored] internal bool debug;
    [Authored] internal Vector2 scaleDebug = new(0.5f);
    [Authored] internal SceneObject? _debugDotTemplate;

    // Samples lie half a second of flight apart, so the emitters are led through every simulated step between them.
    readonly List<Vector2> _stepsSinceSample = [];
    RigidBody? _tracedBody;
    ParticleSystem? particleInstance;
    ParticleSystem? particleInstanceMinimap;

    public static void SetParticleStartColorAndPlay(ParticleSystem particleInstance, Color particleColor)
    {
        particleInstance.StartColor = particleColor;
        particleInstance.Play();
    }

    public override void Visualize(Transform visualizationPosition, Transform parent)
    {
        // The emitters lie under the path's container, so clearing the path dooms them and the
        // next sample starts new ones.
        if (particleInstance is null or { IsDoomed: true }) StartTrails(visualizationPosition, parent);
        ExtendTrails(visualizationPosition.Position);
        if (debug && _debugDotTemplate is not null) PlaceDot(_debugDotTemplate, visualizationPosition, parent, scaleDebug);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _trajectoryProjection?.onSimulationFinished.AddListener(FinishTrails);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _trajectoryProjection?.onSimulationFinished.RemoveListener(FinishTrails);
    }

    void StartTrails(Transform sample, Transform container)
    {
        particleInstance = StartTrail(particleObject, container.Object);
        // A child of the main emitter, so moving that one in ExtendTrails carries this one along.
        particleInstanceMinimap = StartTrail(particleObjectMinimap, particleInstance.Object);
        _stepsSinceSample.Clear();
        _tracedBody = sample.Get<RigidBody>();
        // The body and this component share one list, which is why it is emptied and not replaced.
        _tracedBody?.Trace = _stepsSinceSample;
    }

    ParticleSystem StartTrail(SceneObject template, SceneObject parent)
    {
        var trail = template.Instantiate(Transform.Position, Transform.Rotation, parent).Require<ParticleSystem>();
        SetParticleStartColorAndPlay(trail, particleColor);
        return trail;
    }

    void FinishTrails(Vector2 position, Vector2 velocity)
    {
        _tracedBody?.Trace = null;
        // The path may have been cleared just before this event, and its emitters with it.
        if (particleInstance is { IsDoomed: false }) ExtendTrails(position);
    }

    void ExtendTrails(Vector2 end)
    {
        // Even with no traced steps, the trail then reaches the sample.
        _stepsSinceSample.Add(end);
        foreach (var point in _stepsSinceSample)
        {
            particleInstance!.Transform.JumpTo(point);
            particleInstance.EmitAlongWay();
            particleInstanceMinimap!.EmitAlongWay();
        }

        _stepsSinceSample.Clear();
    }
}
