/*
 * Keeps four axis-aligned offsets at one distance from the origin, replaced together by Set.
 */
namespace Zorvane.Game;

/// <summary>Four offsets around a centre, one on each side.</summary>
public sealed class CenteredBounds
{
    public CenteredBounds(float radius = 0) => Set(radius);

    public Vector2 Left { get; private set; }
    public Vector2 Right { get; private set; }
    public Vector2 Bottom { get; private set; }
    public Vector2 Top { get; private set; }

    /// <summary>
    /// A radius of 2 gives Left (-2, 0) and Top (0, 2); a negative radius swaps opposite sides.
    /// </summary>
    public void Set(float radius)
    {
        Left = new Vector2(-radius, 0);
        Right = new Vector2(radius, 0);
        Bottom = new Vector2(0, -radius);
        Top = new Vector2(0, radius);
    }
}
