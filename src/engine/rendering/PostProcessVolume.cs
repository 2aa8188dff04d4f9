using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Washes the picture of the world with colour that changes from the middle to the corners. Free at weight 0.</summary>
public sealed class PostProcessVolume : Component
{
    const int Spokes = 24;

    // Rings of a mesh, as fractions of the way to the corners: far cheaper to fill than a radial gradient.
    static readonly (float Radius, float EdgeShare)[] Rings =
        [(0, 0), (0.35f, 0.02f), (0.55f, 0.18f), (0.75f, 0.55f), (1.01f, 1)];

    readonly SKPoint[] _corners = new SKPoint[2 * (Spokes + 1)];
    readonly SKColor[] _colors = new SKColor[2 * (Spokes + 1)];

    /// <summary>The strength, up to 1; at 0 and below nothing is drawn.</summary>
    [Authored] public float Weight { get; set; }

    /// <summary>Volumes of higher priority lie over those of lower.</summary>
    [Authored] public int Priority { get; set; }

    [Authored] public Color CenterColor { get; set; }

    [Authored] public Color EdgeColor { get; set; }

    internal void Draw(DrawContext context)
    {
        if (Weight <= 0) return;

        var paint = context.Paint(Color.White.WithAlpha(Maths.Clamp01(Weight)));
        for (var ring = 1; ring < Rings.Length; ring++)
        {
            for (var i = 0; i < _corners.Length; i++)
            {
                var (radius, edgeShare) = Rings[ring - i % 2];
                var offset = Maths.Direction(360f * (i / 2) / Spokes) * radius * MathF.Sqrt(0.5f);
                _corners[i] = (Screen.Size * (new Vector2(0.5f) + offset)).ToSkia();
                _colors[i] = Color.Lerp(CenterColor, EdgeColor, edgeShare).ToSkia();
            }

            context.Canvas.DrawVertices(SKVertexMode.TriangleStrip, _corners, null, _colors, SKBlendMode.Dst, null, paint);
        }
    }

    protected override void OnEnabled() => Stage.Current.Volumes.Add(this);

    protected override void OnDisabled() => Stage.Current.Volumes.Remove(this);
}
