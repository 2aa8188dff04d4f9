namespace Zorvane.Engine;

/// <summary>Where a canvas lies.</summary>
public enum CanvasMode
{
    /// <summary>Over the whole screen; the world positions of its elements are screen pixels.</summary>
    Screen,

    /// <summary>Over the whole screen; the world positions of its elements are what its camera sees behind them.</summary>
    Camera,

    /// <summary>In the world with a pose and size of its own, drawn among the sprites.</summary>
    World,
}

/// <summary>
/// The root of a tree of UI elements, which are drawn in hierarchy order. On the screen it is scaled so that the whole
/// <see cref="ReferenceSize"/> fits, and grows in the other direction. A nested canvas only has a sorting order of its own.
/// </summary>
public sealed class Canvas : Renderer
{
    bool _onStage;

    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>Read when the canvas is enabled.</summary>
    [Authored]
    public CanvasMode Mode { get; init; }

    /// <summary>The camera of a camera or world canvas; the main one when none is set.</summary>
    [Authored]
    public Camera? Camera { get; set; }

    /// <summary>Whether the pointer can hit this canvas's elements.</summary>
    [Authored]
    public bool TakesHits { get; set; } = true;

    // Labels and glows may reach beyond the canvas's own rectangle.
    public override Rect Bounds => Area.Rect.Expanded(MathF.Max(Area.Size.X, Area.Size.Y)).Transformed(Transform.LocalToWorld);

    public override int FirstFrameOrder => int.MinValue;

    internal Canvas Root => Object.Parent?.GetInParents<Canvas>()?.Root ?? this;

    internal bool LayoutStale { get; set; }

    internal bool IsInWorld => _onStage;

    internal Camera? EventCamera => Mode == CanvasMode.Screen ? null : Camera.OrNull() ?? Camera.Main;

    internal Matrix3x2 WorldToScreen
    {
        get
        {
            if (Root is var root && root != this) return root.WorldToScreen;
            if (Mode == CanvasMode.World)
            {
                return EventCamera?.View is { } view
                    ? Matrix3x2.CreateTranslation(-view.Min) * Matrix3x2.CreateScale(Screen.Size / view.Size)
                    : default;
            }

            Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal);
            return toLocal * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        }
    }

    static float PixelsPerUnit => MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    RectTransform Area => Object.RectTransform;

    /// <summary>A point of a UI element's own space, in screen pixels.</summary>
    public static Vector2 LocalToScreen(Transform element, Vector2 point) => Vector2.Transform(point, ToScreen(element));

    /// <summary>A screen pixel in a UI element's own space.</summary>
    public static Vector2 ScreenToLocal(Transform element, Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen(element), out var toLocal) ? Vector2.Transform(pixel, toLocal) : Vector2.Zero;

    /// <summary>Brings the size and layout up to date now. The engine does so before input and at the end of a frame.</summary>
    public void UpdateLayout()
    {
        if (Root != this) return;
        if (Mode != CanvasMode.World) FitScreen();
        if (!LayoutStale) return;

        LayoutPass.Run(Area);
        LayoutStale = false;
    }

    internal override void Draw(DrawContext context)
    {
        var smoothing = Matrix3x2.CreateTranslation(Transform.DrawnPosition - Transform.Position);
        CanvasPainter.Draw(this, smoothing * context.Camera.WorldToCanvas, context);
    }

    protected override void OnEnabled()
    {
        _onStage = Root.Mode == CanvasMode.World;
        if (_onStage) base.OnEnabled();
        Canvases.Current.Add(this);
        EventSystem.EnsureExists();
        Root.LayoutStale = true;
        UpdateLayout();
    }

    protected override void OnFirstFrame() => UpdateLayout();

    protected override void OnDisabled()
    {
        if (_onStage) base.OnDisabled();
        Canvases.Current.Remove(this);
    }

    static Matrix3x2 ToScreen(Transform element) =>
        element.LocalToWorld * (element.Object.GetInParents<Canvas>()?.WorldToScreen ?? Matrix3x2.Identity);

    void FitScreen()
    {
        var size = Screen.Size / PixelsPerUnit;
        var covered = EventCamera?.View ?? new Rect(Vector2.Zero, Screen.Size);
        Area.AnchorMin = Area.AnchorMax = Area.Pivot = Anchor.Center;
        Area.SizeDelta = size;
        Area.LocalScale = new Vector2(covered.Height / MathF.Max(1, size.Y)) / (Area.Parent?.Scale ?? Vector2.One);
        Area.Position = covered.Center;
    }
}
