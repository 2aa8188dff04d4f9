using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>
/// Draws what is left of the destructible on the same object, with scorched rims where it was cut. The result is kept as a
/// raster, so a frame in which nothing is cut costs as much as a sprite.
/// </summary>
public sealed class TerrainRenderer : Renderer
{
    // Rims from the widest to the narrowest, each as its width in local units and its opacity.
    static readonly (float Width, float Alpha)[] Soot = [(0.75f, 0.16f), (0.55f, 0.22f), (0.36f, 0.35f), (0.2f, 0.6f)];
    const float EmberWidth = 0.08f;

    // A larger raster would make each hit stutter.
    const float WidestPicture = 1024;

    SKImage? _raster;
    (Outline? Shape, SKImage? Picture) _rastered;
    Rect _rasterArea;

    [Authored] public Sprite Sprite { get; set; } = null!;

    /// <summary>The rectangle of the object's space that the picture covers.</summary>
    [Authored] public Rect Area { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>The colour of the thin glowing line along a cut.</summary>
    [Authored] public Color RimColor { get; set; } = Color.FromRgb(0xFF9D00);

    /// <summary>For a chunk: the outline of the whole that it came from. All its other edges get a rim.</summary>
    internal Outline? BrokenFrom { get; set; }

    public override Rect Bounds => Ground.Remaining.Bounds.Transformed(Transform.DrawnToWorld);

    DestructibleSprite Ground => field ??= Require<DestructibleSprite>();

    internal override void Draw(DrawContext context)
    {
        if (Ground.Remaining.IsEmpty) return;

        var placement = Transform.DrawnToWorld;
        var pixelsWide = Area.Width * new Vector2(placement.M11, placement.M12).Length() * context.PixelsPerUnit;
        var picture = Sprite.ImageFor(MathF.Min(pixelsWide, WidestPicture));

        // A raster that is one size too large is still sharp, and keeping it spares a zoom most of the work.
        var tooCoarseOrFine = _rastered.Picture is not { } used || used.Width < picture.Width || used.Width > 2 * picture.Width;
        if (tooCoarseOrFine || _rastered.Shape != Ground.Remaining) Rasterise(picture);

        context.Canvas.Concat((Matrix3x2.CreateScale(1, -1) * placement).ToSkia());
        context.DrawImage(_raster, UpsideDown(_rasterArea), Color, Material, Additive);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _raster?.Dispose();
        (_raster, _rastered) = (null, default);
    }

    static SKRect UpsideDown(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    static SKPath PathOf(Outline outline)
    {
        using var path = new SKPathBuilder();
        foreach (var loop in outline.Loops) path.AddPoly(Array.ConvertAll(loop, point => new SKPoint(point.X, -point.Y)), close: true);
        return path.Detach();
    }

    void Rasterise(SKImage picture)
    {
        // The raster lies on the picture's own pixel grid, so copying the picture into it blurs nothing.
        var density = picture.Width / Area.Width;
        var bounds = Ground.Remaining.Bounds;
        var corner = Vector2.Round((bounds.Min - Area.Min) * density) - Vector2.One;
        var pixels = Vector2.Round(bounds.Size * density) + new Vector2(3);
        _rasterArea = new Rect(Area.Min + corner / density, pixels / density);

        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Scale(density);
        canvas.Translate(-_rasterArea.Min.X, _rasterArea.Max.Y);
        canvas.DrawImage(picture, UpsideDown(Area), new SKSamplingOptions(SKFilterMode.Nearest));
        ScorchAndCut(canvas);

        _raster?.Dispose();
        (_raster, _rastered) = (surface.Snapshot(), (Ground.Remaining, picture));
    }

    void ScorchAndCut(SKCanvas canvas)
    {
        var whole = BrokenFrom ?? Ground.Intact;
        if (whole == Ground.Remaining) return;

        using var holes = PathOf(whole.Without(Ground.Remaining));
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        paint.BlendMode = SKBlendMode.SrcATop;
        foreach (var (width, alpha) in Soot)
        {
            (paint.StrokeWidth, paint.Color) = (width, Color.FromRgb(0x12080E, alpha).ToSkia());
            canvas.DrawPath(holes, paint);
        }

        (paint.StrokeWidth, paint.Color) = (EmberWidth, (RimColor * Ground.StampColor).ToSkia());
        canvas.DrawPath(holes, paint);

        using var gone = PathOf(Ground.Remaining);
        gone.FillType = SKPathFillType.InverseWinding;
        (paint.IsStroke, paint.BlendMode) = (false, SKBlendMode.Clear);
        canvas.DrawPath(gone, paint);
    }
}
