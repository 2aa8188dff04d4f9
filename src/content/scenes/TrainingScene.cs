namespace Zorvane.Content;

/// <summary>A fight against three drones, with the ship that the player has selected.</summary>
static class TrainingScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var home = Planets.Create(PlanetName.oen_babalia, new(-6, -4), 3.6f);
        var desert = Planets.Create(PlanetName.oen_danbar, new(8, -3), 3.2f);
        var coral = Planets.Create(PlanetName.oen_coralina, new(2, 11), 3.4f);
        var lava = Planets.Create(PlanetName.OenAonPlanet, new(-17, 7), 3);
        var moon = Planets.Create(PlanetName.MoonA2, new(2, -13), 1.7f);
        var ice = Planets.Create(PlanetName.FrostedOenPlanet, new(19, 8), 2.6f);
        var mossy = Planets.Create(PlanetName.oen_babalia_moon, new(-18, -8), 1.8f);
        SceneObject[] drones =
        [
            Drone(1, desert, 95, angles: (105, 180), forces: (35, 70)),
            Drone(2, coral, 235, angles: (185, 300), forces: (35, 70)),
            Drone(3, lava, 330, angles: (280, 370), forces: (35, 70)),
        ];

        return
        [
            MatchScene.Game(new GameView()),
            MatchScene.View(new SinglePlayerView()),
            CameraRigs.Match(Mood.Violet, levelRadius: 26),
            Planets.View(),
            home, desert, coral, lava, moon, ice, mossy,
            MatchScene.Spawns(
                new ShipView(),
                Ships.OfflineTemplate(Commanders.SelectedSkin),
                MatchScene.Standing(home, 80),
                MatchScene.Standing(moon, 90),
                MatchScene.Standing(ice, 160),
                MatchScene.Standing(mossy, 60),
                MatchScene.Standing(coral, 60)),
            .. drones,
            .. MatchHud.Objects(new HudOptions { Opponents = drones.Select(drone => drone.Require<BaseShip>()) }),
            Overlays.Alert(),
        ];
    }

    static SceneObject Drone(int number, SceneObject planet, float degrees, (float Min, float Max) angles, (float Min, float Max) forces)
    {
        var ship = new TutorialShooterEnemyShip { minAngle = angles.Min, maxAngle = angles.Max, minForce = forces.Min, MaxForce = forces.Max };
        return Ships.Drone($"Drone {number}", ship, MatchScene.Standing(planet, degrees), degrees);
    }
}
