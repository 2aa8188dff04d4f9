using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>
/// Draws what is left of the destructible on the same object, with scorched rims where it was cut. The result is kept as a
/// raster for each size in use, so a frame in which nothing is cut costs as much as a sprite.
/// </summary>
public sealed class TerrainRenderer : Renderer
{
    // A larger raster would make each hit stutter.
    const float WidestPicture = 1024;

    readonly Dictionary<SKImage, TerrainRaster> _rasters = [];

    [Authored] public Sprite Sprite { get; set; } = null!;

    /// <summary>The rectangle of the object's space that the picture covers.</summary>
    [Authored] public Rect Area { get; set; }

    /// <summary>The colour of the thin glowing line along a cut.</summary>
    [Authored] public Color RimColor { get; set; } = Color.FromRgb(0xFF9D00);

    public override Rect Bounds => Ground.Remaining.Bounds.Transformed(Transform.DrawnToWorld);

    /// <summary>For a chunk: the outline of the whole that it came from. All its other edges get a rim.</summary>
    internal Outline? BrokenFrom { get; set; }

    DestructibleSprite Ground => field ??= Require<DestructibleSprite>();

    internal override void Draw(DrawContext context)
    {
        if (Ground.Remaining.IsEmpty) return;

        var placement = Transform.DrawnToWorld;
        var pixelsWide = Area.Width * new Vector2(placement.M11, placement.M12).Length() * context.PixelsPerUnit;
        var (image, area) = (Sprite.ImageFor(MathF.Min(pixelsWide, WidestPicture)), Area);

        var whole = BrokenFrom ?? Ground.Intact;
        if (Ground.Remaining != whole)
        {
            if (!_rasters.TryGetValue(image, out var raster))
                _rasters[image] = raster = new TerrainRaster(image, Area, whole, Ground.Intact.Bounds);
            (image, area) = (raster.ImageOf(Ground.Remaining, RimColor * Ground.StampColor), raster.Area);
        }

        context.Canvas.Concat((Matrix3x2.CreateScale(1, -1) * placement).ToSkia());
        context.DrawImage(image, TerrainRaster.UpsideDown(area), Color.White, Material, Additive);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        foreach (var raster in _rasters.Values) raster.Dispose();
        _rasters.Clear();
    }
}
