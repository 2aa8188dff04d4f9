namespace Zorvane.Engine;

/// <summary>Smooth two-dimensional gradient noise.</summary>
public static class Perlin
{
    // Unit gradients keep the raw noise within ±√½.
    const float ToHalfRange = 0.70710678f;

    /// <summary>A value from 0 to 1 that changes about once per unit of either coordinate.</summary>
    public static float Noise(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - column, y - row);
        var below = Maths.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        var above = Maths.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Fade(dx));
        return Maths.Clamp01(0.5f + Maths.Lerp(below, above, Fade(dy)) * ToHalfRange);
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Slope(int column, int row, float dx, float dy)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0xC2B2AE3D;
        return Vector2.Dot(Maths.Direction((hash >> 16) % 360), new Vector2(dx, dy));
    }
}
