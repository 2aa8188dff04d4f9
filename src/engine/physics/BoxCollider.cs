/*
 * Turns a size and an offset into an outline in whatever space the caller passes.
 */
namespace Zorvane.Engine;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider : Collider
{
    Outline? _outline;

    [Authored]
    public Vector2 Size
    {
        get;
        set
        {
            Change(ref field, value);
            _outline = null;
        }
    } = Vector2.One;

    internal override Shape ShapeIn(Matrix3x2 space)
    {
        // The cached outline leaves out Offset, so only a new Size has to clear it.
        _outline ??= Outline.Box(Rect.FromCenter(Vector2.Zero, Size));
        return new Shape(_outline.Transformed(Matrix3x2.CreateTranslation(Offset) * space));
    }
}
