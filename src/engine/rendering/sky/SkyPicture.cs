namespace Zorvane.Engine;

/// <summary>A picture so far away that zooming leaves it alone, and it only creeps along as the camera moves.</summary>
public sealed class SkyPicture : SkyRenderer
{
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Where its centre is for a camera at the origin, as fractions of the view from the bottom left.</summary>
    [Authored] public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>As a fraction of the view's height. From 1 up, it grows further to cover a wide view as well.</summary>
    [Authored] public float Height { get; set; } = 1;

    private protected override void DrawSky(DrawContext context, Vector2 shift)
    {
        var size = Sprite.Size * (Height * Screen.Height / Sprite.Size.Y);
        if (Height >= 1)
        {
            size *= MathF.Max(1, Height * Screen.Width / size.X);
            shift = Vector2.Clamp(shift, (Screen.Size - size) / 2, (size - Screen.Size) / 2);
        }

        var area = Rect.FromCenter(new Vector2(Anchor.X, 1 - Anchor.Y) * Screen.Size + shift, size);
        context.DrawImage(Sprite.ImageFor(size.X), area.ToSkia(), Color, Material, Additive);
    }
}
