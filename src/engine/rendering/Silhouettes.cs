namespace Zorvane.Engine;

/// <summary>Traces the shapes of pictures, for colliders.</summary>
public static class Silhouettes
{
    const int Columns = 32;
    const byte SolidAlpha = 128;

    /// <summary>One loop in local units, along the lowest and the highest solid pixel of each column of the picture.</summary>
    public static Outline Silhouette(this SpriteRenderer renderer)
    {
        using var bitmap = renderer.Sprite?.ToBitmap(Columns);
        if (bitmap is null) return Outline.Empty;

        var area = renderer.LocalBounds;
        var (lower, upper) = (new List<Vector2>(), new List<Vector2>());
        for (var x = 0; x < Columns; x++)
        {
            var solid = Enumerable.Range(0, bitmap.Height).Where(y => bitmap.GetPixel(x, y).Alpha >= SolidAlpha).ToList();
            if (solid.Count == 0) continue;

            lower.Add(Local(x, solid[^1] + 1));
            upper.Insert(0, Local(x, solid[0]));
        }

        return lower.Count < 2 ? Outline.Empty : new Outline([[.. lower, .. upper]]);

        Vector2 Local(int x, int y) => area.Min + area.Size * new Vector2((x + 0.5f) / Columns, 1 - (float)y / bitmap.Height);
    }
}
