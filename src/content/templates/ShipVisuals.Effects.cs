/*
 * Supplies the moving parts of a ship's look. The constructor calls Halo and Damage while it
 * builds the tree, WireTo asks for the Explosion, and MotionEffects returns components for the
 * ship's root that act on the hull, jet and feet made by the constructor. The static builders use
 * no ship's state, so Halo also serves the teleport ghost.
 */
namespace Zorvane.Content;

// The ship's effects: its take-off and landing puffs, the damage it shows, its flames, its halo and its end.
sealed partial class ShipVisuals
{
    static readonly Color Ember = Color.FromRgb(0xFFB454);

    /// <summary>
    /// The body must be the one on the ship's root, since the movement component works on it. The
    /// two puffs are templates outside the tree, with the feet given as their parent; the jet is
    /// already part of the tree and is passed as it is.
    /// </summary>
    public Component[] MotionEffects(RigidBody body) =>
    [
        new MovePlayerManager { shipRigidyBody = body },
        new ShipFlipSprite { shipVisual = _hull.Transform },
        new ShipParticleManager
        {
            _movementParticle = _jet,
            _startMovementParticleTemplate = Puff("Take-off", _color),
            _startMovementParticleParents = _feet.Transform,
            _stopMovementParticleTemplate = Puff("Landing", Color.FromRgb(0xFFE8C8)),
            _stopMovementParticleParents = _feet.Transform,
        },
    ];

    /// <summary>
    /// The sparks and the ring sit on one object, so a single copy of the template brings both.
    /// </summary>
    static SceneObject Puff(string name, Color color)
    {
        var sparks = Effects.Sparks(color, count: 14, speed: 6, spread: 200);
        sparks.Direction = 90;
        return new SceneObject(name).With(sparks, Effects.Flash("ring", color.WithAlpha(0.7f), size: 2.4f, seconds: 0.35f));
    }

    /// <summary>
    /// Takes the very renderers that the constructor puts in the tree, because the damage system
    /// must act on the pictures on screen. The health thresholds run downwards from 0.7 to 0.22.
    /// </summary>
    static SceneObject Damage(SpriteRenderer hull, SpriteRenderer gun)
    {
        var system = new VisualDamageSystem
        {
            damage1Health = 0.7f,
            damage2Health = 0.45f,
            damage3Health = 0.22f,
            shipSprites = [hull, gun],
            particleTeleport = Effects.Sparks(Color.FromRgb(0xD0A0FF), count: 30, speed: 6),
            particle1 = Effects.Sparks(Ember, count: 3, speed: 3),
            particle2 = Effects.Sparks(Color.FromRgb(0x5CC8FF), count: 5, speed: 4),
            particle3 = Flames(),
            particleSmoke = Effects.Smoke(),
        };
        // A new particle system has to be listed here as well: the list both stops it from playing
        // as soon as it is enabled and gives it an object in the tree.
        ParticleSystem[] all =
            [system.particleTeleport, system.particle1, system.particle2, system.particle3, system.particleSmoke];
        foreach (var particles in all) particles.PlayOnEnable = false;
        system.particle2.Duration = 0.7f;

        return new SceneObject("Damage").With(system)
            .WithChildren([.. all.Select(particles => new SceneObject("Particles").With(particles))]);
    }

    /// <summary>
    /// Each flame shrinks to a fifth of its size, so the largest goes from 0.8 to 0.16, while its
    /// colour fades to a fully transparent red. The sorting order puts flames over the gun at +1
    /// and under the shield at +3.
    /// </summary>
    public static ParticleSystem Flames() => new()
    {
        Sprite = Art.Get("effects/glow"),
        Rate = 22,
        Direction = 90,
        Spread = 70,
        Radius = (0.1f, 0.35f),
        Speed = (0.6f, 1.3f),
        Lifetime = (0.35f, 0.6f),
        Size = (0.4f, 0.8f),
        SizeOverLife = Curve.Linear(1, 0.2f),
        ColorOverLife = Gradient.Linear(Ember, Color.FromRgb(0xFF3B4E, 0)),
        Additive = true,
        SortingOrder = Order.Ship + 2,
    };

    // Lifts a small ship off a busy planet, and tells the sides apart at a distance.
    public static SceneObject Halo(Color color) => new SceneObject("Halo").With(new SpriteRenderer
    {
        Sprite = Art.Get("effects/glow"),
        Width = 5.5f * Ships.Radius,
        Color = color.WithAlpha(0.5f),
        Additive = true,
        SortingOrder = Order.Ship - 3,
    });

    /// <summary>
    /// Builds a new tree in the ship's colour on each call, and it is not placed under Root.
    /// </summary>
    SceneObject Explosion() => Effects.Explosion(_color, 2.2f).SelfDestroying();
}
