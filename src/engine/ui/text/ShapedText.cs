namespace Zorvane.Engine;

/// <summary>A label's glyphs at its full font size, and the lines that they break into at a given width.</summary>
sealed class ShapedText
{
    const float SpriteAdvance = 1.1f;

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The lines of the last <see cref="Break"/>.</summary>
    public List<TextLine> Lines { get; } = [];

    /// <summary>The text without its tags.</summary>
    public string Plain { get; private set; } = "";

    /// <summary>Whether the last <see cref="Break"/> had to cut a word in two.</summary>
    public bool SplitsWord { get; private set; }

    public void Shape(Label label)
    {
        Glyphs.Clear();
        Plain = "";
        var runs = label.IsRich
            ? RichText.Parse(label.Text, label.FontSize, label.Sprites)
            : [(label.Text, new TextStyle(label.FontSize))];

        foreach (var (text, style) in runs)
        {
            if (style.Sprite is not null)
                Glyphs.Add(new Glyph(0, '\0', Plain.Length, style.Size * SpriteAdvance, default, style));
            else
                label.Font.Shape(label.UpperCase ? text.ToUpperInvariant() : text, Plain.Length, style, Glyphs);
            Plain += text;
        }

        for (var i = 0; i < Glyphs.Count - 1; i++)
            Glyphs[i] = Glyphs[i] with { Advance = Glyphs[i].Advance + label.LetterSpacing * Glyphs[i].Style.Size };
    }

    /// <summary>Breaks the text at spaces, and inside a word that is too long by itself. Returns the size of the block.</summary>
    public Vector2 Break(float width, float lineHeight)
    {
        Lines.Clear();
        SplitsWord = false;
        var size = Vector2.Zero;
        for (var start = 0; start < Glyphs.Count;)
        {
            var (end, next) = FindLineEnd(start, width);
            var (length, fontSize) = (0f, Glyphs[start].Style.Size);
            for (var i = start; i < end; i++)
            {
                length += Glyphs[i].Advance;
                fontSize = MathF.Max(fontSize, Glyphs[i].Style.Size);
            }

            Lines.Add(new TextLine(start, end, length, fontSize));
            size = new Vector2(MathF.Max(size.X, length), size.Y + fontSize * lineHeight);
            start = next;
        }

        return size;
    }

    (int End, int Next) FindLineEnd(int start, float width)
    {
        var (length, lastSpace) = (0f, -1);
        for (var i = start; i < Glyphs.Count; i++)
        {
            if (Glyphs[i].Character == '\n') return (i, i + 1);
            if (Glyphs[i].Character == ' ') lastSpace = i;

            length += Glyphs[i].Advance;
            if (length <= width || i == start) continue;
            if (lastSpace > start) return (lastSpace, lastSpace + 1);

            SplitsWord = true;
            return (i, i);
        }

        return (Glyphs.Count, Glyphs.Count);
    }
}

/// <summary>A range of glyphs on one line, with its width and its largest font size.</summary>
readonly record struct TextLine(int Start, int End, float Width, float FontSize);
