/*
 * Answers each sample, to which the base class subscribes it, with one scaled dot under the path's
 * container, so that clearing the path takes the dots with it.
 */
namespace Zorvane.Game;

/// <summary>Shows a predicted path as one dot for each sample.</summary>
public sealed class InstanceTrajectoryVisualizationComponent : BaseTrajectoryVisualization, IDestroyOnClone, IDestroyOnSimulation
{
    [Authored] internal Vector2 scale = new(0.5f);
    [Authored] internal SceneObject _dotTemplate = null!;

    public override void Visualize(Transform visualizationPosition, Transform parent) =>
        PlaceDot(_dotTemplate, visualizationPosition, parent, scale);

    public void DestroyOnClone() => Destroy();

    public void DestroyOnSimulation() => Destroy();
}
