/*
 * Keeps a colour as four floats that no constructor or operator checks, so values may leave 0 to 1
 * until ToByte clamps them for ToHex.
 */
namespace Zorvane.Engine;

/// <summary>A colour with straight alpha; components run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92156863f, 0.015686275f);

    /// <summary>Reads a colour written as 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>
    /// Blends alpha apart from the colour, so fading to Clear also darkens: White to Clear at 0.5
    /// gives 0.5 in all four components.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Eight upper-case hexadecimal digits, RRGGBBAA.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Clamps before the cast, as a byte cannot hold a result outside 0 to 255; 0.5 becomes 127.5,
    /// which rounds to 128.
    /// </summary>
    internal static byte ToByte(float component) => (byte)MathF.Round(Maths.Clamp01(component) * 255);
}
