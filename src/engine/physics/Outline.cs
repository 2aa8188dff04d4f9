/*
 * Holds closed loops of corners and answers area, bounds, containment and nearest-edge queries on
 * them. Area and bounds are computed once in the constructor, so the loops must not be altered
 * afterwards. Each walk starts from a loop's last corner, which includes the closing edge and
 * requires every loop to have a corner.
 */
namespace Zorvane.Engine;

/// <summary>
/// An unchangeable region of the plane: closed loops, counter-clockwise around islands and clockwise around holes.
/// </summary>
public sealed class Outline
{
    public Outline(params Vector2[][] loops)
    {
        Loops = loops;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var loop in loops)
        {
            var previous = loop[^1];
            foreach (var point in loop)
            {
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                // Counter-clockwise loops add and clockwise ones subtract: a 4 by 4 island with a
                // 1 by 1 hole totals 15.
                Area += Vector2.Cross(previous, point) / 2;
                previous = point;
            }
        }

        Bounds = IsEmpty ? default : Rect.FromCorners(min, max);
    }

    public static Outline Empty { get; } = new();

    public float Area { get; }

    public Rect Bounds { get; }

    public bool IsEmpty => Loops.Length == 0;

    internal Vector2[][] Loops { get; }

    public static Outline Circle(float radius, int corners) =>
        new(Enumerable.Range(0, corners).Select(i => Maths.Direction(360f * i / corners) * radius).ToArray());

    public static Outline Box(Rect box) => new([[box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)]]);

    public bool Contains(Vector2 point)
    {
        if (!Bounds.Contains(point)) return false;

        var inside = false;
        foreach (var loop in Loops)
        {
            var from = loop[^1];
            foreach (var to in loop)
            {
                // A corner exactly at the point's height counts as below, so two edges meeting
                // there are not both counted by mistake.
                var crossesLevel = from.Y > point.Y != to.Y > point.Y;
                // Only edges to the right of the point flip the result. For (1, 1) in a box from
                // (0, 0) to (2, 2), the right edge flips it and the left does not, giving true; a
                // hole's edge flips it back.
                if (crossesLevel && Vector2.Cross(to - from, point - from) > 0 == to.Y > from.Y) inside = !inside;
                from = to;
            }
        }

        return inside;
    }

    /// <summary>
    /// An inner point also yields a point on the boundary, which LiftOutOfOutlines uses as its way
    /// out. Without loops the point itself comes back.
    /// </summary>
    internal Vector2 ClosestEdgePoint(Vector2 point)
    {
        var (closest, shortest) = (point, float.MaxValue);
        foreach (var loop in Loops)
        {
            var from = loop[^1];
            foreach (var to in loop)
            {
                var candidate = Segments.ClosestPoint(from, to, point);
                var distance = Vector2.DistanceSquared(candidate, point);
                if (distance < shortest) (closest, shortest) = (candidate, distance);
                from = to;
            }
        }

        return closest;
    }

    internal Outline Transformed(Matrix3x2 matrix) => matrix.IsIdentity
        ? this
        : new Outline(Array.ConvertAll(Loops, loop => Array.ConvertAll(loop, point => Vector2.Transform(point, matrix))));
}
