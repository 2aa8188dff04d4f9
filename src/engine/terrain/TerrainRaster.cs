using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>A picture of ground at one size, with its holes cut out. A new hole repaints only its own surroundings.</summary>
sealed class TerrainRaster : IDisposable
{
    const float EmberWidth = 0.08f;

    // Rims from the widest to the narrowest, each as its width in local units and its opacity.
    static readonly (float Width, float Alpha)[] Soot = [(0.7f, 0.22f), (0.44f, 0.36f), (0.22f, 0.6f)];

    readonly SKImage _picture;
    readonly Rect _pictureArea;
    readonly Outline _whole;
    readonly SKSurface _surface;
    Outline _shown;
    SKImage? _image;

    public TerrainRaster(SKImage picture, Rect pictureArea, Outline whole, Rect bounds)
    {
        (_picture, _pictureArea, _whole, _shown) = (picture, pictureArea, whole, whole);

        // The raster lies on the picture's own pixel grid, so copying the picture into it blurs nothing.
        var density = picture.Width / pictureArea.Width;
        var corner = Vector2.Round((bounds.Min - pictureArea.Min) * density) - Vector2.One;
        var pixels = Vector2.Round(bounds.Size * density) + new Vector2(3);
        Area = new Rect(pictureArea.Min + corner / density, pixels / density);

        _surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        _surface.Canvas.Scale(density);
        _surface.Canvas.Translate(-Area.Min.X, Area.Max.Y);
        CopyPicture();
    }

    /// <summary>The rectangle of the ground's space that the raster covers.</summary>
    public Rect Area { get; }

    /// <summary>Pictures run downwards, the world upwards.</summary>
    public static SKRect UpsideDown(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    /// <summary>The picture of what remains, valid until the next call.</summary>
    public SKImage ImageOf(Outline remaining, Color rim)
    {
        if (remaining == _shown) return _image!;

        // While a snapshot is held, drawing would first copy the whole surface.
        _image?.Dispose();
        var lost = _shown.Without(remaining);
        if (!lost.IsEmpty) Repaint(lost.Bounds.Expanded(Soot[0].Width / 2), remaining, rim);
        _shown = remaining;
        return _image = _surface.Snapshot();
    }

    public void Dispose()
    {
        _image?.Dispose();
        _surface.Dispose();
    }

    static SKPath PathOf(Outline outline)
    {
        using var path = new SKPathBuilder();
        foreach (var loop in outline.Loops)
            path.AddPoly(Array.ConvertAll(loop, point => new SKPoint(point.X, -point.Y)), close: true);
        return path.Detach();
    }

    void CopyPicture()
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        _surface.Canvas.DrawImage(_picture, UpsideDown(_pictureArea), new SKSamplingOptions(SKFilterMode.Nearest), paint);
    }

    void Repaint(Rect patch, Outline remaining, Color rim)
    {
        var canvas = _surface.Canvas;
        canvas.Save();
        canvas.ClipRect(UpsideDown(patch));
        CopyPicture();

        // The outlines are cropped far enough outside the patch for the rims of the cropping not to reach it.
        var surroundings = Outline.Box(patch.Expanded(Soot[0].Width));
        using var holes = PathOf(_whole.Without(remaining).Within(surroundings));
        using var paint = new SKPaint { IsStroke = true, StrokeJoin = SKStrokeJoin.Round, BlendMode = SKBlendMode.SrcATop };
        foreach (var (width, alpha) in Soot)
        {
            (paint.StrokeWidth, paint.Color) = (width, Color.FromRgb(0x12080E, alpha).ToSkia());
            canvas.DrawPath(holes, paint);
        }

        (paint.IsAntialias, paint.StrokeWidth, paint.Color) = (true, EmberWidth, rim.ToSkia());
        canvas.DrawPath(holes, paint);

        using var gone = PathOf(surroundings.Without(remaining));
        (paint.IsStroke, paint.BlendMode) = (false, SKBlendMode.Clear);
        canvas.DrawPath(gone, paint);
        canvas.Restore();
    }
}
