namespace Zorvane.Game;

/// <summary>A circle, as a stand-in for a planet's surface.</summary>
public readonly record struct Circle(Vector2 Center, float Radius)
{
    /// <summary>The nearest point on any of the circles; the earlier circle wins a tie, and no circles give zero.</summary>
    public static Vector2 GetNearestSurfacePointFromTarget(Vector2 target, out Vector2 normal, params ReadOnlySpan<Circle> circles)
    {
        var (nearest, leastDistance) = (Vector2.Zero, float.PositiveInfinity);
        normal = Vector2.Zero;
        foreach (var circle in circles)
        {
            var point = circle.GetNearestSurfacePointFromTarget(target, out var outward);
            var distance = Vector2.Distance(point, target);
            if (distance < leastDistance) (nearest, normal, leastDistance) = (point, outward, distance);
        }

        return nearest;
    }

    public static Vector2 GetNearestSurfacePointFromTarget(Vector2 target, params ReadOnlySpan<Circle> circles) =>
        GetNearestSurfacePointFromTarget(target, out _, circles);

    public Vector2 GetNearestSurfacePointFromTarget(Vector2 target) => GetNearestSurfacePointFromTarget(target, out _);

    public Vector2 GetNearestSurfacePointFromTarget(Vector2 target, out Vector2 normal)
    {
        normal = (target - Center).Normalized();
        return Center + normal * Radius;
    }
}
