using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Text in a rectangle, with the tags of <see cref="RichText"/>. It is shaped again only when it changes.</summary>
public sealed class Label : Graphic, IMeasurable
{
    readonly ShapedText _shaped = new();
    bool _shapeStale = true;
    TextDrawing? _drawing;
    (float Width, float Height)? _measured;

    public Label() => TakesHits = false;

    [Authored]
    public string Text { get; set => Restyle(ref field, value ?? ""); } = "";

    [Authored]
    public Font Font { get; set => Restyle(ref field, value); } = null!;

    [Authored]
    public float FontSize { get; set => Restyle(ref field, value); } = 28;

    /// <summary>The share of its size down to which the text shrinks to fit the rectangle; 1 for never.</summary>
    [Authored]
    public float MinScale { get; set => Restyle(ref field, value); } = 0.6f;

    /// <summary>Where the text gathers; see <see cref="Anchor"/>.</summary>
    [Authored]
    public Vector2 Alignment { get; set => Restyle(ref field, value); } = Anchor.Center;

    [Authored]
    public bool Wraps { get; set => Restyle(ref field, value); }

    [Authored]
    public bool UpperCase { get; set => Restyle(ref field, value); }

    /// <summary>Extra room between letters, as a share of the font size.</summary>
    [Authored]
    public float LetterSpacing { get; set => Restyle(ref field, value); }

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    [Authored]
    public float LineHeight { get; set => Restyle(ref field, value); } = 1.25f;

    /// <summary>Switch it off for a label that shows what players wrote.</summary>
    [Authored]
    public bool IsRich { get; set => Restyle(ref field, value); } = true;

    /// <summary>Finds the picture that a sprite tag names.</summary>
    [Authored]
    public Func<string, Sprite?>? Sprites { get; set => Restyle(ref field, value); }

    /// <summary>A soft halo: dark to lift the text off a busy background, bright to make it shine.</summary>
    [Authored]
    public Color Glow { get; set; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => Shaped.Plain;

    /// <summary>Whether the text is too large for the rectangle even at its smallest.</summary>
    public bool Overflows => Drawing.Overflows;

    /// <summary>Whether the text is drawn smaller than its size, to fit the rectangle.</summary>
    public bool Shrinks => Drawing.Shrinks;

    ShapedText Shaped
    {
        get
        {
            if (_shapeStale) _shaped.Shape(this);
            _shapeStale = false;
            return _shaped;
        }
    }

    TextDrawing Drawing
    {
        get
        {
            if (_drawing?.Room == RectTransform.Size) return _drawing;

            _drawing?.Dispose();
            return _drawing = new TextDrawing(this, Shaped, RectTransform.Size);
        }
    }

    float IMeasurable.Measure(Axis axis)
    {
        if (axis == Axis.Horizontal) return Shaped.Break(float.PositiveInfinity, LineHeight).X;

        var width = Wraps ? RectTransform.Size.X : float.PositiveInfinity;
        if (_measured?.Width != width) _measured = (width, MathF.Max(FontSize * LineHeight, Shaped.Break(width, LineHeight).Y));
        return _measured.Value.Height;
    }

    /// <summary>How far along a single line a character starts.</summary>
    internal float OffsetOf(int index)
    {
        var offset = 0f;
        foreach (var glyph in Shaped.Glyphs)
        {
            if (glyph.Index < index) offset += glyph.Advance;
        }

        return offset;
    }

    /// <summary>The gap between characters that is nearest to a place on a single line.</summary>
    internal int IndexAt(float offset)
    {
        foreach (var glyph in Shaped.Glyphs)
        {
            if (offset < glyph.Advance / 2) return glyph.Index;
            offset -= glyph.Advance;
        }

        return Shaped.Plain.Length;
    }

    internal override void Draw(DrawContext context, SKRect area, Color color, float pixelsPerUnit) =>
        Drawing.Draw(context, WithMaterial(color), Glow, pixelsPerUnit);

    protected override void OnDestroyed() => ForgetDrawing();

    void Restyle<T>(ref T stored, T value)
    {
        if (!Relayout(ref stored, value)) return;

        (_shapeStale, _measured) = (true, null);
        ForgetDrawing();
    }

    void ForgetDrawing()
    {
        _drawing?.Dispose();
        _drawing = null;
    }
}
