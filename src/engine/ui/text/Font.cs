using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zorvane.Engine;

/// <summary>A typeface, read on first use. It never changes, so all applications can share it.</summary>
public sealed class Font(Func<Stream> open)
{
    // One glyph for each letter keeps carets and letter spacing right.
    static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    readonly Lazy<Loaded> _loaded = new(() => Load(open));

    internal SKTypeface Typeface => _loaded.Value.Typeface;

    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    internal float CapHeight => _loaded.Value.CapHeight;

    /// <summary>Appends the kerned glyphs of a stretch of text in one style.</summary>
    internal void Shape(string text, int firstIndex, TextStyle style, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        buffer.Direction = Direction.LeftToRight;
        _loaded.Value.Shaper.Shape(buffer, NoLigatures);

        var scale = style.Size / Typeface.UnitsPerEm;
        var shapes = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < shapes.Length; i++)
        {
            var index = (int)shapes[i].Cluster;
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * scale;
            var advance = positions[i].XAdvance * scale;
            glyphs.Add(new Glyph((ushort)shapes[i].Codepoint, text[index], firstIndex + index, advance, offset, style));
        }
    }

    static Loaded Load(Func<Stream> open)
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        var typeface = SKTypeface.FromData(data);

        using var blob = typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetFunctionsOpenType();

        using var sample = new SKFont(typeface, 100);
        return new Loaded(typeface, shaper, sample.Metrics.CapHeight / sample.Size);
    }

    sealed record Loaded(SKTypeface Typeface, HarfBuzzSharp.Font Shaper, float CapHeight);
}
