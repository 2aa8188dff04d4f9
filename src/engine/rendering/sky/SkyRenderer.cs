namespace Zorvane.Engine;

/// <summary>A layer of the far background, which is laid out on the screen and not in the world.</summary>
public abstract class SkyRenderer : Renderer
{
    static readonly Rect Everywhere = Rect.FromCenter(Vector2.Zero, new Vector2(1e9f));

    [Authored] public Sprite Sprite { get; set; } = null!;

    /// <summary>The view heights that the layer moves for each world unit that the camera does.</summary>
    [Authored] public float Parallax { get; set; }

    public override Rect Bounds => Everywhere;

    internal sealed override void Draw(DrawContext context)
    {
        var camera = context.Camera.Transform.Position;
        context.Canvas.ResetMatrix();
        DrawSky(context, new Vector2(-camera.X, camera.Y) * (Parallax * Screen.Height));
    }

    /// <summary>Draws in pixels from the top left, moved by the parallax <paramref name="shift"/>.</summary>
    private protected abstract void DrawSky(DrawContext context, Vector2 shift);
}
