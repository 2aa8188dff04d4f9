namespace Zorvane.Engine;

/// <summary>An orthographic view of the world, centred on its object, that fills the screen.</summary>
public sealed class Camera : Component
{
    // The world is flat, but the projection's depth column still needs a distance to act on.
    const float ViewDepth = -10;
    const float SmallestSize = 0.01f;

    Matrix4x4? _projection;

    /// <summary>The running camera that is drawn first, if there is one.</summary>
    public static Camera? Main => Stage.Current.Cameras is [var first, ..] ? first : null;

    /// <summary>Half the height of the view, in world units.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = 5;

    [Authored]
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Cameras draw in rising order of this, as it was when they were enabled.</summary>
    [Authored]
    public int Depth { get; set; }

    /// <summary>Painted before anything else; with none, earlier cameras show through.</summary>
    [Authored]
    public Color? Background { get; set; } = Color.FromRgb(0x070A1C);

    public float Aspect => Screen.Width / Screen.Height;

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.FromCenter(Transform.Position, 2 * HalfExtent);

    /// <summary>
    /// Takes column vectors from the camera's space to -1..1. Setting it changes what is drawn, not the conversions of
    /// points, until <see cref="ResetProjectionMatrix"/>.
    /// </summary>
    public Matrix4x4 ProjectionMatrix
    {
        get => _projection ?? Matrix4x4.CreateScale(1 / HalfExtent.X, 1 / HalfExtent.Y, 1);
        set => _projection = value;
    }

    /// <summary>From the world to a canvas whose origin is the top left.</summary>
    internal Matrix3x2 WorldToCanvas
    {
        get
        {
            var (p, half) = (ProjectionMatrix, Screen.Size / 2);
            var projection = new Matrix3x2(p.M11, p.M21, p.M12, p.M22, p.M13 * ViewDepth + p.M14, p.M23 * ViewDepth + p.M24);
            var toPixels = new Matrix3x2(half.X, 0, 0, -half.Y, half.X, half.Y);
            return Matrix3x2.CreateTranslation(-Transform.Position) * projection * toPixels;
        }
    }

    Vector2 HalfExtent => new Vector2(Aspect, 1) * MathF.Max(OrthographicSize, SmallestSize);

    public void ResetProjectionMatrix() => _projection = null;

    /// <summary>A world point as fractions of the view, from its bottom-left corner.</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    public Vector2 ViewportToWorld(Vector2 fractions) => View.Min + fractions * View.Size;

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    public Vector2 ScreenToWorld(Vector2 pixels) => ViewportToWorld(pixels / Screen.Size);

    protected override void OnEnabled() => Stage.Current.Add(this);

    protected override void OnDisabled() => Stage.Current.Cameras.Remove(this);
}
