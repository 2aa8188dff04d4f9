namespace Zorvane.Content;

/// <summary>
/// What a lasting effect shows while it lasts. Each call builds a template that loops until the effect destroys it; sizes
/// are world units.
/// </summary>
static class Feedback
{
    static readonly Curve Breathe = new((0, 0.6f), (0.3f, 1), (1, 1.15f));
    static readonly Gradient Fade = new((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Bubbles that rise off a poisoned ship.</summary>
    public static SceneObject Poison(Color color) => Loop(
        "PoisonFeedback",
        Halo("radiation", color.WithAlpha(0.55f), size: 2.2f, spin: 25),
        new ParticleSystem
        {
            Sprite = Picture("glow"),
            Loop = true,
            Rate = 9,
            Radius = (0.2f, 0.6f),
            Direction = 90,
            Spread = 70,
            Speed = (0.6f, 1.4f),
            Lifetime = (0.6f, 1.1f),
            Size = (0.25f, 0.5f),
            StartColor = color,
            ColorOverLife = Fade,
            Additive = true,
            SortingOrder = Order.Effect,
        });

    /// <summary>A ring of chains about a ship that cannot hop.</summary>
    public static SceneObject Snare(Color color) => Loop(
        "SnareFeedback",
        Halo("snare", color, size: 2.4f, spin: -40),
        Sparkle(color, radius: 1.1f, inward: false));

    /// <summary>A cage of light about a ship that a crystal has pinned.</summary>
    public static SceneObject Crystal(Color color) => Loop(
        "CrystalFeedback",
        Halo("star_flash", color, size: 2.8f, spin: 30),
        Halo("ring", Color.Lerp(color, Color.White, 0.4f), size: 2.2f, spin: -60),
        Sparkle(Color.White, radius: 1.2f, inward: true));

    /// <summary>A dark swirl of the well's own size, with specks falling in.</summary>
    public static SceneObject Well(Color color, float radius) => Loop(
        "WellFeedback",
        Halo("gravity_well", color, size: 2 * radius, spin: 70),
        Halo("glow", color.WithAlpha(0.5f), size: radius, spin: 0),
        Sparkle(color, radius, inward: true));

    /// <summary>A glowing poisoned patch of the area's width, with fumes.</summary>
    public static SceneObject Area(Color color, float diameter) => Loop(
        "AreaFeedback",
        Halo("radiation", color.WithAlpha(0.45f), size: diameter, spin: 12),
        new ParticleSystem
        {
            Sprite = Picture("smoke"),
            Loop = true,
            Rate = 12,
            Radius = (0, 0.45f * diameter),
            Direction = 90,
            Spread = 50,
            Speed = (0.3f, 0.9f),
            Lifetime = (1, 1.8f),
            Size = (0.6f, 1.2f),
            Spin = (-40, 40),
            StartColor = color.WithAlpha(0.6f),
            ColorOverLife = Fade,
            Additive = true,
            SortingOrder = Order.Effect - 1,
        });

    // Two overlapping particles stand for the picture, so that it can turn and breathe without a gap.
    static ParticleSystem Halo(string picture, Color color, float size, float spin) => new()
    {
        Sprite = Picture(picture),
        Loop = true,
        Burst = 1,
        Duration = 0.5f,
        Lifetime = 1,
        Size = size,
        Spin = spin,
        SizeOverLife = Breathe,
        StartColor = color,
        ColorOverLife = Fade,
        Additive = true,
        SortingOrder = Order.Effect - 2,
    };

    static ParticleSystem Sparkle(Color color, float radius, bool inward) => new()
    {
        Sprite = Picture("spark"),
        Loop = true,
        Rate = 14,
        Radius = inward ? radius : (0.6f * radius, radius),
        Speed = inward ? (-2.4f * radius, -1.6f * radius) : (0.2f, 0.6f),
        Lifetime = inward ? (0.35f, 0.45f) : (0.3f, 0.6f),
        Size = (0.2f, 0.4f),
        StartColor = color,
        Additive = true,
        SortingOrder = Order.Effect + 1,
    };

    static SceneObject Loop(string name, params ReadOnlySpan<Component> systems) => new SceneObject(name).With(systems);

    static Sprite Picture(string name) => Art.Get($"effects/{name}");
}
