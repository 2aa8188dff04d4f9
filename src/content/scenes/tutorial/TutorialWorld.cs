namespace Zorvane.Content;

/// <summary>The tutorial's planets, and what stands on them: the rings to aim at, the items and the two drones.</summary>
sealed class TutorialWorld
{
    const float ItemRespawnSeconds = -1;

    public static readonly Asset<CommanderData> DroneData = new("TutorialDrone", () => new CommanderData
    {
        CommanderID = "comm_drone",
        Portrait = Art.Get("ships/drone"),
        Ship = new SpaceshipData { ShipId = "comm_drone_ship", MaxHealth = 80, HealthRegen = 0 },
    });

    public TutorialWorld()
    {
        var home = Planet(PlanetName.oen_babalia, new(-10, -2), 3.4f);
        var moon = Planet(PlanetName.oen_babalia_moon, new(-2.5f, 5), 1.8f);
        var desert = Planet(PlanetName.oen_danbar, new(5, -3), 3f);
        var coral = Planet(PlanetName.oen_coralina, new(15, 5), 2.8f);
        var ice = Planet(PlanetName.FrostedOenPlanet, new(-1, -12), 2.2f);
        Bodies = [home, moon, desert, coral, ice];
        Start = MatchScene.Standing(home, 80);

        AimRing = TutorialMarks.Goal("Aim Ring", MatchScene.Standing(desert, 140), 1.5f);
        // On the side of the moon that faces the ship, where a hop comes down within the ring over a wide range of force; on
        // its far side a little more force flew past the moon.
        ForceRing = TutorialMarks.Goal("Force Ring", MatchScene.Standing(moon, 165), 1.4f).WithArea();
        ShieldSpot = TutorialMarks.Ring("Shield Spot", MatchScene.Standing(desert, 60), 1.2f);
        Marks = [AimRing, ForceRing, ShieldSpot];

        // In the order of a round trip from the force ring, each one hop from the one before.
        ItemSpawners =
        [
            Spawner(MatchScene.Standing(moon, 250), Items.Heat("Item 1", new HeatRecoveryItem())),
            Spawner(MatchScene.Standing(home, 20), Items.Health("Item 2", new HealthRecoveryItem())),
            Spawner(MatchScene.Standing(home, 60), Items.Heat("Item 3", new HeatRecoveryItem())),
            Spawner(MatchScene.Standing(desert, 150), Items.Health("Item 4", new HealthRecoveryItem())),
            Spawner(MatchScene.Standing(desert, 85), Items.Heat("Item 5", new HeatRecoveryItem())),
        ];

        // Every aim within these ranges hits a ship that stands on the shield spot.
        var shooter = new TutorialShooterEnemyShip { minAngle = 224.5f, maxAngle = 228.5f, minForce = 67, MaxForce = 74 };
        ShooterObject = Drone("Drone 1", shooter, coral, 180);
        ShooterObject.SetActive(false);
        Shooter = shooter;
        Drones = [ShooterObject, Drone("Drone 2", new TutorialEnemyShip(), moon, 320)];
        Targets = [.. Drones.Select(drone => drone.Require<TutorialEnemyShip>())];
    }

    /// <summary>The planets.</summary>
    public SceneObject[] Bodies { get; }

    public Vector2 Start { get; }

    public SceneObject AimRing { get; }

    public SceneObject ForceRing { get; }

    public SceneObject ShieldSpot { get; }

    public SceneObject[] Marks { get; }

    public SceneObject[] ItemSpawners { get; }

    public TutorialShooterEnemyShip Shooter { get; }

    /// <summary>Asleep until the shield step wakes it.</summary>
    public SceneObject ShooterObject { get; }

    public SceneObject[] Drones { get; }

    public TutorialEnemyShip[] Targets { get; }

    static SceneObject Planet(PlanetName kind, Vector2 position, float radius) =>
        Planets.Create(kind, position, radius, destructible: false);

    /// <summary>Without the ring that marks where an item comes back: these come once.</summary>
    static SceneObject Spawner(Vector2 place, SceneObject item)
    {
        var spawner = Items.Spawner(new ConsumableIngameItemSpawner { _respawnTimeInSeconds = ItemRespawnSeconds }, place, item);
        spawner.Require<SpriteRenderer>().Enabled = false;
        return spawner;
    }

    static SceneObject Drone(string name, TutorialEnemyShip ship, SceneObject planet, float degrees)
    {
        var drone = Ships.Drone(name, ship, MatchScene.Standing(planet, degrees), degrees);
        ship._commanderData = DroneData;
        return drone;
    }
}
