using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The player's side of a campaign level: the ship in the selected skin, its shot preview and its auto-aim.</summary>
static class CampaignShip
{
    public const float FastestShot = 10;

    const float FastestHop = 7.5f;

    public static ShipSystem Build(SkinDesign skin, CampaignControls controls)
    {
        var look = new ShipVisuals(skin.Picture, skin.Commander.Color);

        // The drag brings every hop down again.
        var body = new RigidBody { Constraints = BodyConstraints.FreezeRotation, Drag = 0.04f };
        var ship = new ShipSystem
        {
            // A hop is pushed for one step by twice this times a force of up to 100.
            ThrusterForceMultiplier = FastestHop / Time.FixedStep / 200,
            shakeAmplitude = 0.5f,
            _gunTransform = look.Gun,
            _deathEffect = Turrets.Wreck(skin.Commander.Color, 2.4f),
        };
        new SceneObject("Player")
        {
            Tag = Tags.Player,
            Layer = Layers.Player,
            Components =
            [
                body,
                new CircleCollider { Radius = Ships.Radius, Friction = Collider.Sticky },
                new GravityInteractableComponent { _rigidbody = body },
                new Footing { _radius = Ships.Radius, _ground = Probes.Ground | Layers.Enemy },
                new ShipHealth(),
                .. look.MotionEffects(body),
                ship,
            ],
            Children = [look.Root, ship._deathEffect],
        }.WithHopPrediction().InAllUniverses();

        (controls._ship, controls._shotPreview, controls._fastestShot) = (ship, ShotPreview(), FastestShot);
        controls._ammunition = [CampaignShots.Plain.Projectile, CampaignShots.HolyBomb.Projectile];
        controls.onMove.Bind(ship, static _ => AudioManager.PlaySfx(AUDIO_CONSTANTS.SFX_Game_TrajectoryScan));
        controls.onPlayerDied
            .Bind(look.Root, static visuals => visuals.SetActive(false))
            .Bind(ship._deathEffect, static effect => effect.SetActive(true));
        return ship;
    }

    public static SceneObject AutoAim(ShipSystem ship)
    {
        var tree = new BehaviourTree { Root = EnemyTrees.AutoAim(), Enabled = false };
        // Its probes fly in the fast universe, and the player waits with the controls put away: all of them go out at once.
        var settings = EnemyTuning.Searching();
        (settings._fireInspectionTimeout, settings._maxSpawnsPerFrame, settings._maxDestroysPerFrame) = (1, 400, 400);
        return new SceneObject("Auto-aim") { Tag = Tags.Player }.With(tree, new AutoAimSystem
        {
            _settings = settings,
            _gunTransform = ship._gunTransform,
            _autoAimBehaviour = tree,
            _cooldown = 15,
            _heatGeneration = 14,
        });
    }

    // Only its predicting copy ever collides or flies.
    static TrajectoryProjectionComponent ShotPreview()
    {
        var body = new RigidBody { Kind = BodyKind.Kinematic, Constraints = BodyConstraints.FreezeRotation };
        return new SceneObject("Shot Preview")
            .With(body, new CircleCollider { Radius = Probes.PointRadius, Friction = Collider.Sticky, Enabled = false })
            .With(new GravityInteractableComponent { _rigidbody = body })
            .WithShotPrediction().Require<TrajectoryProjectionComponent>();
    }
}
