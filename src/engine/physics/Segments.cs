namespace Zorvane.Engine;

/// <summary>The geometry of straight pieces of line.</summary>
static class Segments
{
    /// <summary>The fraction that stands for a miss.</summary>
    public const float Miss = float.MaxValue;

    public static Vector2 ClosestPoint(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        var lengthSquared = along.LengthSquared();
        return lengthSquared == 0 ? from : from + along * Maths.Clamp01(Vector2.Dot(point - from, along) / lengthSquared);
    }

    /// <summary>The fraction of the way from start to end at which it crosses the segment from a to b.</summary>
    public static float Crossing(Vector2 start, Vector2 end, Vector2 a, Vector2 b)
    {
        // Sides are compared, so that a way through the corner of two segments cannot slip between them by rounding.
        var way = end - start;
        var (sideOfA, sideOfB) = (Vector2.Cross(way, a - start), Vector2.Cross(way, b - start));
        if (sideOfA == sideOfB || sideOfA * sideOfB > 0) return Miss;

        var fraction = Vector2.Cross(a - start, b - a) / (sideOfB - sideOfA);
        return fraction is >= 0 and <= 1 ? fraction : Miss;
    }

    /// <summary>The fraction of the way from start to end at which it enters a circle.</summary>
    public static float Entry(Vector2 start, Vector2 end, Vector2 center, float radius)
    {
        var (way, toCenter) = (end - start, center - start);
        var (lengthSquared, approach) = (way.LengthSquared(), Vector2.Dot(toCenter, way));
        var discriminant = approach * approach - lengthSquared * (toCenter.LengthSquared() - radius * radius);
        if (lengthSquared == 0 || discriminant < 0) return Miss;

        var fraction = (approach - MathF.Sqrt(discriminant)) / lengthSquared;
        return fraction is >= 0 and <= 1 ? fraction : Miss;
    }

    public static bool AreWithin(float distance, Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Crossing(a, b, c, d) != Miss || IsWithin(distance, a, b, c) || IsWithin(distance, a, b, d)
        || IsWithin(distance, c, d, a) || IsWithin(distance, c, d, b);

    static bool IsWithin(float distance, Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.DistanceSquared(ClosestPoint(from, to, point), point) <= distance * distance;
}
