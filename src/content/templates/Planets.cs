/*
 * Builds planets as templates, along with the stampers that cut holes in them. Create derives mass
 * and outline from the radius, dresses the planet from the Looks table, adds the break-up effects
 * if it is destructible, and mirrors the result in the other universes last. Both stampers share
 * the shape Hole and work on Layers.Planet, the layer that Create gives to destructible planets
 * only.
 */
using Tavrik.AudioManager;
using static Zorvane.Game.PlanetName;
using Air = Zorvane.Game.SfxChangePlanetAudio.PlanetsEnum;

namespace Zorvane.Content;

/// <summary>The planets, and the objects that find and cut them.</summary>
static class Planets
{
    /// <summary>The acceleration on the surface of every planet, whatever its size.</summary>
    public const float SurfaceGravity = 4;

    /// <summary>The shape that stampers cut, one unit across.</summary>
    public static readonly Outline Hole = Outline.Circle(0.5f, corners: 24);

    /// <summary>
    /// Upper limit for the arc between two corners of a planet's outline. A smaller value gives a
    /// rounder planet with more corners to cut and collide with.
    /// </summary>
    const float EdgeLength = 0.25f;
    const float AtmosphereScale = 1.25f;

    // Far above any pull in a level, so that heavy bodies fall as light ones do.
    const float ForceClamp = 1000;

    /// <summary>
    /// Create looks up each kind here and throws if it has no entry, so a new planet name needs a
    /// row. Picture names the file under planets/, and a destructible planet also needs a second
    /// one ending in _interior.
    /// </summary>
    static readonly Dictionary<PlanetName, (string Picture, uint Atmosphere, Air Air)> Looks = new()
    {
        [oen_babalia] = ("oen_babalia", 0x4FD8FF, Air.oen_babalia),
        [oen_babalia_moon] = ("oen_babalia_moon", 0x9FE8B8, Air.oen_babalia_moon),
        [oen_coralina] = ("oen_coralina", 0xFF8FA8, Air.oen_coralina),
        [oen_coralina_moon_01] = ("oen_coralina_moon_01", 0xFFB8C8, Air.oen_coralina_moon_Red),
        [oen_coralina_moon_02] = ("oen_coralina_moon_02", 0x7FF0E0, Air.oen_coralina_moon_Blue),
        [oen_danbar] = ("oen_danbar", 0xFFB454, Air.oen_danbar),
        [oen_danbar_moon] = ("oen_danbar_moon", 0xE8935C, Air.oen_danbar_moon),
        [oen_eno] = ("oen_eno", 0xB98CFF, Air.oen_eno),
        [OenAonPlanet] = ("oen_aon_planet", 0xFF5A2A, Air.oen_AonPlanet),
        [FrostedOenPlanet] = ("frosted_oen_planet", 0xA8E4FF, Air.oen_frostedDanbar),

        // Bare moons have no air of their own.
        [MoonA2] = ("moon_a2", 0xB8C4E0, Air.space),
        [MoonC5] = ("moon_c5", 0xE8C860, Air.space),
    };

    /// <summary>
    /// Grows with the radius to the power 1.5, so that dividing by that power gives SurfaceGravity
    /// again. A radius of 1 gives 4, and a radius of 4 gives 4 * 4 * 2 = 32.
    /// </summary>
    public static float MassOf(float radius) => SurfaceGravity * radius * MathF.Sqrt(radius);

    /// <summary>
    /// The planet view with the stamper of the ships' projectiles; every scene with planets or shots needs one.
    /// </summary>
    public static SceneObject View(PlanetView? view = null)
    {
        view ??= new PlanetView();
        // The same stamper object is set on the view and added as a component below, so the view
        // refers to the one that is in the scene. A stamper already set on a passed view is
        // replaced.
        view.planetStamper = new PlanetStamper { _planetStamper = Hole, _planetStampLayerMask = Layers.Planet };
        return new SceneObject("Planets") { Components = [view, view.planetStamper], Children = [new SceneObject("Content")] };
    }

    /// <summary>The stamper of the older projectiles.</summary>
    public static SceneObject OlderStamper(Stamper? stamper = null)
    {
        stamper ??= new CampaignStamper();
        (stamper._shape, stamper._layer) = (Hole, Layers.Planet);
        return new SceneObject("Stamper").With(stamper);
    }

