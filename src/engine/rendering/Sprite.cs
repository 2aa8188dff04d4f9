using SkiaSharp;
using Svg.Skia;

namespace Zorvane.Engine;

/// <summary>
/// A picture made from an SVG file. It is rasterised on first use, at the power of two of its own size that fits the use.
/// Sprites never change, so all applications of a process share them.
/// </summary>
public sealed class Sprite
{
    /// <summary>How many of a picture's pixels cover one world unit, unless a renderer is given a size.</summary>
    public const float PixelsPerUnit = 100;

    const int SmallestLevel = -4;
    const int LargestLevel = 3;
    const float LongestSide = 4096;

    // Stretching a raster by a few per cent cannot be seen, and saves making one of four times the area.
    const float StretchTolerance = 1.1f;

    readonly Lazy<SKPicture?> _drawing;
    readonly SKImage?[] _levels = new SKImage?[LargestLevel - SmallestLevel + 1];
    readonly Lock _rasterising = new();

    public Sprite(string name, Func<Stream> open)
    {
        Name = name;
        _drawing = new(() => Parse(open));
    }

    public string Name { get; }

    /// <summary>The largest raster, as a multiple of <see cref="Size"/>; keep it low for soft or costly pictures.</summary>
    public float MaxScale { get; init; } = 8;

    /// <summary>A promise that the picture has no see-through pixel, which spares blending it.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>The size that the file declares, in pixels.</summary>
    public Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    internal static SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    SKPicture Picture => _drawing.Value ?? throw new InvalidDataException($"The picture {Name} is not valid SVG.");

    /// <summary>Does the slow work of a first use now. Safe on any thread.</summary>
    public void Prepare() => ImageFor(Size.X);

    /// <summary>
    /// Reads the file now, but leaves the raster to the first use: most pictures are drawn at another size than their own,
    /// and a raster of that size alone would be kept for nothing. Safe on any thread.
    /// </summary>
    public void Parse() => _ = Picture;

    /// <summary>Pixels with straight alpha, for a host to hand to the system. The caller disposes them.</summary>
    public SKBitmap ToBitmap(int width)
    {
        var bitmap = new SKBitmap(width, (int)(width * Size.Y / Size.X), SKColorType.Rgba8888, SKAlphaType.Unpremul);
        ImageFor(width).ScalePixels(bitmap.PeekPixels(), Sampling);
        return bitmap;
    }

    public override string ToString() => Name;

    /// <summary>A raster to draw at about this width. The sprite keeps it: do not dispose it.</summary>
    internal SKImage ImageFor(float pixelsWide)
    {
        var size = Size;
        var largest = MathF.Floor(MathF.Log2(MathF.Min(MaxScale, LongestSide / MathF.Max(size.X, size.Y))));
        var wanted = MathF.Ceiling(MathF.Log2(MathF.Max(pixelsWide, 1) / StretchTolerance / size.X));
        var level = Math.Clamp((int)MathF.Min(wanted, largest), SmallestLevel, LargestLevel);
        if (_levels[level - SmallestLevel] is { } ready) return ready;

        lock (_rasterising) return _levels[level - SmallestLevel] ??= Rasterise(MathF.ScaleB(1, level));
    }

    // The parsed document is many times the size of its picture, so only a copy of the picture is kept.
    static SKPicture? Parse(Func<Stream> open)
    {
        using var stream = open();
        using var svg = new SKSvg();
        svg.Load(stream);
        if (svg.Picture is not { } picture) return null;

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    SKImage Rasterise(float scale)
    {
        var (width, height) = ((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));
        var alpha = IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, alpha));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(Picture);
        return surface.Snapshot();
    }
}
