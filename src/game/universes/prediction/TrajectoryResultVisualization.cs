/*
 * Listens to one projection and moves a marker to the end point it reports, then hides it when the
 * prediction is canceled or cleared or the real launch begins. The projection clears its path
 * before it reports the end, so a path that clears on finishing still leaves its marker showing.
 */
namespace Zorvane.Game;

/// <summary>Shows a marker where a prediction ended, upright on the nearest planet.</summary>
public sealed class TrajectoryResultVisualization : Component, IDestroyOnClone
{
    [Authored] internal TrajectoryProjectionComponent _trajectoryProjection = null!;
    [Authored] internal SceneObject _target = null!;
    [Authored] internal bool isProjectile;

    PlanetController? _planetController;
    bool _detachedTarget;

    public void OnVisualize(Vector2 position, Vector2 direction)
    {
        _target.SetActive(true);
        _target.Transform.Position = position;
        // The position has to be set first, as the nearest surface is looked up from it. A normal
        // pointing straight up has the angle 90, and 270 + 90 is a full turn, which leaves the
        // marker upright.
        _target.Transform.Rotation = 270 + GetRotationTowardsClosestSurface(_target).Angle();
    }

    public void OnMove() => OnClearProjection();

    public void OnClearProjection() => _target.OrNull()?.SetActive(false);

    public Vector2 GetRotationTowardsClosestSurface(SceneObject obj)
    {
        _planetController ??= ZVApplication.controllers.Get<PlanetController>();
        _planetController.GetNearestSurfacePoint(obj.Transform.Position, out var normal);
        return normal;
    }

    protected override void OnEnabled()
    {
        // Enabling again must not add the listeners twice.
        Unsubscribe();
        _trajectoryProjection.onSimulationCanceled.AddListener(OnClearProjection);
        _trajectoryProjection.onSimulationFinished.AddListener(OnVisualize);
        _trajectoryProjection.onPreRealPhysicsAction.AddListener(OnMove);
        _trajectoryProjection.onProjectionClear.AddListener(OnClearProjection);
    }

    protected override void OnFirstFrame()
    {
        _planetController = ZVApplication.controllers.Find<PlanetController>();
        _detachedTarget = !isProjectile && _target is { IsDestroyed: false, Parent: not null };
        // Otherwise the marker would move along with its parent.
        if (_detachedTarget) _target.SetParent(null);
    }

    protected override void OnDestroyed()
    {
        Unsubscribe();
        // Without a parent, the marker is not destroyed along with this object.
        if (_detachedTarget) _target.Destroy();
    }

    void Unsubscribe()
    {
        _trajectoryProjection.onSimulationCanceled.RemoveListener(OnClearProjection);
        _trajectoryProjection.onSimulationFinished.RemoveListener(OnVisualize);
        _trajectoryProjection.onPreRealPhysicsAction.RemoveListener(OnMove);
        _trajectoryProjection.onProjectionClear.RemoveListener(OnClearProjection);
    }
}
