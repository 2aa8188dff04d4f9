using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>How an image shrinks as its fill amount falls.</summary>
public enum FillMode
{
    /// <summary>What is left lies at the left.</summary>
    Horizontal,

    /// <summary>What is left runs clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite, or else a vector shape, or else a plain rectangle. With both, the shape cuts the sprite.</summary>
public sealed class Image : Graphic
{
    ShapeDrawing? _drawing;
    SKPath? _wedge;
    (float Amount, SKRect Area) _wedgeFor;

    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public PanelShape? Shape { get; set; }

    /// <summary>Shows nothing while there is no sprite.</summary>
    [Authored]
    public bool NeedsSprite { get; set; }

    /// <summary>Whether a sprite keeps its proportions, centred in the rectangle, or is stretched over it.</summary>
    [Authored]
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Whether a sprite that keeps its proportions covers the rectangle, in place of fitting into it.</summary>
    [Authored]
    public bool Covers { get; set; }

    [Authored]
    public FillMode FillMode { get; set; }

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    [Authored]
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The outline of the shape, if there is one.</summary>
    internal SKPath? OutlineIn(SKRect area) => DrawingIn(area)?.Outline;

    internal override void Draw(DrawContext context, SKRect area, Color color, float pixelsPerUnit)
    {
        if (FillAmount <= 0 || (NeedsSprite && Sprite is null)) return;

        var canvas = context.Canvas;
        canvas.Save();
        if (FillAmount < 1) ClipToFill(canvas, area);

        var drawing = DrawingIn(area);
        if (drawing is not null && Sprite is null && Material is not { Shades: true })
        {
            drawing.Draw(context, WithMaterial(color), pixelsPerUnit);
        }
        else
        {
            if (drawing is not null) canvas.ClipPath(drawing.Outline, antialias: true);
            else if (Covers) canvas.ClipRect(area);

            var place = PlaceSprite(area);
            context.DrawImage(Sprite?.ImageFor(place.Width * pixelsPerUnit), place, color, Material);
        }

        canvas.Restore();
    }

    protected override void OnDestroyed()
    {
        _drawing?.Dispose();
        _wedge?.Dispose();
    }

    ShapeDrawing? DrawingIn(SKRect area)
    {
        if (ReferenceEquals(_drawing?.Shape, Shape) && (_drawing is null || _drawing.Area == area)) return _drawing;

        _drawing?.Dispose();
        return _drawing = Shape is null ? null : new ShapeDrawing(Shape, area);
    }

    SKRect PlaceSprite(SKRect area)
    {
        if (Sprite is null || !KeepsAspect) return area;

        var room = new Vector2(area.Width, area.Height);
        var scales = room / Sprite.Size;
        var scale = Covers ? MathF.Max(scales.X, scales.Y) : MathF.Min(scales.X, scales.Y);
        return Rect.FromCenter(room / 2, Sprite.Size * scale).ToSkia();
    }

    void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillMode == FillMode.Radial) canvas.ClipPath(Wedge(area), antialias: true);
        else if (FillMode == FillMode.Horizontal) canvas.ClipRect(area with { Right = area.Width * FillAmount });
        else canvas.ClipRect(area with { Top = area.Height * (1 - FillAmount) });
    }

    SKPath Wedge(SKRect area)
    {
        if (_wedge is not null && _wedgeFor == (FillAmount, area)) return _wedge;

        using var path = new SKPathBuilder();
        path.MoveTo(area.MidX, area.MidY);
        path.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, forceMoveTo: false);
        path.Close();
        _wedge?.Dispose();
        _wedgeFor = (FillAmount, area);
        return _wedge = path.Detach();
    }
}
