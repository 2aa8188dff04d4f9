/*
 * Assembles the object tree that a fired shot is made from: a physics root with a muzzle flash and
 * a picture below it. Build sets the projectile's data, then has Muzzle and Visual add their parts
 * and bind them to its events. The flash, head, trail and impact start inactive; firing shows the
 * first three, and a collision swaps the head for the impact and shakes the screen. Sizes and
 * shake strength come from the shot's design and its damage data.
 */
using Tavrik.FX;

namespace Zorvane.Content;

/// <summary>Builds the template of every shot that a ship fires.</summary>
static class Projectiles
{
    /// <summary>
    /// The gun offset in ShipVisuals.WireTo counts this too, so a larger shot also starts farther
    /// from its ship.
    /// </summary>
    public const float Radius = 0.12f;

    // Nothing else ends a shot that has escaped or found an orbit.
    const float LongestFlight = 20;

    // The path of a shot that missed would otherwise lie across the screen for its whole flight.
    const float PathSeconds = 4;

    /// <summary>
    /// The distance from the camera, in world units, at which a blast's shake has dropped to
    /// nothing.
    /// </summary>
    const float FeltWithin = 22;

    /// <summary>The offline and networked variants differ only in the components passed in.</summary>
    public static SceneObject Build(
        ShotDesign shot, string name, ProjectableProjectileComponent projectile, CrossUniverseCloneComponent? copies = null)
    {
        // The projectile and the local variable get the same data, so the impact drawn in Visual
        // is scaled by the damage values that the projectile carries.
        var data = projectile._projectileData = shot.Data.Value;
        var body = new RigidBody { Constraints = BodyConstraints.FreezeRotation };
        var root = new SceneObject(name)
        {
            Layer = Layers.Projectile,
            Components =
            [
                body,
                new CircleCollider { Radius = Radius, Friction = Collider.Sticky },
                new GravityInteractableComponent { _rigidbody = body },
                new SfxProjectableProjectile(),
            ],

            // The projectile takes its second child for its picture.
            Children = [Muzzle(shot, projectile), Visual(shot, data, projectile)],
        };

        // Both timers start when the shot is fired, not when the template is built. The path goes
        // after 4 seconds, while the shot itself may fly on until 20.
        projectile.onFire.Bind(projectile, static shot => shot.CallLater(shot.Expire, LongestFlight));
        projectile.onFire.Bind(projectile, static shot => shot.CallLater(shot.CancelTrajectoryProjection, PathSeconds));
        return root.With(projectile).WithShotPrediction().InAllUniverses(copies);
    }

    /// <summary>
    /// Returns the flash already bound to onFire. It has to stay the first child, because the
    /// projectile finds its picture by position.
    /// </summary>
    static SceneObject Muzzle(ShotDesign shot, BaseProjectile projectile)
    {
        var flash = Effects.MuzzleFlash(shot.Color, shot.Size);
        flash.IsActive = false;
        flash.Transform.LocalRotation = 90;
        projectile.onFire.Bind(flash, Show);
        return flash;
    }

    /// <summary>
    /// Two events drive the picture. onFire shows the head and the trail; onCollision goes to the
    /// ProjectileVisual, whose own OnCollision hides the head, shows the impact and shakes the
    /// screen. The trail is not switched off there.
    /// </summary>
    static SceneObject Visual(ShotDesign shot, ProjectileData data, BaseProjectile projectile)
    {
        var head = new SceneObject("Head")
        {
            IsActive = false,
            Turned = 90,
            Children =
            [
                Picture("Glow", "effects/glow", 1.5f * shot.Size, shot.Color.WithAlpha(0.55f), additive: true),
                Picture("Body", $"projectiles/{shot.Name}", 1.5f * shot.Size, Color.White, additive: false),
                Minimap.Marker(MinimapElementType.Projectile),
            ],
        };
        var flight = Effects.ShotTrail(shot.Color, 0.3f * shot.Size, seconds: 0.8f);
        var impact = Effects.Impact(shot.Color, 0.4f * data.DamageRadius);
        // Show only sets a part active, so a part left active here would be visible before its
        // event came.
        flight.IsActive = impact.IsActive = false;

        var visual = new ProjectileVisual();
        // Even a harmless hit shakes by 0.15, and damage adds to that: 100 damage gives 0.15 +
        // 0.25 = 0.4.
        var trauma = 0.15f + data.Damage / 400f;
        projectile.onFire.Bind(head, Show).Bind(flight, Show);
        projectile.onCollision.Bind(visual, static (visual, _) => visual.OnProjectileCollision());
        visual.OnCollision
            .Bind(head, static head => head.SetActive(false))
            .Bind(impact, Show)
            .Bind(impact, impact => Shake(impact, trauma));
        return new SceneObject("Visual") { Components = [visual], Children = [head, flight, impact] };
    }

    /// <summary>Shakes the screen less the farther a blast is from its centre.</summary>
    public static void Shake(SceneObject blast, float trauma)
    {
        // Without a main camera there is no point to measure from, so the shake is skipped.
        if (Camera.Main is not { } camera) return;

        var distance = Vector2.Distance(camera.Transform.Position, blast.Transform.Position);
        // The range is given backwards so that nearness counts: a blast at distance 0 passes on
        // the full trauma, one at 11 half of it, and one at 22 none.
        ScreenShake.Add(trauma * Maths.InverseLerp(FeltWithin, 0, distance));
    }

    static void Show(SceneObject part) => part.SetActive(true);

    public static SceneObject Picture(string name, string picture, float width, Color color, bool additive) =>
        new SceneObject(name).With(new SpriteRenderer
        {
            Sprite = Art.Get(picture),
            Width = width,
            Color = color,
            Additive = additive,
            SortingOrder = Order.Projectile,
        });
}
