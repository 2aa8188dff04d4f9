namespace Zorvane.Game;

/// <summary>The directions and speeds that a broad inspection tries.</summary>
static class ProbeGrid
{
    /// <summary>Evenly around a full circle, from the x axis on.</summary>
    public static IEnumerable<Vector2> Directions(int steps) => Enumerable.Range(0, steps).Select(i => Maths.Direction(360f / steps * i));

    /// <summary>Both ends of a range and some even steps between them, rising.</summary>
    public static IEnumerable<float> Forces(Vector2 range, int stepsBetween) =>
        Enumerable.Range(0, stepsBetween + 2).Select(i => range.X + (range.Y - range.X) / (stepsBetween + 1) * i);
}
