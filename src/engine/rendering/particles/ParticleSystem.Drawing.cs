/*
 * Turns the live particles into parallel arrays of source rectangles, poses and colours, which the
 * canvas draws from a single image. The arrays are kept between frames and are as long as the
 * particle store, so index i means the same particle in each. Attached particles are stored in the
 * object's space, hence the extra transformation both in Bounds and in Draw.
 */
using SkiaSharp;

namespace Zorvane.Engine;

// All particles of a system go to the canvas in one call.
public sealed partial class ParticleSystem
{
    SKRect[] _sources = [];
    SKRotationScaleMatrix[] _poses = [];
    SKColor[] _colors = [];

    public override Rect Bounds
    {
        get
        {
            if (ParticleCount == 0) return new Rect(Transform.Position, Vector2.Zero);

            var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
            foreach (ref var particle in Live)
            {
                // A full width to each side leaves room for rotation: a square's corner is about
                // 0.71 widths from its centre.
                var reach = new Vector2(WidthOf(particle));
                (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
            }

            var bounds = Rect.FromCorners(min, max);
            return Attached ? bounds.Transformed(Transform.DrawnToWorld) : bounds;
        }
    }

    internal override void Draw(DrawContext context)
    {
        if (ParticleCount == 0) return;
        if (Attached) context.Canvas.Concat(Transform.DrawnToWorld.ToSkia());

        var image = Sprite.ImageFor(Size.Max * MathF.Abs(Transform.Scale.X) * context.PixelsPerUnit);
        FillBatch(image.Width, image.Height);
        var paint = context.Paint(Material?.Color ?? Color.White, Additive);
        context.Canvas.DrawAtlas(image, _sources, _poses, _colors, SKBlendMode.Modulate, Sprite.Sampling, paint);
    }

    float WidthOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1);

    void FillBatch(int width, int height)
    {
        // The library takes whole arrays, so the unused end of each is left as empty sprites.
        Array.Resize(ref _sources, _particles.Length);
        Array.Resize(ref _poses, _particles.Length);
        Array.Resize(ref _colors, _particles.Length);

        // Without this, particles that died since the last frame would be drawn again from their
        // old rectangles.
        Array.Clear(_sources);
        for (var i = 0; i < ParticleCount; i++)
        {
            ref var particle = ref _particles[i];
            // The length of the axis is units per image pixel: 0.2 units over 64 pixels gives
            // 0.003125. The pose places the image's corner, so half the picture is taken off the
            // centre.
            var axis = Maths.Direction(particle.Rotation) * (WidthOf(particle) / width);
            var corner = particle.Position - (axis * width + axis.Perpendicular() * height) / 2;
            _sources[i] = new SKRect(0, 0, width, height);
            _poses[i] = new SKRotationScaleMatrix(axis.X, axis.Y, corner.X, corner.Y);
            _colors[i] = (particle.Color * ColorOverLife.Evaluate(particle.Age / particle.Lifetime)).ToSkia();
        }
    }
}
