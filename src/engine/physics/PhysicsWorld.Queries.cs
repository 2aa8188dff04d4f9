namespace Zorvane.Engine;

// Queries see the scene as it is now, triggers included. They read the colliders directly and never wake the solver.
public sealed partial class PhysicsWorld
{
    const float LongestRay = 10_000;

    /// <summary>The first collider along a ray; one that the ray starts inside is hit at its start.</summary>
    public RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers) =>
        Linecast(origin, origin + direction.Normalized() * MathF.Min(distance, LongestRay), layers);

    /// <summary>The first collider on the way between two points; one that the way starts inside is hit at its start.</summary>
    public RayHit? Linecast(Vector2 start, Vector2 end, LayerMask layers)
    {
        RayHit? hit = null;
        var first = Segments.Miss;
        foreach (var collider in _colliders)
        {
            if (!layers.Contains(collider.Object.Layer)) continue;

            var fraction = collider.WorldShape.Cast(start, end, out var normal);
            if (fraction >= first) continue;

            first = fraction;
            hit = new RayHit(collider, Maths.Lerp(start, end, fraction), normal, Vector2.Distance(start, end) * fraction);
        }

        return hit;
    }

    /// <summary>One collider that overlaps a disc, if any does.</summary>
    public Collider? OverlapCircle(Vector2 center, float radius, LayerMask layers)
    {
        var area = Shape.Circle(center, radius);
        foreach (var collider in _colliders)
        {
            if (layers.Contains(collider.Object.Layer) && collider.WorldShape.Overlaps(area)) return collider;
        }

        return null;
    }

    public List<Collider> OverlapCircleAll(Vector2 center, float radius, LayerMask layers) =>
        OverlapAll(Shape.Circle(center, radius), layers);

    public List<Collider> OverlapBoxAll(Rect box, LayerMask layers) => OverlapAll(new Shape(Outline.Box(box)), layers);

    List<Collider> OverlapAll(Shape area, LayerMask layers) =>
        _colliders.FindAll(collider => layers.Contains(collider.Object.Layer) && collider.WorldShape.Overlaps(area));
}

/// <summary>Where a ray or line met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
