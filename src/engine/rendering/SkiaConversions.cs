/*
 * Maps colours, points, rectangles and matrices onto Skia's types without flipping y, so Min.Y
 * becomes a rectangle's top.
 */
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Turns the engine's values into the drawing library's.</summary>
static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>
    /// Skia's constructor takes rows, while Matrix3x2 keeps the terms of x in its first column, so
    /// the values are transposed: a shift of 5 along x is M31 and goes third.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The smallest upright rectangle around a transformed one.</summary>
    public static Rect Transformed(this Rect rect, Matrix3x2 m) => Rect.FromCenter(
        Vector2.Transform(rect.Center, m),
        Vector2.Abs(new Vector2(m.M11, m.M12) * rect.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * rect.Height));
}
