/*
 * Assembles the boss as one tree of scene objects that hovers beside a planet. Build first creates
 * the health, controller, shield, gun and spawners, because later parts refer to them, then
 * attaches them to a root that also carries the behaviour tree from EnemyTrees. The private
 * methods make the hull, the shield, the link and the warning effects; the link and the adds are
 * handed over as templates, not as children. Death runs through OnDied, which turns on the flames
 * and schedules the explosion.
 */
using AI;

namespace Zorvane.Content;

/// <summary>Builds Raverado, with its shield, its warnings and its adds.</summary>
static class Boss
{
    /// <summary>The room that the boss takes up above its planet's surface.</summary>
    public const float Clearance = Altitude + Radius + 1;

    /// <summary>
    /// Measured from the planet's surface to the boss's centre. With a Radius of 1.5 the collider's
    /// underside hangs 1.7 above the ground, and Clearance comes to 3.2 + 1.5 + 1 = 5.7.
    /// </summary>
    const float Altitude = 3.2f;
    const float Radius = 1.5f;
    const float PictureWidth = 4.4f;

    static readonly Color Violet = Color.FromRgb(0xD070FF);

    public static RaveradoController Build(EnemyTuning tuning, SceneObject planet, float degrees, Transform player)
    {
        var radius = planet.Require<PlanetComponent>().radius;
        var root = new SceneObject("Raverado")
        {
            Layer = Layers.Enemy,
            At = planet.Transform.Position + Maths.Direction(degrees) * (radius + Altitude),
            Turned = degrees - 90,
        };
        var health = new ShipHealth { _health = tuning.BossHealth, _maxHealth = tuning.BossHealth };
        var boss = new RaveradoController { _transform = root.Transform, _healthComponent = health, _shieldLinkAnchor = root.Transform };
        var shield = new RaveradoShieldSystem { _shield = Shield(), _shieldLinkTemplate = Link() };
        var (gun, burning) = (Turrets.Gun("units/boss", PictureWidth), Turrets.Burning(scale: 4));
        // Perches lie at the height where the boss starts, so a teleport around the planet keeps
        // its altitude. Landings lie 1.5 above the surface, for the adds.
        var (perches, landings) = (Spawner(new(20, 95), radius + Altitude), Spawner(new(10, 70), radius + 1.5f));
        var settings = tuning.Boss();

        // The bar is no child of the root, so whoever places the boss must add the bar's object to
        // the scene too, as Combat.Boss does.
        boss._healthBar = UnitBars.ForBoss(health, root.Transform);
        boss.OnDied.Bind(burning, static flames => flames.SetActive(true)).Bind(boss, Explode);
        // The components share instances: the one health also feeds the controller and the bar,
        // and each spawner is both a component here and the reference of the system that uses it.
        // Replacing one means replacing it in both places.
        root.With(
            new RigidBody { Kind = BodyKind.Kinematic },
            new CircleCollider { Radius = Radius, Friction = Collider.Sticky },
            health,
            boss,
            shield,
            perches,
            landings,
            new RaveradoAI { _settings = settings, _target = player, _gunTransform = gun.Transform },
            new RaveradoTeleportSystem { _transform = root.Transform, _radialSpawner = perches },
            Warnings(settings.PreFireDelay),
            new RaveradoAddsSystem
            {
                _radialSpawner = landings,
                _controller = boss,
                _shieldSystem = shield,
                _spawnDelay = tuning.SecondsWithoutShield,
                _maxTurretsCount = 3,
                _addTemplates = [Add(TurretKind.Heavy, hops: false), Add(TurretKind.Add, hops: true), Add(TurretKind.Add, hops: false)],
            },
            new BehaviourTree { Root = EnemyTrees.Boss() });
        root.WithChildren(Hull(), gun, shield._shield, burning).InAllUniverses();
        return boss;

        RadialSpawner Spawner(Vector2 angles, float distance) =>
            new() { _pivot = planet.Transform, _directionTarget = player, _range = angles, _distanceFromPlanet = distance };

        // The arrival flash is attached after Turrets.Build, so it has to be entered by hand in
        // the list of objects that the add's clone component removes.
        TurretAI Add(TurretKind kind, bool hops)
        {
            var add = Turrets.Build(kind, tuning.Turret(kind, hops));
            var arrival = new SceneObject("Arrival").With(Effects.Flash("shockwave", Violet, size: 6, seconds: 0.8f));
            add.Object.WithChildren(arrival).Require<CrossUniverseCloneComponent>().gameObjectsToRemove.Add(arrival);
            return add.Require<TurretAI>();
        }
    }

