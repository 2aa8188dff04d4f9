using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>What a renderer draws with. The canvas is in world units, y up, and is restored after each renderer.</summary>
sealed class DrawContext : IDisposable
{
    const int MostTints = 512;

    readonly SKPaint _paint = new();
    readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    public SKCanvas Canvas { get; set; } = null!;

    public Camera Camera { get; set; } = null!;

    /// <summary>The part of the world that the camera sees.</summary>
    public Rect View { get; set; }

    public float PixelsPerUnit { get; set; }

    /// <summary>The shared paint, cleared, and set to multiply an image or shader by a colour.</summary>
    public SKPaint Paint(Color tint, bool additive = false)
    {
        var color = tint.ToSkia();
        _paint.Reset();
        _paint.Color = SKColors.White.WithAlpha(color.Alpha);
        if (color.WithAlpha(255) != SKColors.White) _paint.ColorFilter = TintFilter(color.WithAlpha(255));
        if (additive) _paint.BlendMode = SKBlendMode.Plus;
        return _paint;
    }

    /// <summary>The shared paint, cleared, and set to fill with one colour and smooth edges.</summary>
    public SKPaint SolidPaint(Color color)
    {
        _paint.Reset();
        (_paint.Color, _paint.IsAntialias) = (color.ToSkia(), true);
        return _paint;
    }

    /// <summary>Draws an image, or plain colour for none, into a rectangle whose top is the picture's top.</summary>
    public void DrawImage(SKImage? image, SKRect area, Color tint, Material? material = null, bool additive = false)
    {
        var paint = Paint(material is null ? tint : tint * material.Color, additive);
        if (material is { Shades: true })
        {
            using var shader = material.CreateShader(image, area);
            paint.Shader = shader;
            Canvas.DrawRect(area, paint);
            paint.Shader = null;
        }
        else if (image is null)
        {
            Canvas.DrawRect(area, paint);
        }
        else
        {
            Canvas.DrawImage(image, area, Sprite.Sampling, paint);
        }
    }

    public void Dispose()
    {
        _paint.Dispose();
        ForgetTints();
    }

    SKColorFilter TintFilter(SKColor color)
    {
        if (_tints.TryGetValue(color, out var filter)) return filter;
        if (_tints.Count == MostTints) ForgetTints();

        return _tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate)!;
    }

    void ForgetTints()
    {
        foreach (var filter in _tints.Values) filter.Dispose();
        _tints.Clear();
    }
}
