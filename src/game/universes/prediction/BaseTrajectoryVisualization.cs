namespace Zorvane.Game;

/// <summary>Draws the samples of the prediction on the same object.</summary>
public abstract class BaseTrajectoryVisualization : Component
{
    protected TrajectoryProjectionComponent? _trajectoryProjection;

    /// <summary>Draws one sample. Whatever is put under <paramref name="parent"/> goes when the path is cleared.</summary>
    public abstract void Visualize(Transform visualizationPosition, Transform parent);

    protected static void PlaceDot(SceneObject template, Transform sample, Transform parent, Vector2 scale)
    {
        var dot = template.Instantiate(sample.Position, sample.Rotation, parent.Object);
        dot.Transform.LocalScale = scale;
        if (dot.TryGet(out SpriteRenderer? picture)) picture.Color = picture.Color.WithAlpha(1);
    }

    protected override void OnCreated()
    {
        _trajectoryProjection = Get<TrajectoryProjectionComponent>();
        _trajectoryProjection?.onVisualize.AddListener(Visualize);
    }

    protected override void OnDestroyed() => _trajectoryProjection?.onVisualize.RemoveListener(Visualize);
}
