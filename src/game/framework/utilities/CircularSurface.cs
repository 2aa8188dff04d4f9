namespace Zorvane.Game;

/// <summary>A planet's surface as it was before any hole.</summary>
public sealed class CircularSurface(Vector2 center = default, float radius = 0)
{
    readonly Circle _circle = new(center, radius);

    public Circle Circle => _circle;
    public float Radius => _circle.Radius;
    public Vector2 Center => _circle.Center;
}
