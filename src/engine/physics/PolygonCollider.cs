namespace Zorvane.Engine;

/// <summary>Any outline, with holes and islands. On a freely moving body it collides as its convex hull.</summary>
public sealed class PolygonCollider : Collider
{
    [Authored] public Outline Outline { get; set => Change(ref field, value); } = Outline.Empty;

    internal override Shape ShapeIn(Matrix3x2 space) => new(Outline.Transformed(Matrix3x2.CreateTranslation(Offset) * space));
}
