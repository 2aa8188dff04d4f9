/*
 * Builds the outline, corner accents, glow blur and fill gradient of a panel once, in the
 * constructor, then paints them on each Draw call. Accents, blur and gradient stay null when the
 * shape does not ask for them, and Draw then skips them. Draw works from back to front: glow,
 * fill, border, accents. The instance owns these objects until Dispose, so it must not be drawn
 * after that.
 */
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>The paths and shaders of one <see cref="PanelShape"/> at one size.</summary>
sealed class ShapeDrawing : IDisposable
{
    const float AccentWidth = 4;
    const float AccentReach = 1.2f;

    readonly SKPath? _accents;
    readonly SKShader? _gradient;
    readonly SKMaskFilter? _glow;

    public ShapeDrawing(PanelShape shape, SKRect area)
    {
        (Shape, Area) = (shape, area);

        // The border stays inside the rectangle, so that a mask does not halve it.
        var margin = shape.Border.A > 0 ? shape.BorderWidth / 2 : 0;
        var inner = SKRect.Inflate(area, -margin, -margin);
        using var outline = new SKPathBuilder();
        if (shape.Round) outline.AddOval(inner);
        else outline.AddPoly(CornerPoints(inner), close: true);
        Outline = outline.Detach();

        if (shape.Accent.A > 0) _accents = Accents(CornerPoints(inner));
        // The outer style blurs outside the outline only, so the glow does not show through a
        // translucent fill.
        if (shape.Glow.A > 0) _glow = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, shape.GlowWidth);
        // Setup that every shape needs has to come before this return.
        if (shape.FillEnd is not { } last) return;

        var end = shape.GradientAxis == Axis.Vertical ? new SKPoint(0, area.Bottom) : new SKPoint(area.Right, 0);
        _gradient = SKShader.CreateLinearGradient(default, end, [shape.Fill.ToSkia(), last.ToSkia()], SKShaderTileMode.Clamp);
    }

    public PanelShape Shape { get; }

    public SKRect Area { get; }

    public SKPath Outline { get; }

    public void Draw(DrawContext context, Color color, float pixelsPerUnit)
    {
        if (_glow is not null)
        {
            var paint = context.SolidPaint(Shape.Glow * color);
            paint.MaskFilter = _glow;
            context.Canvas.DrawPath(Outline, paint);
        }

        if (_gradient is not null)
        {
            var paint = context.Paint(color);
            (paint.Shader, paint.IsAntialias) = (_gradient, true);
            context.Canvas.DrawPath(Outline, paint);
        }
        else if (Shape.Fill.A > 0)
        {
            context.Canvas.DrawPath(Outline, context.SolidPaint(Shape.Fill * color));
        }

        // Keeps the border at least one pixel wide: at 0.25 pixels per unit, a width of 2 becomes
        // 4 units.
        if (Shape.Border.A > 0) Stroke(context, Outline, Shape.Border * color, MathF.Max(Shape.BorderWidth, 1 / pixelsPerUnit));
        if (_accents is not null) Stroke(context, _accents, Shape.Accent * color, AccentWidth);
    }

    public void Dispose()
    {
        Outline.Dispose();
        _accents?.Dispose();
        _gradient?.Dispose();
        _glow?.Dispose();
    }

    static void Stroke(DrawContext context, SKPath path, Color color, float width)
    {
        var paint = context.SolidPaint(color);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        context.Canvas.DrawPath(path, paint);
    }

    static SKPath Accents(SKPoint[] corners)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < corners.Length; i += 2)
        {
            var (from, to) = (corners[i], corners[i + 1]);
            // An uncut corner gives two equal points and gets no accent.
            if (from == to) continue;

            var reach = SKPoint.Distance(from, to) * AccentReach;
            // The points form a ring, so the first pair looks back to point 7 and the last looks
            // ahead to point 0.
            var (before, after) = (corners[(i + corners.Length - 1) % corners.Length], corners[(i + 2) % corners.Length]);
            path.AddPoly([Towards(from, before, reach), from, to, Towards(to, after, reach)], close: false);
        }

        return path.Detach();
    }

    static SKPoint Towards(SKPoint from, SKPoint to, float length) =>
        Maths.MoveTowards(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), length).ToSkia();

    /// <summary>Two points for each corner, clockwise from the top left.</summary>
    SKPoint[] CornerPoints(SKRect area)
    {
        var (width, height, cut) = (MathF.Max(area.Width, 0), MathF.Max(area.Height, 0), Shape.Cut);
        var slant = Maths.Clamp(Shape.Slant, -width, width);
        var span = width - MathF.Abs(slant);
        // Cuts stop at half the shorter side, so neighbours can meet but not cross: with a span of
        // 80 and a height of 40, a cut of 30 becomes 20.
        var most = MathF.Min(span, height) / 2;
        var (a, b) = (MathF.Min(cut.TopLeft, most), MathF.Min(cut.TopRight, most));
        var (c, d) = (MathF.Min(cut.BottomRight, most), MathF.Min(cut.BottomLeft, most));
        return
        [
            At(0, a), At(a, 0),
            At(span - b, 0), At(span, b),
            At(span, height - c), At(span - c, height),
            At(d, height), At(0, height - d),
        ];

        // Shifts each point by its height: in a box 100 wide with a slant of 20, the top edge runs
        // from 20 to 100 and the bottom from 0 to 80. The minimum of 1 avoids dividing by a zero
        // height.
        SKPoint At(float x, float y) => new(area.Left + x + MathF.Max(slant, 0) - slant * y / MathF.Max(height, 1), area.Top + y);
    }
}
