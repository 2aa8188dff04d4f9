/*
 * Keeps the enabled canvases in one list, which each joins and leaves by itself. Drawing and hit
 * testing both sort the list first; DrawOverlays then runs through it forwards and Raycast
 * backwards, so the pointer meets first what was painted last. Canvases in the world are sorted
 * and hit here too, but DrawOverlays leaves them out.
 */
namespace Zorvane.Engine;

/// <summary>An application's running canvases: lays them out, finds what the pointer hits, and draws them.</summary>
sealed class Canvases
{
    static readonly PerApplication<Canvases> Instance = new(() => new Canvases());

    readonly List<Canvas> _backToFront = [];

    public static Canvases Current => Instance.Value;

    public void Add(Canvas canvas) => _backToFront.Add(canvas);

    public void Remove(Canvas canvas) => _backToFront.Remove(canvas);

    public void UpdateLayouts()
    {
        foreach (var canvas in _backToFront) canvas.UpdateLayout();
    }

    public void DrawOverlays(DrawContext context)
    {
        Sort();
        var screenToDevice = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        foreach (var canvas in _backToFront)
        {
            if (canvas.IsInWorld) continue;

            // Comes first because fitting a root canvas to the screen sets the pose that
            // WorldToScreen is computed from.
            canvas.UpdateLayout();
            CanvasPainter.Draw(canvas, canvas.WorldToScreen * screenToDevice, context);
        }
    }

    public Graphic? Raycast(Vector2 screenPoint)
    {
        Sort();
        for (var i = _backToFront.Count - 1; i >= 0; i--)
        {
            var canvas = _backToFront[i];
            var camera = canvas.Root.EventCamera;
            if (!canvas.TakesHits || !CanvasGroup.Over(canvas.Object).TakesHits) continue;
            // A world canvas without a camera is skipped as well, since null is not true.
            if (canvas.IsInWorld && camera?.CullingMask.Contains(canvas.Object.Layer) != true) continue;
            if (!Matrix3x2.Invert(canvas.WorldToScreen, out var toWorld)) continue;

            var ray = new Ray(canvas, screenPoint, Vector2.Transform(screenPoint, toWorld), camera);
            if (Topmost(canvas.Object, ray) is { } hit) return hit;
        }

        return null;
    }

    /// <summary>
    /// Searches in the reverse of the painting order: children from last to first, then the element
    /// itself. A null from the first loop rules out the whole subtree.
    /// </summary>
    static Graphic? Topmost(SceneObject element, in Ray ray)
    {
        Graphic? own = null;
        for (var i = 0; i < element.Components.Count; i++)
        {
            switch (element.Components[i])
            {
                case Canvas canvas when canvas != ray.Canvas:
                case CanvasGroup { Enabled: true, TakesHits: false }:
                case Mask { Enabled: true } mask when !Covers(mask.RectTransform, ray.WorldPoint):
                case IRaycastFilter filter when !filter.IsRaycastLocationValid(ray.ScreenPoint, ray.Camera):
                    return null;
                case Graphic { Enabled: true, TakesHits: true } graphic:
                    own = graphic;
                    break;
            }
        }

        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            if (element.Children[i].IsActive && Topmost(element.Children[i], ray) is { } hit) return hit;
        }

        // The element's own rectangle is tested only now, because children may reach beyond it and
        // still be hit.
        return own is not null && Covers(own.RectTransform, ray.WorldPoint) ? own : null;
    }

    static bool Covers(RectTransform element, Vector2 worldPoint) =>
        Matrix3x2.Invert(element.LocalToWorld, out var toLocal) && element.Rect.Contains(Vector2.Transform(worldPoint, toLocal));

    /// <summary>
    /// Overlays lie above world canvases whatever their order: a world canvas with order 10 stays
    /// below an overlay with order 0. The strict comparison keeps equals in place, which makes Sort
    /// stable.
    /// </summary>
    static bool IsAbove(Canvas a, Canvas b) => a.IsInWorld == b.IsInWorld ? a.SortingOrder > b.SortingOrder : b.IsInWorld;

    /// <summary>An insertion sort: stable, and free for a list that is in order already.</summary>
    void Sort()
    {
        // Each canvas sinks until the one before it is not above it: orders 2, 0, 1 become 0, 2, 1
        // and then 0, 1, 2.
        for (var next = 1; next < _backToFront.Count; next++)
        {
            for (var i = next; i > 0 && IsAbove(_backToFront[i - 1], _backToFront[i]); i--)
                (_backToFront[i - 1], _backToFront[i]) = (_backToFront[i], _backToFront[i - 1]);
        }
    }

    /// <summary>
    /// Holds the same pointer position twice: rectangles and masks are tested with the world point,
    /// raycast filters with the screen point.
    /// </summary>
    readonly record struct Ray(Canvas Canvas, Vector2 ScreenPoint, Vector2 WorldPoint, Camera? Camera);
}
