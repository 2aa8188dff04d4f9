/*
 * Assembles the fourth level and wires its moments together through events. The start plays the
 * opening lines, collecting the beacon plays the wave that brings the hunters, and their death
 * plays the reply that completes the last objective. Units and objectives must exist before the
 * scripts that refer to them, and level.Objects comes last because it gathers what was registered
 * and holds back the enabled turrets until the comic ends.
 */
namespace Zorvane.Content;

/// <summary>The fourth level: turrets on every side, a drifting rock between, a beacon to hold, and hunters that answer it.</summary>
static class AmbushLevel
{
    const float BeaconSeconds = 3;

    public static IEnumerable<SceneObject> Build()
    {
        var combat = new Combat(Mission.Ambush.Mood);
        var level = new CampaignLevel(Mission.Ambush, combat);
        var home = Planets.Create(PlanetName.FrostedOenPlanet, new(0, -2), 3.4f);
        var west = Planets.Create(PlanetName.MoonA2, new(-12, 0), 2.4f);
        var east = Planets.Create(PlanetName.FrostedOenPlanet, new(12, -1), 2.6f);
        var beaconMoon = Planets.Create(PlanetName.oen_coralina_moon_02, new(1, 9), 1.8f, destructible: false);
        var rock = Planets.Create(PlanetName.oen_danbar_moon, new(-5, 3), 1.1f, destructible: false);
        // The rock starts 5 left of and 5 above its pivot, about 7.1 units from the centre of the
        // home planet.
        rock.Add(new RotateAround { _transform = rock.Transform, _pivot = home.Transform, _speed = 0.12f, _isInPlanetRadiusThreshold = 1.7f });
        combat.Player(home, 90);

        TurretController[] ambush =
        [
            combat.Turret("West 1", TurretKind.Light, west, 20),
            combat.Turret("West 2", TurretKind.Sniper, west, 75),
            combat.Turret("East 1", TurretKind.Light, east, 150, hops: true),
            combat.Turret("East 2", TurretKind.Heavy, east, 110),
        ];
        TurretController[] hunters = [combat.Turret("Hunter 1", TurretKind.Light, west, 130), combat.Turret("Hunter 2", TurretKind.Light, east, 60)];
        // Both switches matter: the object stays hidden until the wave shows it, and the disabled
        // tree makes level.Objects pass over the hunters, which would otherwise be woken when the
        // comic ends.
        foreach (var hunter in hunters) (hunter.Object.IsActive, hunter.Require<BehaviourTree>().Enabled) = (false, false);

        var beacon = LevelProps.PickUp("Beacon", MatchScene.Standing(beaconMoon, 100), "items/collectible", Theme.Teal, BeaconSeconds);
        combat.Watch(beacon.Object);
        level.Objective("Ambush", new KillEnemiesObjective { _enemies = ambush }, "level4_goal_ambush");
        var hold = level.Objective("Beacon", new CollectAllObjective { _collectables = [beacon] }, "level4_goal_beacon");
        var hunt = level.Objective("Hunters", new KillEnemiesObjective { _enemies = hunters, _lateReveal = true }, "level4_goal_hunters");
        // It has no text key, so no row text is set for it. The last step of the reply completes
        // it.
        var answer = level.Objective("Answer", new DelayEndOfLevel());

        var opening = level.Script("Opening",
            CampaignLevel.Say(Characters.AlarmedNavigator, "level4_start"), CampaignLevel.Say(Characters.Navigator, "level4_beacon"));
        level.OnStart.Bind(opening, static script => script.DoAnimation());

        // The steps run in order: the hunters are shown before their trees are started, and their
        // objective is revealed last. Only the beacon triggers this, so the wave can come while
        // turrets of the ambush still stand.
        var wave = level.Script("Wave",
            CampaignLevel.Say(Characters.Warlord, "level4_wave"),
            CampaignLevel.Show([.. hunters.Select(hunter => hunter.Object)]),
            CampaignLevel.Run(hunters),
            CampaignLevel.Then(new AuthoredEvent().Bind(hunt, static hunt => hunt.RevelQuest())));
        hold.OnAllCollected.Bind(wave, static script => script.DoAnimation());

        // The others answer only once the hunters are gone, and the level ends when they have spoken.
        var reply = level.Script("Reply",
            CampaignLevel.Pause(1), CampaignLevel.Say(Characters.Ally, "level4_outro"),
            CampaignLevel.Then(new AuthoredEvent().Bind(answer, static answer => answer.Complete())));
        hunt._onAllDied.Bind(reply, static script => script.DoAnimation());

        return level.Objects(home, west, east, beaconMoon, rock, beacon.Object);
    }
}
