/*
 * Answers whether regions contain, overlap or are hit by something, with separate paths for
 * outlines and round shapes; a null Outline marks the round kind. Overlaps and Cast first reject
 * by Bounds, which is fixed at construction. Overlaps then leaves the exact test to Reaches, and
 * Cast, once a start inside is ruled out, to CastAtOutline or CastAtRound.
 */
namespace Zorvane.Engine;

/// <summary>
/// A filled region for queries and triggers: either an outline, or everything within a radius of a segment, which covers
/// circles, capsules and swept circles.
/// </summary>
readonly struct Shape
{
    public Shape(Vector2 from, Vector2 to, float radius) =>
        (From, To, Radius, Bounds) = (from, to, radius, Rect.FromCorners(from, to).Expanded(radius));

    public Shape(Outline outline) => (Outline, Bounds) = (outline, outline.Bounds);

    public Outline? Outline { get; }
    public Vector2 From { get; }
    public Vector2 To { get; }
    public float Radius { get; }
    public Rect Bounds { get; }

    public static Shape Circle(Vector2 center, float radius) => new(center, center, radius);

    /// <summary>All that a circle covered on its way here. Other shapes are too slow in this game to need it.</summary>
    public Shape Swept(Vector2 travel) => Outline is null && From == To ? new Shape(From - travel, To, Radius) : this;

    /// <summary>
    /// The distance is measured only when Outline is null, since false from an outline is still an
    /// answer. The rim counts as inside.
    /// </summary>
    public bool Contains(Vector2 point) =>
        Outline?.Contains(point) ?? Vector2.Distance(Segments.ClosestPoint(From, To, point), point) <= Radius;

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (Contains(point)) return point;
        if (Outline is not null) return Outline.ClosestEdgePoint(point);

        var core = Segments.ClosestPoint(From, To, point);
        // Points within Radius have returned already, so point differs from core and the direction
        // has a length. For a circle of radius 2 at (0, 0), the point (5, 0) gives (2, 0).
        return core + (point - core).Normalized() * Radius;
    }

    public bool Overlaps(in Shape other)
    {
        if (!Bounds.Overlaps(other.Bounds)) return false;
        if (other.Outline is null) return Reaches(other.From, other.To, other.Radius);
        if (Outline is null) return other.Reaches(From, To, Radius);

        foreach (var loop in Outline.Loops)
        {
            var from = loop[^1];
            foreach (var to in loop)
            {
                // This also finds an outline wholly within the other, as Reaches tests whether
                // from is inside.
                if (other.Bounds.Overlaps(Rect.FromCorners(from, to)) && other.Reaches(from, to, 0)) return true;
                from = to;
            }
        }

        // No edges meet by now, so a loop of the other lies wholly inside or wholly outside, and
        // one corner decides.
        foreach (var loop in other.Outline.Loops)
        {
            if (Contains(loop[0])) return true;
        }

        return false;
    }

    /// <summary>
    /// The fraction of the way at which it meets this shape: 0 from inside, <see cref="Segments.Miss"/> for never.
    /// </summary>
    public float Cast(Vector2 start, Vector2 end, out Vector2 normal)
    {
        // Both early returns leave this normal, which points back along the way; CastAtOutline
        // also needs it to choose a side.
        normal = (start - end).Normalized();
        if (!Bounds.Overlaps(Rect.FromCorners(start, end))) return Segments.Miss;
        if (Contains(start)) return 0;

        return Outline is null ? CastAtRound(start, end, out normal) : CastAtOutline(Outline, start, end, ref normal);
    }

    static float CastAtOutline(Outline outline, Vector2 start, Vector2 end, ref Vector2 normal)
    {
        var (first, edge) = (Segments.Miss, Vector2.Zero);
        foreach (var loop in outline.Loops)
        {
            var from = loop[^1];
            foreach (var to in loop)
            {
                var fraction = Segments.Crossing(start, end, from, to);
                if (fraction < first) (first, edge) = (fraction, to - from);
                from = to;
            }
        }

        var across = edge.Perpendicular().Normalized();
        // The winding of a loop must not matter, so the normal is turned against the way: moving
        // right into an upright edge gives (-1, 0).
        normal = Vector2.Dot(across, normal) < 0 ? -across : across;
        return first;
    }

    float CastAtRound(Vector2 start, Vector2 end, out Vector2 normal)
    {
        // For a circle both side segments have no length, so Crossing gives Miss and only the ends
        // count.
        var side = (To - From).Perpendicular().Normalized() * Radius;
        var atEnds = MathF.Min(Segments.Entry(start, end, From, Radius), Segments.Entry(start, end, To, Radius));
        var atSides = MathF.Min(
            Segments.Crossing(start, end, From + side, To + side), Segments.Crossing(start, end, From - side, To - side));
        var first = MathF.Min(atEnds, atSides);

        var point = Maths.Lerp(start, end, first);
        normal = (point - Segments.ClosestPoint(From, To, point)).Normalized();
        return first;
    }

    bool Reaches(Vector2 a, Vector2 b, float distance)
    {
        if (Outline is null) return Segments.AreWithin(Radius + distance, From, To, a, b);
        // One end is enough: if b alone is inside, the segment crosses an edge and is found below.
        if (Outline.Contains(a)) return true;

        var near = Rect.FromCorners(a, b).Expanded(distance);
        foreach (var loop in Outline.Loops)
        {
            var from = loop[^1];
            foreach (var to in loop)
            {
                if (near.Overlaps(Rect.FromCorners(from, to)) && Segments.AreWithin(distance, from, to, a, b)) return true;
                from = to;
            }
        }

        return false;
    }
}
