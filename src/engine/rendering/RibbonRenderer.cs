using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Draws a soft-edged band through world points, with a width and a colour that change along it.</summary>
public abstract class RibbonRenderer : Renderer
{
    // Runs across the band and fades its edges, which also smooths them.
    static readonly SKShader Profile = SKShader.CreateLinearGradient(
        new SKPoint(0, 0),
        new SKPoint(0, 1),
        [SKColors.White.WithAlpha(0), SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)],
        [0, 0.35f, 0.65f, 1],
        SKShaderTileMode.Clamp);

    SKPoint[] _corners = [];
    SKPoint[] _texture = [];
    SKColor[] _colors = [];

    /// <summary>In world units.</summary>
    [Authored] public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from 0 at the start to 1 at the end.</summary>
    [Authored] public Curve? WidthCurve { get; set; }

    /// <summary>The colour from 0 at the start to 1 at the end.</summary>
    [Authored] public Gradient Gradient { get; set; } = new((0, Color.White));

    public override Rect Bounds
    {
        get
        {
            var bounds = new Rect(RibbonLength > 0 ? RibbonPoint(0) : Transform.Position, Vector2.Zero);
            for (var i = 1; i < RibbonLength; i++) bounds = bounds.Union(new Rect(RibbonPoint(i), Vector2.Zero));
            return bounds.Expanded(Width);
        }
    }

    private protected abstract int RibbonLength { get; }

    private protected abstract Vector2 RibbonPoint(int index);

    internal override void Draw(DrawContext context)
    {
        if (RibbonLength < 2) return;

        FillStrip(RibbonLength);
        var paint = context.Paint(Material?.Color ?? Color.White, Additive);
        paint.Shader = Profile;
        context.Canvas.DrawVertices(SKVertexMode.TriangleStrip, _corners, _texture, _colors, SKBlendMode.Modulate, null, paint);
    }

    void FillStrip(int points)
    {
        if (_corners.Length < 2 * points)
            (_corners, _texture, _colors) = (new SKPoint[3 * points], new SKPoint[3 * points], new SKColor[3 * points]);

        for (var i = 0; i < points; i++)
        {
            var along = (float)i / (points - 1);
            var heading = (RibbonPoint(Math.Min(i + 1, points - 1)) - RibbonPoint(Math.Max(i - 1, 0))).Normalized();
            var side = heading.Perpendicular() * (Width * (WidthCurve?.Evaluate(along) ?? 1) / 2);
            (_corners[2 * i], _corners[2 * i + 1]) = ((RibbonPoint(i) + side).ToSkia(), (RibbonPoint(i) - side).ToSkia());
            (_texture[2 * i], _texture[2 * i + 1]) = (new SKPoint(i, 0), new SKPoint(i, 1));
            _colors[2 * i] = _colors[2 * i + 1] = Gradient.Evaluate(along).ToSkia();
        }

        // The library takes whole arrays; the spare corners make triangles without area.
        _corners.AsSpan(2 * points).Fill(_corners[2 * points - 1]);
    }
}
