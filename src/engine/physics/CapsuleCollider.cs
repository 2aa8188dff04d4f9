/*
 * Reduces a size to a segment and a radius, which together describe the rounded bar in the
 * requested space.
 */
namespace Zorvane.Engine;

/// <summary>A bar with round ends that fills <see cref="Size"/> along its longer side.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored] public Vector2 Size { get; set => Change(ref field, value); } = new(0.5f, 1);

    internal override Shape ShapeIn(Matrix3x2 space)
    {
        var half = Size * ScaleOf(space) / 2;
        var radius = MathF.Min(half.X, half.Y);
        var axis = Vector2.TransformNormal(half.X > half.Y ? Vector2.UnitX : Vector2.UnitY, space).Normalized();
        // At unit scale the default 0.5 by 1 gives radius 0.25 and reach 0.25 up and down; equal
        // sides give reach zero, a plain circle.
        var reach = axis * (MathF.Max(half.X, half.Y) - radius);
        var center = Vector2.Transform(Offset, space);
        return new Shape(center - reach, center + reach, radius);
    }
}
