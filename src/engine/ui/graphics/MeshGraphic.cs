/*
 * Caches a subclass's mesh as Skia vertices and draws them until the rectangle changes or
 * _builtFor is cleared. Draw compares _builtFor with the current rectangle and calls Build when
 * they differ; Build frees the old Skia objects, has OnPopulateMesh fill the mesh and converts it.
 */
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>A graphic that fills its own mesh. It is asked again when it is enabled, resized or marked as stale.</summary>
public abstract class MeshGraphic : Graphic
{
    readonly UiMesh _mesh = new();
    SKVertices? _vertices;
    SKShader? _texture;
    Rect? _builtFor;

    /// <summary>The picture on the triangles; plain white for none.</summary>
    protected virtual Sprite? Texture => null;

    /// <summary>
    /// Only clears the key; the old vertices stay until the next Draw rebuilds them.
    /// </summary>
    public void MarkMeshStale() => _builtFor = null;

    internal sealed override void Draw(DrawContext context, SKRect area, Color color, float pixelsPerUnit)
    {
        if (_builtFor != RectTransform.Rect) Build(RectTransform.Rect);
        if (_vertices is null) return;

        var paint = context.Paint(WithMaterial(color));
        paint.Shader = _texture;
        context.Canvas.DrawVertices(_vertices, SKBlendMode.Modulate, paint);
    }

    protected abstract void OnPopulateMesh(UiMesh mesh);

    protected override void OnEnabled() => MarkMeshStale();

    protected override void OnDestroyed() => Release();

    void Build(Rect rect)
    {
        Release();
        // Set before the mesh is filled, so an empty mesh is not asked for again at each draw, and
        // a MarkMeshStale from within OnPopulateMesh still counts.
        _builtFor = rect;
        OnPopulateMesh(_mesh);
        if (_mesh.Indices.Count == 0) return;

        var image = Texture?.ImageFor(Texture.Size.X);
        // The negative height turns texture points that rise upward into rows that count downward:
        // 0.25 of 64 rows gives -16, which the repeating shader wraps to 48.
        var texels = new Vector2(image?.Width ?? 1, -image?.Height ?? 1);
        _texture = image?.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sprite.Sampling);
        // Positions move from the pivot's space, where y rises, to the drawing area, whose origin
        // is the top left corner and where y falls.
        _vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. _mesh.Vertices.Select(vertex => new SKPoint(vertex.Position.X - rect.Min.X, rect.Max.Y - vertex.Position.Y))],
            [.. _mesh.Vertices.Select(vertex => (vertex.TexturePoint * texels).ToSkia())],
            [.. _mesh.Vertices.Select(vertex => vertex.Color.ToSkia())],
            [.. _mesh.Indices]);
    }

    void Release()
    {
        _vertices?.Dispose();
        _texture?.Dispose();
        (_vertices, _texture) = (null, null);
    }
}
