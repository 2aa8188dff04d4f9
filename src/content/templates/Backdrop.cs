using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The colours and landmarks of a stretch of space.</summary>
enum Mood { Violet, Teal, Ember, Frost }

/// <summary>Deep space in parallax: a nebula, far landmarks and three layers of stars.</summary>
static class Backdrop
{
    const string MenuMusic = AUDIO_CONSTANTS.MUSIC_Sinfonic_Skywarriors_SkywarriorsUI;

    static readonly Gradient StarColors = new(
        (0, Color.FromRgb(0x9CC4FF)), (0.35f, Color.White), (0.7f, Color.FromRgb(0xE0D4FF)), (1, Color.FromRgb(0xFFD2A0)));

    /// <summary>
    /// A still camera in front of drifting stars, and the menu's music: all that a menu needs behind it. Whatever a match
    /// left sounding stops here. A scene that plays music of its own passes none.
    /// </summary>
    public static SceneObject Scene(Mood mood = Mood.Violet, string? music = MenuMusic) => new("Main Camera")
    {
        Components = [new Camera { CullingMask = LayerMask.All.Without(Layers.Minimap) }, new CameraFade()],
        Children = [Sky(mood, drift: 1), SceneSound.Menu(music)],
    };

    /// <summary>The sky alone, for a scene that has its own camera.</summary>
    public static SceneObject Sky(Mood mood, float drift = 0) => new SceneObject("Backdrop") { Layer = Layers.Background }
        .With(new SkyPicture { Sprite = Nebula(mood), Height = 1.1f, Parallax = 0.0005f, SortingOrder = Order.Backdrop })
        .With(Stars(mood, depth: 1, count: 300, size: (0.005f, 0.01f), drift))
        .With(Landmarks(mood))
        .With(Stars(mood, depth: 3, count: 70, size: (0.011f, 0.018f), drift))
        .With(Stars(mood, depth: 5, count: 14, size: (0.022f, 0.036f), drift));

    /// <summary>Dark rocks that tumble between the sky and the level, and lag behind the camera.</summary>
    public static SceneObject Rubble()
    {
        const int Count = 26;
        const float GoldenAngle = 137.5f;

        var rocks = Enumerable.Range(1, Count).Select(i => new SceneObject($"Rock {i}")
        {
            At = Maths.Direction(i * GoldenAngle) * (8 * MathF.Sqrt(i)),
            Components =
            [
                new SpriteRenderer
                {
                    Sprite = Art.Get($"space/asteroid_0{1 + i % 3}"),
                    Width = 0.5f + 0.2f * (i % 4),
                    Color = Color.FromRgb(0x9A9ED0),
                    SortingOrder = Order.Backdrop + 10,
                },
                new AutoRotate { direction = 7 * (i % 5) - 16 },
            ],
        });
        return new SceneObject("Rubble")
        {
            Components = [new ParallaxBackground { _parallaxEffectMultiplier = 25 }],
            Children = [.. rocks],
        };
    }

    public static Sprite Nebula(Mood mood) => Art.Get($"space/nebula_{mood.ToString().ToLowerInvariant()}");

    static StarField Stars(Mood mood, int depth, int count, Interval size, float drift) => new()
    {
        Sprite = Art.Get("space/star"),
        Count = count,
        Size = size,
        Colors = StarColors,
        Seed = 10 * (int)mood + depth,
        Parallax = 0.0009f * depth,
        Drift = 0.0012f * depth * drift,
        SortingOrder = Order.Backdrop + depth,
    };

    static Component[] Landmarks(Mood mood) => mood switch
    {
        Mood.Violet => [Galaxy(new(0.82f, 0.76f), 0.36f)],
        Mood.Teal => [Landmark("ringed_giant", new(0.84f, 0.74f), 0.26f), Galaxy(new(0.14f, 0.26f), 0.2f)],
        Mood.Ember => [Landmark("station", new(0.17f, 0.74f), 0.12f), Galaxy(new(0.86f, 0.3f), 0.18f)],
        _ => [Landmark("ringed_giant", new(0.15f, 0.72f), 0.2f)],
    };

    static SkyPicture Galaxy(Vector2 anchor, float height) => new()
    {
        Sprite = Art.Get("space/galaxy"),
        Anchor = anchor,
        Height = height,
        Color = Color.White.WithAlpha(0.55f),
        Additive = true,
        Parallax = 0.0014f,
        SortingOrder = Order.Backdrop + 2,
    };

    // Dimmed, so that nobody takes it for something to land on, but solid, so that no star shines through.
    static SkyPicture Landmark(string picture, Vector2 anchor, float height) => new()
    {
        Sprite = Art.Get($"space/{picture}"),
        Anchor = anchor,
        Height = height,
        Color = Color.FromRgb(0x68789C),
        Parallax = 0.005f,
        SortingOrder = Order.Backdrop + 6,
    };
}
