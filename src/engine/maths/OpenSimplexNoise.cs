namespace Zorvane.Engine;

/// <summary>Smooth noise on a triangular lattice, which shows less of its grid than <see cref="Perlin"/>.</summary>
public sealed class OpenSimplexNoise(long seed)
{
    const float Stretch = -0.21132487f;
    const float Squish = 0.36602542f;
    const float ReachSquared = 2;

    // Brings the sum of unit gradients to about ±1.
    const float Scale = 0.125f;

    /// <summary>A value from about -1 to 1.</summary>
    public float Evaluate(float x, float y)
    {
        var stretch = (x + y) * Stretch;
        var (column, row) = ((int)MathF.Floor(x + stretch), (int)MathF.Floor(y + stretch));
        var sum = 0f;
        for (var i = column - 1; i <= column + 2; i++)
        {
            for (var j = row - 1; j <= row + 2; j++) sum += Contribution(i, j, new Vector2(x, y));
        }

        return sum * Scale;
    }

    float Contribution(int column, int row, Vector2 point)
    {
        var offset = point - new Vector2(column, row) - new Vector2((column + row) * Squish);
        var weight = ReachSquared - offset.LengthSquared();
        return weight <= 0 ? 0 : weight * weight * weight * weight * Vector2.Dot(Gradient(column, row), offset);
    }

    // The corners of an octagon, turned so that none lies on an axis.
    Vector2 Gradient(int column, int row)
    {
        var hash = (ulong)seed ^ (ulong)column * 0x9E3779B97F4A7C15 ^ (ulong)row * 0xC2B2AE3D27D4EB4F;
        hash = (hash ^ hash >> 31) * 0xD6E8FEB86659FD93;
        return Maths.Direction(22.5f + 45 * (hash >> 61));
    }
}
