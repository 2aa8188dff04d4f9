namespace Zorvane.Engine;

/// <summary>A disc. It grows with the larger of its object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    [Authored] public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Shape ShapeIn(Matrix3x2 space)
    {
        var scale = ScaleOf(space);
        return Shape.Circle(Vector2.Transform(Offset, space), Radius * MathF.Max(scale.X, scale.Y));
    }
}
