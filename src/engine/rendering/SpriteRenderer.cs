using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Draws a sprite at its object's pose.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The size in local units. An axis left at 0 follows the picture's shape; with both, 100 pixels make a unit.
    /// </summary>
    [Authored]
    public Vector2 Size { get; set; }

    /// <summary>Sets <see cref="Size"/> by the width alone.</summary>
    public float Width { init => Size = new Vector2(value, 0); }

    /// <summary>The point of the picture that lies on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    [Authored]
    public Vector2 Pivot { get; set; } = new(0.5f);

    [Authored]
    public bool FlipX { get; set; }

    [Authored]
    public bool FlipY { get; set; }

    /// <summary>The picture's rectangle in local units, before any flip.</summary>
    public Rect LocalBounds
    {
        get
        {
            var shape = Sprite?.Size ?? Vector2.One;
            var size = Size switch
            {
                { X: 0, Y: 0 } => shape / Sprite.PixelsPerUnit,
                { Y: 0 } => shape * (Size.X / shape.X),
                { X: 0 } => shape * (Size.Y / shape.Y),
                _ => Size,
            };
            return new Rect(-Pivot * size, size);
        }
    }

    public override Rect Bounds => LocalBounds.Transformed(Placement);

    Matrix3x2 Placement => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Transform.DrawnToWorld;

    internal override void Draw(DrawContext context)
    {
        if (Sprite is null || Color.A <= 0) return;

        var (area, placement) = (LocalBounds, Placement);
        var stretch = MathF.Max(
            new Vector2(placement.M11, placement.M12).Length() * area.Width,
            new Vector2(placement.M21, placement.M22).Length() * area.Height * Sprite.Size.X / Sprite.Size.Y);

        // Pictures run downwards, the world upwards.
        context.Canvas.Concat((Matrix3x2.CreateScale(1, -1) * placement).ToSkia());
        var upsideDown = new SKRect(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);
        context.DrawImage(Sprite.ImageFor(stretch * context.PixelsPerUnit), upsideDown, Color, Material, Additive);
    }
}
