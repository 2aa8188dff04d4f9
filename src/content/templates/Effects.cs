namespace Zorvane.Content;

/// <summary>
/// The effects that ships, shots and planets share. Each call builds a new object that plays whenever it is activated; sizes
/// are world units.
/// </summary>
static class Effects
{
    static readonly Color Ash = Color.FromRgb(0x4A4660, 0.75f);
    static readonly Color Rock = Color.FromRgb(0x9A8FA8);
    static readonly Curve Swell = new((0, 0.25f), (0.2f, 0.7f), (0.5f, 0.92f), (1, 1));
    static readonly Curve Shrink = new((0, 1), (0.5f, 0.8f), (1, 0));
    static readonly Gradient Puff = new((0, Color.White.WithAlpha(0)), (0.15f, Color.White), (1, Color.White.WithAlpha(0)));
    static readonly Gradient Solid = new((0, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>A flash, a ring, sparks and debris, for a blast of this diameter. Over within 1.5 s.</summary>
    public static SceneObject Impact(Color color, float diameter = 1) => Group(
        "Impact",
        diameter,
        Dust(count: 6, seconds: 1.3f),
        Debris(count: 8, Rock, seconds: 1.1f),
        Flash("glow", color, size: 3.6f, seconds: 0.4f),
        Flash("shockwave", color, size: 2.4f, seconds: 0.4f),
        Flash("star_flash", Color.White, size: 2.8f, seconds: 0.16f),
        Sparks(color, count: 16, speed: 7));

    /// <summary>The end of a ship or a planet of this diameter: a fireball, a shock wave and wreckage. Over within 2 s.</summary>
    public static SceneObject Explosion(Color color, float diameter = 1.5f) => Group(
        "Explosion",
        diameter,
        Dust(count: 9, seconds: 1.9f),
        Debris(count: 18, Color.Lerp(Rock, color, 0.35f), seconds: 1.8f),
        Fireball(),
        Flash("glow", color, size: 4, seconds: 0.6f),
        Flash("shockwave", color, size: 4.5f, seconds: 0.7f),
        Flash("star_flash", Color.White, size: 3.5f, seconds: 0.2f),
        Sparks(Color.FromRgb(0xFFD58A), count: 32, speed: 7));

    /// <summary>A short spray along the object's x axis, for a gun's muzzle.</summary>
    public static SceneObject MuzzleFlash(Color color, float size = 1) => Group(
        "MuzzleFlash",
        size,
        Sparks(color, count: 7, speed: 7, spread: 45),
        Flash("star_flash", color, size: 1.4f, seconds: 0.14f));

    /// <summary>A steady jet down the object's y axis.</summary>
    public static SceneObject Thruster(Color color, float width = 0.4f) => Group("Thruster", width, new ParticleSystem
    {
        Sprite = Picture("glow"),
        Loop = true,
        Duration = 0.2f,
        Rate = 70,
        Direction = -90,
        Spread = 18,
        Speed = (5, 8),
        Lifetime = (0.2f, 0.35f),
        Size = (1.2f, 1.8f),
        SizeOverLife = Shrink,
        ColorOverLife = new Gradient((0, Color.White), (0.25f, color), (1, color.WithAlpha(0))),
        Additive = true,
        SortingOrder = Order.Ship - 1,
    });

    /// <summary>A glowing ribbon with a few embers, behind whatever moves.</summary>
    public static SceneObject ShotTrail(Color color, float width = 0.3f, float seconds = 0.6f) => new("Trail")
    {
        Components =
        [
            new TrailRenderer
            {
                Width = width,
                Seconds = seconds,
                WidthCurve = Curve.Linear(1, 0.15f),
                Gradient = new Gradient(
                    (0, Color.Lerp(color, Color.White, 0.6f)), (0.2f, color.WithAlpha(0.8f)), (1, color.WithAlpha(0))),
                Additive = true,
                SortingOrder = Order.Projectile - 1,
            },
            new ParticleSystem
            {
                Sprite = Picture("glow"),
                Loop = true,
                RatePerUnit = 2.5f,
                Speed = (0.1f, 0.6f),
                Lifetime = (0.3f, 0.8f),
                Size = (0.4f * width, width),
                StartColor = color,
                Additive = true,
                SortingOrder = Order.Projectile - 1,
            },
        ],
    };

    /// <summary>Smoke that rises along the object's y axis once it is told to play.</summary>
    public static ParticleSystem Smoke(float size = 0.6f) => new()
    {
        Sprite = Picture("smoke"),
        PlayOnEnable = false,
        Rate = 3,
        Direction = 90,
        Spread = 40,
        Speed = (0.8f * size, 1.5f * size),
        Lifetime = (1.2f, 1.8f),
        Size = (size, 1.6f * size),
        Spin = (-50, 50),
        SizeOverLife = Curve.Linear(0.4f, 1.3f),
        StartColor = Color.FromRgb(0x8A86A0, 0.7f),
        ColorOverLife = Puff,
        SortingOrder = Order.Effect - 2,
    };

    /// <summary>One burst of streaks.</summary>
    public static ParticleSystem Sparks(Color color, int count, float speed, float spread = 360) => new()
    {
        Sprite = Picture("spark"),
        Burst = count,
        Spread = spread,
        Speed = (0.3f * speed, speed),
        Drag = 3.5f,
        Lifetime = (0.25f, 0.65f),
        Size = (0.3f, 0.65f),
        SizeOverLife = Shrink,
        ColorOverLife = new Gradient((0, Color.White), (0.3f, color), (1, color.WithAlpha(0.3f))),
        Additive = true,
        SortingOrder = Order.Effect + 1,
    };

    /// <summary>One picture of the effects folder that swells and fades.</summary>
    public static ParticleSystem Flash(string picture, Color color, float size, float seconds) => new()
    {
        Sprite = Picture(picture),
        Burst = 1,
        Lifetime = seconds,
        Size = size,
        SizeOverLife = Swell,
        StartColor = color,
        Additive = true,
        SortingOrder = Order.Effect + 2,
    };

    /// <summary>Makes a freely spawned effect destroy itself once its first system, the longest-lived, is over.</summary>
    public static SceneObject SelfDestroying(this SceneObject effect) => effect.With(new ParticleCallback { toDestroy = effect });

    static ParticleSystem Dust(int count, float seconds) => new()
    {
        Sprite = Picture("smoke"),
        Burst = count,
        Speed = (0.4f, 1.4f),
        Drag = 1.6f,
        Lifetime = seconds,
        Size = (0.7f, 1.2f),
        Spin = (-40, 40),
        SizeOverLife = Swell,
        StartColor = Ash,
        ColorOverLife = Puff,
        SortingOrder = Order.Effect - 2,
    };

    static ParticleSystem Debris(int count, Color color, float seconds) => new()
    {
        Sprite = Picture("debris_01"),
        Burst = count,
        Radius = (0, 0.35f),
        Speed = (0.8f, 3.2f),
        Drag = 1.1f,
        Lifetime = (0.5f * seconds, seconds),
        Size = (0.08f, 0.24f),
        Spin = (-420, 420),
        StartColor = color,
        ColorOverLife = Solid,
        SortingOrder = Order.Effect - 1,
    };

    static ParticleSystem Fireball() => new()
    {
        Sprite = Picture("smoke"),
        Burst = 10,
        Radius = (0, 0.25f),
        Speed = (0.4f, 2),
        Drag = 3,
        Lifetime = (0.5f, 0.9f),
        Size = (0.7f, 1.2f),
        Spin = (-90, 90),
        SizeOverLife = Swell,
        ColorOverLife = new Gradient(
            (0, Color.FromRgb(0xFFF0C0)), (0.3f, Color.FromRgb(0xFF8A20)), (1, Color.FromRgb(0xC0203A, 0))),
        Additive = true,
        SortingOrder = Order.Effect,
    };

    static SceneObject Group(string name, float scale, params ReadOnlySpan<Component> systems) =>
        new SceneObject(name) { Scaled = new Vector2(scale) }.With(systems);

    static Sprite Picture(string name) => Art.Get($"effects/{name}");
}
