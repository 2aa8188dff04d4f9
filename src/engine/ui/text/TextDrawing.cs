/*
 * Fits shaped text into a rectangle and keeps the glyph runs and sprite areas at their final
 * positions. The constructor has ShapedText break the lines again at ever smaller scales, then
 * places each line of the last attempt through AddLine and AddRun. Draw only paints what was
 * placed, so a change of text or room needs a new object. Dispose releases the blobs and the blur.
 */
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>A label's text, fitted into a rectangle of one size and ready to draw.</summary>
sealed class TextDrawing : IDisposable
{
    const float ShrinkStep = 0.96f;
    const float Tolerance = 0.5f;
    const float GlowSpread = 0.16f;

    /// <summary>
    /// A run without a colour of its own takes the one passed to Draw.
    /// </summary>
    readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    readonly List<(Sprite Sprite, SKRect Area)> _pictures = [];
    readonly Font _font;
    readonly float _scale = 1;
    readonly float _fontSize;
    SKMaskFilter? _blur;

    public TextDrawing(Label label, ShapedText text, Vector2 room)
    {
        (Room, _font) = (room, label.Font);
        Vector2 size;
        while (true)
        {
            // Glyphs stay at full size, so the room is enlarged instead: a width of 100 at scale
            // 0.5 breaks at 100.5 / 0.5 = 201.
            size = text.Break(label.Wraps ? (room.X + Tolerance) / _scale : float.PositiveInfinity, label.LineHeight) * _scale;

            // The gap between lines is not needed above the first and below the last.
            var inkHeight = size.Y - (label.LineHeight - 1) * label.FontSize * _scale;
            Overflows = size.X > room.X + Tolerance || inkHeight > room.Y + Tolerance;
            // A word cut in two also calls for a smaller scale. The floor of 0.1 ends the loop
            // even when MinScale is zero.
            if (!(Overflows || text.SplitsWord) || _scale <= MathF.Max(label.MinScale, 0.1f)) break;

            _scale = MathF.Max(label.MinScale, _scale * ShrinkStep);
        }

        _fontSize = label.FontSize * _scale;
        // Y counts downwards, so an alignment of 1 is the top: with 60 units to spare, 1 gives 0,
        // 0.5 gives 30 and 0 gives 60.
        var top = (room.Y - size.Y) * (1 - label.Alignment.Y);
        foreach (var line in text.Lines)
        {
            var height = line.FontSize * _scale * label.LineHeight;
            // Centres the capitals in the line: a height of 24 and capitals of 14 put the baseline
            // 19 below the top.
            var baseline = top + (height + _font.CapHeight * line.FontSize * _scale) / 2;
            AddLine(text.Glyphs, line, new Vector2((room.X - line.Width * _scale) * label.Alignment.X, baseline));
            top += height;
        }
    }

    public Vector2 Room { get; }

    public bool Overflows { get; }

    public bool Shrinks => _scale < 1;

    public void Draw(DrawContext context, Color color, Color glow, float pixelsPerUnit)
    {
        if (glow.A > 0)
        {
            var paint = context.SolidPaint(glow.WithAlpha(glow.A * color.A));
            // The blur depends only on the fitted font size, so one made at the first glow serves
            // later draws.
            paint.MaskFilter = _blur ??= SKMaskFilter.CreateBlur(SKBlurStyle.Normal, _fontSize * GlowSpread);
            foreach (var run in _runs) context.Canvas.DrawText(run.Blob, 0, 0, paint);
        }

        // A run's own colour still takes on the label's opacity, so coloured words fade with the
        // rest.
        foreach (var (blob, own) in _runs)
            context.Canvas.DrawText(blob, 0, 0, context.SolidPaint(own?.WithAlpha(own.Value.A * color.A) ?? color));

        foreach (var (sprite, area) in _pictures)
            context.DrawImage(sprite.ImageFor(area.Width * pixelsPerUnit), area, Color.White.WithAlpha(color.A));
    }

    public void Dispose()
    {
        foreach (var run in _runs) run.Blob.Dispose();
        _blur?.Dispose();
    }

    void AddLine(List<Glyph> glyphs, TextLine line, Vector2 pen)
    {
        for (var start = line.Start; start < line.End;)
        {
            // Each sprite has a style object of its own, so it never shares a run with its
            // neighbours.
            var end = start + 1;
            while (end < line.End && ReferenceEquals(glyphs[end].Style, glyphs[start].Style)) end++;

            AddRun(glyphs, start, end, ref pen);
            start = end;
        }
    }

    void AddRun(List<Glyph> glyphs, int start, int end, ref Vector2 pen)
    {
        var style = glyphs[start].Style;
        var size = style.Size * _scale;
        if (style.Sprite is { } sprite)
        {
            // The sprite is centred within its advance and at half the height of the capitals.
            var center = pen + new Vector2(glyphs[start].Advance * _scale, -_font.CapHeight * size) / 2;
            _pictures.Add((sprite, Rect.FromCenter(center, new Vector2(size)).ToSkia()));
            pen.X += glyphs[start].Advance * _scale;
            return;
        }

        using var font = new SKFont(_font.Typeface, size);
        (font.Subpixel, font.Hinting, font.Embolden) = (true, SKFontHinting.None, style.Bold);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, end - start);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = glyphs[i].Id;
            // Offset and rise are in full-size units and are scaled here; subtracting the rise
            // moves the glyph up.
            run.Positions[i - start] = (pen + (glyphs[i].Offset - new Vector2(0, style.Rise)) * _scale).ToSkia();
            pen.X += glyphs[i].Advance * _scale;
        }

        if (builder.Build() is { } blob) _runs.Add((blob, style.Color));
    }
}
