/*
 * Assembles enemy turrets from scene objects and hands back the TurretController that refers to
 * their parts. Build makes the body, hull, gun, badges, reticle and death effects, using the
 * TurretSettings that it is given. Ambush takes controllers that Build has returned, links them to
 * one trigger area and puts each to sleep through Asleep, which needs the BehaviourTree that Build
 * adds. Gun, Wreck, Burning and Warning know nothing of a turret's controller, so other units can
 * use them too.
 */
using AI;
using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>Builds the turrets, and the effects that they share with the boss.</summary>
static class Turrets
{
    public static readonly Color Hostile = Color.FromRgb(0xFF3B4E);

    /// <summary>
    /// Hull and gun are both drawn at this width, which keeps their pictures to one scale.
    /// </summary>
    const float PictureWidth = 1.15f * 256 * ShipVisuals.Pixel;

    public static TurretController Build(TurretKind kind, TurretSettings settings)
    {
        // The enum member's name is part of the path: Heavy gives units/turret_heavy, to which Gun
        // adds _gun. Renaming a member therefore means renaming its pictures.
        var picture = kind == TurretKind.Add ? "units/boss_add" : $"units/turret_{kind.ToString().ToLowerInvariant()}";
        var body = new RigidBody { Constraints = BodyConstraints.FreezeRotation };
        var burning = Burning();
        // The controller only refers to its colliders, badges and explosion. Each must also be put
        // on the gun or into the object below, or it would not be in the scene.
        var turret = new TurretController
        {
            _baseCollider = new CapsuleCollider { Size = new Vector2(2 * Ships.Radius), Friction = Collider.Sticky },

            // Blasts measure their distance to it, but it must not lever the turret off the ground.
            _gunCollider = new CapsuleCollider { Size = new Vector2(0.7f, 0.25f), Offset = new Vector2(0.35f, 0), IsTrigger = true },
            _offlineIcon = Badge("Asleep", "pause", Theme.Muted),
            _onlineIcon = Badge("Awake", "warning", Hostile).With(new SfxPlayAudio { eventPath = AUDIO_CONSTANTS.SFX_Game_Radar, onEnable = true }),
            _explosionParticle = Wreck(Hostile, 2).SelfDestroying(),
            _dropConfig = kind switch { TurretKind.Heavy => Drops.Heavy, TurretKind.Sniper => Drops.Sniper, _ => Drops.Light },
        };
        // The charge light lasts as long as the delay before a shot, 1.1 seconds on medium, so
        // retuning the delay retunes the warning.
        var gun = Gun(picture, PictureWidth, Charge(settings.PreFireDelay)).With(turret._gunCollider);
        gun.Transform.LocalPosition = new Vector2(0, ShipVisuals.GunHeight);
        turret._gunTransform = gun.Transform;
        turret.OnDied.Bind(burning, static flames => flames.SetActive(true));

        var hull = new SceneObject("Hull") { At = new(0, 0.08f) }.With(new SpriteRenderer { Sprite = Art.Get(picture), Width = PictureWidth });
        new SceneObject($"{kind} Turret")
        {
            // The player's fire probes end on this layer, and the holy bomb's pull and burning
            // patch act on it, so a turret on another layer would escape all three.
            Layer = Layers.Enemy,
            Components =
            [
                body,
                turret._baseCollider,
                new GravityInteractableComponent { _rigidbody = body },
                new Footing { _radius = Ships.Radius, _ground = Probes.Ground | Layers.Player },
                new ShipHealth { _health = settings.Health, _maxHealth = settings.Health },
                new TurretAI { _settings = settings, _gunTransform = gun.Transform },
                turret,
                new BehaviourTree { Root = EnemyTrees.Turret(sight: kind == TurretKind.Sniper ? 32 : 24) },
            ],
            Children =
                [ShipVisuals.Halo(Hostile), hull, gun, turret._offlineIcon, turret._onlineIcon, Reticle(), burning, turret._explosionParticle],
        }.InAllUniverses();
        return turret;
    }

    public static AggroTrigger Ambush(Vector2 center, float radius, TurretController[] turrets)
    {
        var trigger = new AggroTrigger { enemies = turrets };
        // Twice the radius makes the ring's picture span the same circle as the collider below.
        var ring = new SpriteRenderer
        {
            Sprite = Art.Get("planets/gravity_ring"),
            Width = 2 * radius,
            Color = Hostile.WithAlpha(0.28f),
            SortingOrder = Order.Atmosphere,
        };
        var area = new SceneObject("Ambush") { At = center, Layer = Layers.Aggro }
            .With(new CircleCollider { Radius = radius, IsTrigger = true }, ring, trigger);
        foreach (var turret in turrets)
        {
            // A turret refers to one area, so listing it in two ambushes would leave it with the
            // later one.
            turret._aggroCollider = area;
            Asleep(turret);
        }

        return trigger;
    }

