namespace Zorvane.Engine;

/// <summary>How far each corner of a panel is cut off at 45 degrees.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public static implicit operator Corners(float all) => new(all, all, all, all);

    /// <summary>Cuts the top-left and bottom-right corners only.</summary>
    public static Corners Diagonal(float cut) => new(cut, 0, cut, 0);
}

/// <summary>A vector panel that is crisp at any size. The image's colour multiplies all its colours.</summary>
public sealed record PanelShape
{
    public Corners Cut { get; init; }

    /// <summary>How far the top edge is shifted to the right of the bottom edge.</summary>
    public float Slant { get; init; }

    /// <summary>An ellipse, in place of the cut rectangle.</summary>
    public bool Round { get; init; }

    public Color Fill { get; init; } = Color.White;

    /// <summary>Makes the fill a gradient that ends in this colour at the bottom, or at the right.</summary>
    public Color? FillEnd { get; init; }

    public Axis GradientAxis { get; init; } = Axis.Vertical;

    public Color Border { get; init; }

    public float BorderWidth { get; init; } = 2;

    /// <summary>The colour of heavier strokes along the cut corners.</summary>
    public Color Accent { get; init; }

    /// <summary>The colour of a soft light around the outline.</summary>
    public Color Glow { get; init; }

    public float GlowWidth { get; init; } = 10;
}
