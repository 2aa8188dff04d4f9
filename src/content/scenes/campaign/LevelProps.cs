namespace Zorvane.Content;

/// <summary>The things that campaign levels place besides planets and units: pick-ups, scripted cameras, barrages and wreckage.</summary>
static class LevelProps
{
    const float PickUpRadius = 0.9f;

    /// <summary>Something to take by landing on it; with a time, the player must stay that long, and a ring fills meanwhile.</summary>
    public static SimpleCollectable PickUp(string name, Vector2 place, string picture, Color color, float seconds = 0)
    {
        var collectable = new SimpleCollectable { _CollectTime = seconds };
        var fill = new SpriteRenderer
        {
            Sprite = Art.Get("effects/ring"),
            Width = 3 * PickUpRadius,
            Color = color.WithAlpha(0.5f),
            Additive = true,
            SortingOrder = Order.Item - 1,
        };
        new SceneObject(name)
        {
            At = place,
            Layer = Layers.Item,
            Components = [new CircleCollider { Radius = PickUpRadius, IsTrigger = true }, collectable, fill],
            Children =
            [
                new SceneObject("Look").With(
                    new SpriteRenderer { Sprite = Art.Get("effects/glow"), Width = 4, Color = color.WithAlpha(0.45f), Additive = true },
                    new SpriteRenderer { Sprite = Art.Get(picture), Width = 1.3f, SortingOrder = Order.Item },
                    new Animator { States = [Bobbing] }),
            ],
        };
        return collectable;
    }

    /// <summary>A camera that takes over while its object is active.</summary>
    public static SceneObject Lens(string name, Vector2 place, float size, Transform? follow = null) =>
        new SceneObject(name) { At = place, IsActive = false }.With(new VirtualCamera { Follow = follow, OrthographicSize = size, Damping = 0.6f });

    /// <summary>A shell from far away that flies in once armed and destroys one turret for certain.</summary>
    public static SceneObject SureShot(TurretController turret, Vector2 from, Color color)
    {
        var shell = new SceneObject("Shell") { At = from }.WithChildren(
            new SceneObject("Glow").With(new SpriteRenderer { Sprite = Art.Get("effects/glow"), Width = 2.4f, Color = color, Additive = true }),
            Effects.ShotTrail(color, 0.5f, 0.8f));
        var flight = new AnimationState("Flying", 3.2f)
        {
            Pose = (root, t) => root.Children[0].Transform.Position = Vector2.Lerp(from, turret.Object.Transform.Position, Ease.InQuad(Maths.Clamp01(t * 1.6f - 0.6f))),
        };
        return new SceneObject($"Sure Shot at {turret.Object.Name}")
            .WithChildren(shell).With(new SureShot { _turret = turret }, new Animator { States = [flight] });
    }

    /// <summary>
    /// The molten pieces that a turret's wreck throws into the ground around it, once it dies: each one pits the ground and
    /// burns whoever stands where it lands.
    /// </summary>
    public static SceneObject MoltenDebris(TurretController turret, Color color)
    {
        var pieces = new ParticleSystem
        {
            Sprite = Art.Get("effects/glow"),
            Burst = 12,
            Radius = (0, 0.3f),
            Direction = -90,
            Spread = 120,
            Speed = (2, 4),
            Lifetime = (0.8f, 1.2f),
            Size = (0.25f, 0.45f),
            StartColor = color,
            ColorOverLife = new Gradient((0, Color.White), (0.3f, color), (1, color.WithAlpha(0))),
            Additive = true,
            CollidesWith = Probes.Ground,
            SortingOrder = Order.Effect,
        };
        var landings = new ParticleCollisionSystem { _particleSystem = pieces };
        var debris = new SceneObject($"Debris of {turret.Object.Name}")
        {
            At = turret.Object.Transform.Position,
            Turned = turret.Object.Transform.Rotation,
            IsActive = false,
            Components = [pieces, landings, new ParticleCollisionHandler { _particleCollisionSystem = landings }],
        };
        turret.OnDied.Bind(debris, static debris => debris.SetActive(true));
        return debris;
    }

    static readonly AnimationState Bobbing = new("Bobbing", 1.6f)
    {
        Loops = true,
        Pose = (look, t) => look.Transform.LocalPosition = new Vector2(0, 0.12f * float.SinPi(2 * t)),
    };
}
