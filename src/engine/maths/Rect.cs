/*
 * Stores one corner and a size, and derives the other corner and the centre at each read. Contains
 * and Overlaps need a size that is not negative, which FromCorners ensures.
 */
namespace Zorvane.Engine;

/// <summary>An axis-aligned rectangle; <see cref="Min"/> is its bottom-left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Takes opposite corners in either order: (3, 1) and (1, 4) give Min (1, 1) and Size (2, 3).
    /// </summary>
    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Edges count, so rectangles that only touch overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.Min.X <= Max.X && other.Max.X >= Min.X && other.Min.Y <= Max.Y && other.Max.Y >= Min.Y;

    public Rect Expanded(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public Rect Union(Rect other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
