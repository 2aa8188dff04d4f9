using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>An endless layer of twinkling stars, drawn in one call.</summary>
public sealed class StarField : SkyRenderer
{
    const float TwinkleDepth = 0.25f;

    Star[] _stars = [];
    SKRect[] _sources = [];
    SKRotationScaleMatrix[] _poses = [];
    SKColor[] _colors = [];

    /// <summary>How many are on the screen.</summary>
    [Authored] public int Count { get; set; } = 100;

    /// <summary>As fractions of the view's height.</summary>
    [Authored] public Interval Size { get; set; } = 0.01f;

    /// <summary>Each star takes its colour from a random place of this.</summary>
    [Authored] public Gradient Colors { get; set; } = new((0, Color.White));

    /// <summary>The layer's own motion to the left, in view heights per second.</summary>
    [Authored] public float Drift { get; set; }

    /// <summary>The same seed gives the same sky.</summary>
    [Authored] public int Seed { get; set; }

    protected override void OnCreated()
    {
        var random = new Random(Seed);
        _stars = new Star[Count];
        for (var i = 0; i < Count; i++)
        {
            var place = new Vector2(random.NextSingle(), random.NextSingle());
            _stars[i] = new Star(place, Size.Pick(random), Colors.Evaluate(random.NextSingle()), 0.5f + 2 * random.NextSingle());
        }

        (_sources, _poses, _colors) = (new SKRect[Count], new SKRotationScaleMatrix[Count], new SKColor[Count]);
    }

    private protected override void DrawSky(DrawContext context, Vector2 shift)
    {
        var (now, height) = (Time.UnscaledNow, Screen.Height);
        var image = Sprite.ImageFor(Size.Max * height);
        shift.X -= Drift * now * height;

        // The field wraps round just outside the screen, where no star is seen to jump.
        var margin = Size.Max * height;
        var field = Screen.Size + new Vector2(margin);
        for (var i = 0; i < _stars.Length; i++)
        {
            var star = _stars[i];
            var place = star.Place * field + shift;
            var corner = new Vector2(Maths.Repeat(place.X, field.X), Maths.Repeat(place.Y, field.Y)) - new Vector2(margin);
            var brightness = 1 - TwinkleDepth * (1 + MathF.Sin(now * star.Pace + i));
            _sources[i] = new SKRect(0, 0, image.Width, image.Height);
            _poses[i] = new SKRotationScaleMatrix(star.Size * height / image.Width, 0, corner.X, corner.Y);
            _colors[i] = star.Color.WithAlpha(star.Color.A * brightness).ToSkia();
        }

        context.Canvas.DrawAtlas(
            image, _sources, _poses, _colors, SKBlendMode.Modulate, Sprite.Sampling, context.Paint(Color.White, Additive));
    }

    readonly record struct Star(Vector2 Place, float Size, Color Color, float Pace);
}
