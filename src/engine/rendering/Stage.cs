/*
 * Holds the cameras, renderers and volumes, and paints a frame from them. Cameras draw in list
 * order; each writes its view into the shared Context, gathers the renderers it can see into
 * _visible, and draws those under its own transformation. That is undone before volumes, overlays
 * and frame listeners get the canvas, so these work in plain pixels.
 */
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Knows an application's running cameras and renderers, and draws them.</summary>
sealed class Stage : IDisposable
{
    static readonly PerApplication<Stage> Instance = new(() => new Stage());

    readonly List<Renderer> _renderers = [];
    readonly List<Renderer> _visible = [];
    int _sequence;

    public static Stage Current => Instance.Value;

    /// <summary>In drawing order.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<PostProcessVolume> Volumes { get; } = [];

    public DrawContext Context { get; } = new();

    /// <summary>
    /// Goes after cameras of equal depth: with depths 0, 0, 5, a new 0 lands at index 2. When none
    /// is as low, -1 + 1 puts it first.
    /// </summary>
    public void Add(Camera camera) => Cameras.Insert(Cameras.FindLastIndex(other => other.Depth <= camera.Depth) + 1, camera);

    public void Add(Renderer renderer)
    {
        (renderer.StageIndex, renderer.Sequence) = (_renderers.Count, _sequence++);
        _renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        // The last renderer fills the gap, so nothing shifts and the other indices stay valid.
        // List order is lost by this, which is why drawing sorts by Sequence.
        var last = _renderers[^1];
        last.StageIndex = renderer.StageIndex;
        _renderers[last.StageIndex] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    /// <summary>Draws one frame. The canvas is in pixels from the top-left corner.</summary>
    public void Draw(SKCanvas canvas)
    {
        Context.Canvas = canvas;
        if (Cameras is not [{ Background: not null }, ..]) canvas.Clear(SKColors.Black);
        foreach (var camera in Cameras) Draw(camera, canvas);

        Volumes.Sort(static (a, b) => a.Priority.CompareTo(b.Priority));
        foreach (var volume in Volumes) volume.Draw(Context);

        Canvases.Current.DrawOverlays(Context);
        FinishedFrame.Announce(Context);
    }

    public void Dispose() => Context.Dispose();

    void Draw(Camera camera, SKCanvas canvas)
    {
        if (camera.Background is { } background) canvas.Clear(background.ToSkia());

        var toCanvas = camera.WorldToCanvas;
        // A projection set by hand may flatten the world, leaving no view to cull against.
        if (!Matrix3x2.Invert(toCanvas, out var toWorld)) return;

        Context.Camera = camera;
        Context.View = new Rect(Vector2.Zero, Screen.Size).Transformed(toWorld);
        // M22 is negative as the canvas runs downwards. At half height 5 on 1080 pixels it is -540
        // / 5, giving 108.
        Context.PixelsPerUnit = MathF.Abs(toCanvas.M22);
        CollectVisible(camera.CullingMask, Context.View);

        canvas.Save();
        canvas.Concat(toCanvas.ToSkia());
        foreach (var renderer in _visible) Draw(renderer, canvas);
        canvas.Restore();
    }

    void CollectVisible(LayerMask mask, Rect view)
    {
        _visible.Clear();
        foreach (var renderer in _renderers)
        {
            if (mask.Contains(renderer.Object.Layer) && view.Overlaps(renderer.Bounds)) _visible.Add(renderer);
        }

        _visible.Sort(static (a, b) =>
            a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Sequence - b.Sequence);
    }

    void Draw(Renderer renderer, SKCanvas canvas)
    {
        var saved = canvas.Save();
        try
        {
            renderer.Draw(Context);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Also undoes saves and transformations left behind by a renderer that threw.
        canvas.RestoreToCount(saved);
    }
}