    // The boss is deactivated a second after its death, so its explosion cannot be one of its parts.
    static void Explode(RaveradoController boss) =>
        boss.CallLater(() => Turrets.Wreck(Violet, 6).SelfDestroying().Instantiate(boss.Transform.Position).SetActive(true), 0.9f);

    static SceneObject Hull()
    {
        var halo = ShipVisuals.Halo(Violet);
        halo.Transform.LocalScale = new Vector2(3);
        return new SceneObject("Hull").With(new SpriteRenderer { Sprite = Art.Get("units/boss"), Width = PictureWidth }).WithChildren(halo);
    }

    static SceneObject Shield()
    {
        // At t = 0.25 the bubble has turned 90 degrees, and at t = 1 it has turned 360, which
        // looks like 0, so the loop joins without a jump.
        var turning = new AnimationState("Turning", 24) { Loops = true, Pose = (bubble, t) => bubble.Transform.LocalRotation = 360 * t };
        return new SceneObject("Shield") { IsActive = false }.With(
            new SpriteRenderer { Sprite = Art.Get("units/boss_shield"), Width = 1.25f * PictureWidth, SortingOrder = Order.Ship + 3 },
            new Animator { States = [turning] });
    }

    static ShieldLink Link()
    {
        var line = new LineRenderer
        {
            Width = 0.22f,
            Gradient = Gradient.Linear(Violet.WithAlpha(0.85f), Turrets.Hostile.WithAlpha(0.6f)),
            Additive = true,
            SortingOrder = Order.Ship - 1,
        };
        // The amplitude curve is 0 at both ends, which keeps the wave pinned to what the link
        // connects, and full over the middle half.
        return new SceneObject("Shield Link").With(line).Add(new ShieldLink
        {
            _lineRenderer = line,
            _intermediatePoints = 48,
            _frequency = 22,
            _speed = 7,
            _amplitude = 0.35f,
            _amplitudeCurve = new Curve((0, 0), (0.25f, 1), (0.75f, 1), (1, 0)),
        });
    }

    /// <summary>
    /// The charge effect and its delay both take fireSeconds, which Build reads from the settings
    /// that the AI also gets, so the warning keeps pace with the delay before firing.
    /// </summary>
    static RaveradoVisualFeedback Warnings(float fireSeconds)
    {
        // The rings close in on the boss instead of spreading: each shrinks to a tenth of its size
        // while it fades in. The teleport's delay is read from their duration, so changing the 1.2
        // s moves both.
        var rings = Effects.Flash("shockwave", Violet, size: 9, seconds: 0.5f);
        (rings.Rate, rings.Duration, rings.SizeOverLife) = (6, 1.2f, Curve.Linear(1, 0.1f));
        rings.ColorOverLife = Gradient.Linear(Color.White.WithAlpha(0), Color.White);
        return new RaveradoVisualFeedback
        {
            _fireEffectTemplate = new SceneObject("Charge").With(Turrets.Warning(Violet, size: 7, fireSeconds)),
            _fireEffectDelay = fireSeconds,
            _teleportEffectTemplate = new SceneObject("Teleport").With(rings),
            _teleportEffectDelay = rings.Duration,
        };
    }
}
