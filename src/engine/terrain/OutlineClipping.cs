using Clipper2Lib;

namespace Zorvane.Engine;

/// <summary>
/// Set operations on outlines. Corners snap to a grid whose spacing is a power of two, so those that a cut does not touch come
/// out bit for bit the same, and so does the same series of cuts on every machine.
/// </summary>
static class OutlineClipping
{
    const float GridPerUnit = 4096;

    // Smaller crumbs cannot be seen but would stop shots, and shorter edges upset the solver.
    const double SmallestArea = 0.015 * GridPerUnit * GridPerUnit;
    const long ShortestEdge = (long)(0.01f * GridPerUnit);

    public static Outline Without(this Outline outline, Outline cut) =>
        ToOutline(Clipper.Difference(ToPaths(outline), ToPaths(cut), FillRule.NonZero));

    public static Outline Within(this Outline outline, Outline area) =>
        ToOutline(Clipper.Intersect(ToPaths(outline), ToPaths(area), FillRule.NonZero));

    public static Outline Snapped(this Outline outline) => ToOutline(ToPaths(outline));

    static Paths64 ToPaths(Outline outline)
    {
        var paths = new Paths64(outline.Loops.Length);
        foreach (var loop in outline.Loops)
        {
            var path = new Path64(loop.Length);
            foreach (var point in loop) path.Add(new Point64((double)point.X * GridPerUnit, (double)point.Y * GridPerUnit));
            paths.Add(path);
        }

        return paths;
    }

    static Outline ToOutline(Paths64 paths) =>
        new([.. paths.Where(IsLargeEnough).Select(ToLoop).Where(loop => loop.Length >= 3)]);

    static bool IsLargeEnough(Path64 path) => Math.Abs(Clipper.Area(path)) >= SmallestArea;

    static Vector2[] ToLoop(Path64 path)
    {
        var loop = new List<Vector2>(path.Count);
        var previous = path[^1];
        foreach (var point in path)
        {
            if (Math.Abs(point.X - previous.X) + Math.Abs(point.Y - previous.Y) < ShortestEdge) continue;

            loop.Add(new Vector2(point.X, point.Y) / GridPerUnit);
            previous = point;
        }

        return [.. loop];
    }
}
