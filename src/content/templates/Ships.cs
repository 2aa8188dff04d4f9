/*
 * Puts together a ship from a BaseShip component, its data and its visuals. Commanded and Drone
 * first fill in the commander and shot data, then call the shared Build, which adds movement and
 * shield data, wires the visuals and creates the root with physics, sound and minimap marker. Each
 * then adds what only its kind needs and finishes with hop prediction and the copies for all
 * universes. The caller chooses the BaseShip subclass, which makes the difference between offline
 * and networked ships.
 */
using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>Builds every ship. Offline, networked, tutorial and enemy ships differ only in the components passed in.</summary>
static class Ships
{
    /// <summary>
    /// The collider, the hull's pixel scale, the halo, the feet and the gun offset all derive from
    /// this, so changing it resizes the ship as a whole.
    /// </summary>
    public const float Radius = 0.7f;

    const string DroneEngine = AUDIO_CONSTANTS.SFX_Spaceship_CM3_MoveShipCM3;

    static readonly Color DroneRed = Color.FromRgb(0xFF3B4E);

    /// <summary>The offline template of each skin, named by the skin's id.</summary>
    public static readonly Asset<SceneObject>[] Offline =
        [.. Commanders.Skins.Select(skin => new Asset<SceneObject>(skin.Id, () => Commanded(skin, skin.Id, new PlayerShip())))];

    /// <summary>
    /// With no regeneration, a drone does not win back any of its 200 health by that route.
    /// </summary>
    public static readonly Asset<CommanderData> DroneData = new("Drone", () => new CommanderData
    {
        CommanderID = "comm_drone",
        Portrait = Art.Get("ships/drone"),
        Ship = new SpaceshipData { ShipId = "comm_drone_ship", MaxHealth = 200, HealthRegen = 0 },
    });

    /// <summary>
    /// Hands out the component on the template itself, so changing it changes the template. A skin
    /// that is not among Commanders.Skins makes First throw.
    /// </summary>
    public static BaseShip OfflineTemplate(SkinDesign skin) =>
        Offline.First(asset => asset.Name == skin.Id).Value.Require<BaseShip>();

    /// <summary>A commander's ship.</summary>
    /// <param name="shots">Picks its shots' templates; the offline ones by default.</param>
    public static SceneObject Commanded(
        SkinDesign skin, string name, BaseShip ship, ShotTemplates? shots = null, CrossUniverseCloneComponent? copies = null,
        MinimapElementType side = MinimapElementType.Player)
    {
        var commander = skin.Commander;
        // A delegate cannot be a default parameter value, so null stands for the offline shots.
        // The special below gets the same choice, which keeps a networked ship from mixing in
        // offline shots.
        shots ??= ShotDesign.Offline;
        ship._commander = commander.Type;
        ship._commanderData = commander.Data;
        ship._mainShotSkilllData = shots(commander.MainShot);
        ship._secondaryShotSkillData = shots(commander.SecondaryShot);

        var root = Build(name, ship, new ShipVisuals(skin.Picture, commander.Color), side, EngineSound(commander.Type));
        root.Tag = Tags.Player;
        // The special is made anew for this ship from the resolved shots, and only then can its
        // type be checked for the helper.
        var special = commander.Special(shots);
        root.Add(new CommanderSpecialComponent { _specialData = special });
        if (special is LocusSpecial) root.Add(new LocusShipSpecialHelper());
        return root.WithHopPrediction().InAllUniverses(copies);
    }

    /// <summary>An enemy for a scene, with its head towards <paramref name="upDegrees"/>.</summary>
    public static SceneObject Drone(string name, EnemyShip ship, Vector2 position, float upDegrees = 90)
    {
        ship._isClient = false;
        ship._commanderData = DroneData;
        // Both shot slots hold the same data, so it makes no difference which one an enemy fires.
        ship._mainShotSkilllData = ship._secondaryShotSkillData = ShotDesign.Offline(Shots.Enemy);

        var root = Build(name, ship, new ShipVisuals("ships/drone", DroneRed), MinimapElementType.Enemy, DroneEngine);
        // Works only after Build, which adds this component. Commanded leaves the call out.
        root.Require<VisualShipInitSetup>().SetupInit(ShipType.Enemy);
        root.Transform.LocalPosition = position;
        // An unturned ship has its head at 90 degrees, so the default gives no rotation, and 180,
        // a head to the left, gives 90.
        root.Transform.LocalRotation = upDegrees - 90;
        return root.WithHopPrediction().InAllUniverses();
    }

    /// <summary>
    /// A commander without a case of its own gets the last sound without any error, so a new one
    /// needs a line here.
    /// </summary>
    static string EngineSound(CommanderType commander) => commander switch
    {
        CommanderType.Prohpet => AUDIO_CONSTANTS.SFX_Spaceship_CM1_MoveShipCM1,
        CommanderType.Oen => AUDIO_CONSTANTS.SFX_Spaceship_CM2_MoveShipCM2,
        CommanderType.Riraver => AUDIO_CONSTANTS.SFX_Spaceship_CM3_MoveShipCM3,
        CommanderType.Locus => AUDIO_CONSTANTS.SFX_Spaceship_CM4_MoveShipCM4,
        _ => AUDIO_CONSTANTS.SFX_Spaceship_CM5_MoveShipCM5,
    };

    /// <summary>
    /// Expects the caller to have set the commander and shot data. The single body made here goes
    /// to the root, the gravity component and the motion effects, which must all move the same one.
    /// Pass a fresh ShipVisuals each time, as its Root becomes a child of this ship.
    /// </summary>
    static SceneObject Build(string name, BaseShip ship, ShipVisuals look, MinimapElementType side, string engineSound)
    {
        // The drag brings every hop down again.
        var body = new RigidBody { Kind = BodyKind.Kinematic, Constraints = BodyConstraints.FreezeRotation, Drag = 0.1f };
        var arrow = look.AimArrow();
        var minimap = Minimap.Marker(side);
        var icon = minimap.Add(new SpriteRenderer());

        ship._moveData = Commanders.Move;
        ship._shieldData = Commanders.Shield;
        ship._actionDirectionTransform = arrow.Transform;
        // Gives the ship its gun, shield, trail and explosion from the same visuals whose Root is
        // placed below, so the ship controls the parts that are seen.
        look.WireTo(ship);

        return new SceneObject(name)
        {
            Layer = Layers.Player,
            Components =
            [
                body,
                new CircleCollider { Radius = Radius, Friction = Collider.Sticky },
                new GravityInteractableComponent { _rigidbody = body },

                // Splash looks for ships in this universe only.
                new TimeInteractableComponent { _targetUniverseTime = new UniverseTime(TimeType.SpeedUp, 4) },
                new VisualShipInitSetup { minimapIcon = icon, arrowActionDirection = arrow },
                .. look.MotionEffects(body),
                new SfxCommanderAudio { commanderMove = engineSound },
                ship,
            ],
            Children = [look.Root, arrow, minimap],
        };
    }
}
