/*
 * Lays out an offline fight as a flat list of scene objects. The planets are made first, because
 * the drones, the items and the starting places are all computed from a planet's position and
 * radius. The drones and items are then kept in arrays, since the same instances are needed twice:
 * as objects in the scene, and as components handed to the game view, the training view and the
 * HUD. A drone added to the array therefore reaches all of these without further wiring.
 */
using MatchType = Zorvane.Game.MatchType;

namespace Zorvane.Content;

/// <summary>A fight against three drones, with the ship that the player has selected, to a win or a loss.</summary>
static class TrainingScene
{
    const float ItemRespawnSeconds = 25;
    const float HoldFireSeconds = 4;
    const float WakeUpSpacing = 2;
    const float FirstDecisionSeconds = 3;
    const float SteadyDecisionSeconds = 1.5f;
    const float RampSeconds = 30;

    public static IEnumerable<SceneObject> Build()
    {
        // Moving a planet carries along whatever stands on it, but the angle ranges of the drones
        // below are fixed numbers, so they have to be checked again after such a change.
        var home = Planets.Create(PlanetName.oen_babalia, new(-6, -4), 3.6f);
        var desert = Planets.Create(PlanetName.oen_danbar, new(7, -3), 3.2f);
        var coral = Planets.Create(PlanetName.oen_coralina, new(3, 9.5f), 3.2f);
        var lava = Planets.Create(PlanetName.OenAonPlanet, new(-16, 5), 2.8f);
        var moon = Planets.Create(PlanetName.MoonA2, new(2, -13), 1.7f);
        var ice = Planets.Create(PlanetName.FrostedOenPlanet, new(19, 8), 2.6f);
        var mossy = Planets.Create(PlanetName.oen_babalia_moon, new(-18, -8), 1.8f);
        // Each fan covers the player's start and none of the other drones.
        SceneObject[] drones =
        [
            Drone(1, desert, 95, angles: (168, 214), forces: (40, 70)),
            Drone(2, coral, 220, angles: (196, 295), forces: (42, 70)),
            Drone(3, lava, 345, angles: (272, 346), forces: (40, 70)),
        ];

        // Each item lies one hop away, and rewards leaving the spot that the drones have the range of.
        SceneObject[] items =
        [
            Spawner(MatchScene.Standing(desert, 170), Items.Heat("Heat Item", new HeatRecoveryItem())),
            Spawner(MatchScene.Standing(coral, 290), Items.Health("Health Item", new HealthRecoveryItem())),
        ];

        return
        [
            MatchScene.Game(new GameView(), [.. items.Select(item => item.Require<ConsumableIngameItemSpawner>())]),
            MatchScene.View(new TrainingView { _opponents = [.. drones.Select(drone => drone.Require<TutorialShooterEnemyShip>())] }),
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
            SpecialTemplates.SceneHelper(),
            .. drones,
            .. items,
            .. MatchHud.Objects(new HudOptions { Opponents = drones.Select(drone => drone.Require<BaseShip>()) }),
            ResultScreen.Build(MatchType.t_AgainstAI, offersPlayAgain: true),
            Overlays.Alert(),
        ];
    }

    /// <summary>
    /// Every call makes its own spawner component, which the scene's list later reads back from the
    /// object with Require.
    /// </summary>
    static SceneObject Spawner(Vector2 place, SceneObject item) =>
        Items.Spawner(new ConsumableIngameItemSpawner { _respawnTimeInSeconds = ItemRespawnSeconds }, place, item);

    /// <summary>
    /// The number names the drone and also staggers its first shot: 4 + 1 * 2 gives 6 seconds for
    /// the first, then 8 and 10 for the others. The planet must carry a PlanetComponent, or no
    /// standing place can be worked out.
    /// </summary>
    static SceneObject Drone(
        int number, SceneObject planet, float degrees, (float Min, float Max) angles, (float Min, float Max) forces)
    {
        // A newcomer gets some quiet seconds to find the controls; the drones then wake one by one and grow keener.
        var ship = new TutorialShooterEnemyShip
        {
            _holdFireSeconds = HoldFireSeconds + number * WakeUpSpacing,
            _firstDecisionSeconds = FirstDecisionSeconds,
            _steadyDecisionSeconds = SteadyDecisionSeconds,
            _rampSeconds = RampSeconds,
        };
        (ship.minAngle, ship.maxAngle) = angles;
        (ship.minForce, ship.MaxForce) = forces;
        // The angle is used twice, for the place on the planet and for the drone itself, so both
        // have to come from the same value.
        return Ships.Drone($"Drone {number}", ship, MatchScene.Standing(planet, degrees), degrees);
    }
}
