namespace Zorvane.Content;

/// <summary>How a kind of text is set. Vary one of the theme's with <c>with</c>.</summary>
sealed record TypeStyle(Font Font, float Size, Color Color)
{
    const float CapitalSpacing = 0.05f;

    public bool Capitals { get; init; }

    public bool Wraps { get; init; }

    public Color Glow { get; init; }

    public Label CreateLabel(string text) => new()
    {
        Text = text,
        Font = Font,
        FontSize = Size,
        Color = Color,
        UpperCase = Capitals,
        LetterSpacing = Capitals ? CapitalSpacing : 0,
        Wraps = Wraps,
        Glow = Glow,
    };
}