    /// <summary>Puts a turret to sleep until something wakes it with <see cref="TurretController.SetOffline"/>.</summary>
    public static void Asleep(TurretController turret)
    {
        turret._offlineIcon.IsActive = true;
        // Only the tree is switched off; the colliders and the health stay as they are.
        turret.Require<BehaviourTree>().Enabled = false;
    }

    /// <summary>
    /// The parts become children of the gun and so turn with it, as the charge light does.
    /// </summary>
    public static SceneObject Gun(string unitPicture, float width, params ReadOnlySpan<SceneObject> parts) =>
        new SceneObject("Gun") { Turned = 60 }.WithChildren(parts).With(
            new SpriteRenderer { Sprite = Art.Get($"{unitPicture}_gun"), Width = width, SortingOrder = Order.Ship + 1 },
            new Turret_Angle_FlipGun());

    /// <summary>A unit's last explosion, which plays when it is activated.</summary>
    public static SceneObject Wreck(Color color, float diameter) => Effects.Explosion(color, diameter).Hidden()
        .With(new SfxPlayAudio { eventPath = AUDIO_CONSTANTS.SFX_Spaceship_Destroyed_ExplosionShip, onEnable = true });

    /// <summary>The fire on a unit that is about to blow up.</summary>
    public static SceneObject Burning(float scale = 1.5f) =>
        new SceneObject("Burning") { IsActive = false, Scaled = new(scale) }.With(ShipVisuals.Flames(), Effects.Sparks(Theme.Amber, 18, 5));

    /// <summary>A light that swells for some seconds, and so gives the player time to hop away.</summary>
    public static ParticleSystem Warning(Color color, float size, float seconds)
    {
        var light = Effects.Flash("star_flash", color, size, seconds);
        (light.Attached, light.Duration, light.Spin) = (true, seconds, 120);
        // At a size of 2.8, which a turret's charge has, the light grows from 0.7 to 2.8.
        light.SizeOverLife = Curve.Linear(0.25f, 1);
        light.ColorOverLife = Gradient.Linear(Color.White.WithAlpha(0.5f), Color.White);
        return light;
    }

    static SceneObject Charge(float seconds)
    {
        var light = Warning(Color.FromRgb(0xFF8A70), size: 2.8f, seconds);
        // Otherwise the light would play as soon as the turret appears; now it waits until
        // something plays it.
        light.PlayOnEnable = false;
        // The gun's collider reaches from 0 to 0.7 along the barrel, so the light sits just beyond
        // its end.
        return new SceneObject("Charge") { At = new(0.75f, 0), Components = [light] };
    }

    static SceneObject Badge(string name, string icon, Color color) => new SceneObject(name) { IsActive = false }
        .With(new SpriteRenderer { Sprite = Art.Get($"icons/{icon}"), Width = 0.8f, Color = color, SortingOrder = Order.Marker })
        .With(new Animator { States = [new("Floating") { Loops = true, Pose = (badge, _) => Float(badge) }] });

    // Above the health bar, whichever way up the turret stands.
    static void Float(SceneObject badge)
    {
        // The offset is added in world space, so the badge bobs between 2.2 and 2.4 above the
        // turret even on the underside of a planet. It needs a parent, which Build provides.
        badge.Transform.Position = badge.Parent!.Transform.Position + new Vector2(0, 2.3f + 0.1f * MathF.Sin(4 * Time.Now));
        badge.Transform.Rotation = 0;
    }

    static SceneObject Reticle()
    {
        // Here t runs from 0 to 1, so 0.25 is a quarter turn, and the end at 360 degrees meets the
        // start without a jump.
        var spin = new AnimationState("Turning", 4) { Loops = true, Pose = (ring, t) => ring.Transform.LocalRotation = 360 * t };
        var image = new SceneObject("Reticle") { IsActive = false }.With(
            new SpriteRenderer { Sprite = Art.Get("effects/hit_reticle"), Width = 3.6f, Color = Theme.Amber, SortingOrder = Order.Marker },
            new Animator { States = [spin] });
        // The target stays active while its image is hidden. Its radius is half the image's width
        // of 3.6, so change the two together.
        return new SceneObject("Auto-aim Target") { Components = [new AutoAimTarget { _targetImage = image, _radius = 1.8f }], Children = [image] };
    }
}