    /// <summary>A whole planet. The online variants pass their own kinds of planet and copy component.</summary>
    public static SceneObject Create(
        PlanetName kind, Vector2 position, float radius, bool destructible = true,
        PlanetComponent? planet = null, CrossUniverseCloneComponent? mirror = null)
    {
        // Name, radius and mass are overwritten even on a planet component that the caller passes
        // in, so values set there beforehand are lost.
        planet ??= new PlanetComponent();
        (planet.planetName, planet.radius, planet.mass) = (kind, radius, MassOf(radius));

        var (picture, glow) = (Looks[kind].Picture, Color.FromRgb(Looks[kind].Atmosphere));
        var layer = destructible ? Layers.Planet : Layers.IndestruciblePlanet;
        // Rounded up, so no arc exceeds EdgeLength: a radius of 3 has a rim of 18.85, which gives
        // 75.4 and so 76 corners.
        var corners = (int)MathF.Ceiling(MathF.Tau * radius / EdgeLength);
        // The collider below starts from this same outline, so what is seen and what is hit agree
        // on an uncut planet.
        var ground = new DestructibleSprite { Intact = Outline.Circle(radius, corners) };
        var background = Background(picture, glow, radius, layer, destructible);
        var root = new SceneObject(kind.ToString())
        {
            At = position,
            Tag = Tags.Planet,
            Layer = layer,
            IsStatic = true,
            Components =
            [
                planet,
                new PlanetGravityInteractorComponent { _forceClamp = ForceClamp, _minForce = new Vector2(SurfaceGravity) },
                new RigidBody { Kind = BodyKind.Static },
                ground,
                new PolygonCollider { Outline = ground.Intact },
                new DestructibleCollider(),
                new TerrainRenderer
                {
                    Sprite = Art.Get($"planets/{picture}"),
                    Area = Rect.FromCenter(Vector2.Zero, new Vector2(2 * radius)),
                    SortingOrder = Order.Planet,
                },
                new SfxChangePlanetAudio { planet = Looks[kind].Air },
            ],
            Children = [background],
        };

        // Must come before the mirroring, which lists the parts and components present at that
        // moment. Parts added later would be missing from the lists of what the copies drop.
        if (destructible) AddDestruction(root, background, glow, radius);
        return root.InAllUniverses(mirror);
    }

    static SceneObject Background(string picture, Color glow, float radius, Layer layer, bool destructible)
    {
        var atmosphere = Picture("atmosphere", 2 * radius * AtmosphereScale, glow, Order.Atmosphere);
        // The interior shows where the ground has been cut away, and is a touch narrower than the
        // planet so that it does not peep out at the rim. An indestructible planet has a ring
        // instead, which reaches 0.25 units beyond the rim at any radius.
        var behind = destructible
            ? Picture($"{picture}_interior", 2 * radius * 0.995f, new Color(0.7f, 0.68f, 0.76f, 0.8f), Order.Planet - 1)
            : Picture("gravity_ring", 2 * radius + 0.5f, Color.FromRgb(0x5CC8FF, 0.8f), Order.Planet - 1);
        return new SceneObject("Background") { Layer = layer, Components = [atmosphere, behind] };
    }

    static SpriteRenderer Picture(string name, float width, Color color, int order) =>
        new() { Sprite = Art.Get($"planets/{name}"), Width = width, Color = color, SortingOrder = order };

    /// <summary>
    /// Needs a planet that already has its ground, terrain renderer and destructible collider,
    /// since it fetches them from the root to hand to the destroyer.
    /// </summary>
    static void AddDestruction(SceneObject planet, SceneObject background, Color glow, float radius)
    {
        var ground = planet.Require<DestructibleSprite>();
        var fracturer = new Fracturer { Target = ground, ChunkCount = 22, Solid = false };
        // Cover and Destruction start inactive because their effects and sound play on activation.
        // The PlanetDestroyer holds references to both.
        var cover = new SceneObject("Cover") { IsActive = false, Components = [Eruptions(radius), Glow(radius)] };
        var destruction = new SceneObject("Destruction")
        {
            IsActive = false,
            Components =
            [
                fracturer,
                new SplitForce { Fracturer = fracturer, Distance = 2 * radius },
                new SfxPlayAudio { eventPath = AUDIO_CONSTANTS.SFX_Game_DestructionPlanet, onEnable = true },
            ],
            Children = [Effects.Explosion(glow, 1.3f * radius)],
        };

        planet.WithChildren(cover, destruction).Add(new PlanetDestroyer
        {
            _spriteRenderer = planet.Require<TerrainRenderer>(),
            _destructibleSprite = ground,
            _destructiblePolygonCollider = planet.Require<DestructibleCollider>(),
            _coverParticleSystem = cover,
            _destructionParticleSystem = destruction,
            _planetBackground = background,
        });
    }

    static ParticleSystem Eruptions(float radius)
    {
        // Flash returns a new system on each call, so changing it here leaves other flashes alone.
        // The rate turns the single burst into a stream, scattered for a radius of 3 between 0.6
        // and 2.7 units from the centre.
        var flashes = Effects.Flash("star_flash", Color.FromRgb(0xFFB454), size: 0.7f * radius, seconds: 0.3f);
        (flashes.Rate, flashes.Radius) = (24, (0.2f * radius, 0.9f * radius));
        return flashes;
    }

    static ParticleSystem Glow(float radius)
    {
        var glow = Effects.Flash("glow", Color.FromRgb(0xFF5A2A), size: 4 * radius, seconds: 1.25f);
        // Flash sets no colour over life, so the fade is given here: the glow builds up for 1 s,
        // 0.8 of its 1.25 s, then vanishes in the last quarter second.
        glow.ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.8f, Color.White), (1, Color.White.WithAlpha(0)));
        return glow;
    }
}
