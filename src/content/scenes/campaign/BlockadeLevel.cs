/*
 * Assembles the second level, whose second half hangs on one event. When the three guns are dead,
 * breach starts both the camera scene and the taunt, and the taunt sets the warden fighting and
 * reveals its objective. The warden is built at the start but kept inactive, so that the
 * objective, the camera and the script can refer to it.
 */
namespace Zorvane.Content;

/// <summary>The second level: three guns behind a shielded moon that only a curved shot gets around, then their warden.</summary>
static class BlockadeLevel
{
    public static IEnumerable<SceneObject> Build()
    {
        var combat = new Combat(Mission.Blockade.Mood);
        var level = new CampaignLevel(Mission.Blockade, combat);
        var home = Planets.Create(PlanetName.oen_coralina, new(-10, -2), 3.6f);
        var shield = Planets.Create(PlanetName.oen_coralina_moon_02, new(-0.5f, -0.5f), 2.2f, destructible: false);
        var lagoon = Planets.Create(PlanetName.oen_coralina_moon_01, new(9, -1), 3.2f);
        var reef = Planets.Create(PlanetName.MoonA2, new(-2, 9), 1.8f);
        combat.Player(home, 45);

        TurretController[] blockade =
        [
            combat.Turret("Gun 1", TurretKind.Light, lagoon, 115),
            combat.Turret("Gun 2", TurretKind.Light, lagoon, 160),
            combat.Turret("Gun 3", TurretKind.Sniper, lagoon, 75),
        ];
        // Its tree has to be off before level.Objects runs, which wakes every turret tree it finds
        // enabled once the comic ends. The taunt switches it on instead.
        var warden = combat.Turret("Warden", TurretKind.Heavy, lagoon, 135, hops: true);
        (warden.Object.IsActive, warden.Require<BehaviourTree>().Enabled) = (false, false);

        var pods = new[]
        {
            LevelProps.PickUp("Pod 1", MatchScene.Standing(reef, 100), "items/box", Theme.Amber),
            LevelProps.PickUp("Pod 2", MatchScene.Standing(home, 100), "items/box", Theme.Amber),
        };

        combat.Watch([.. pods.Select(pod => pod.Object)]);
        var breach = level.Objective("Blockade", new KillEnemiesObjective { _enemies = blockade }, "level2_goal_blockade");
        var duel = level.Objective("Warden", new KillEnemiesObjective { _enemies = [warden], _lateReveal = true }, "level2_goal_warden");
        // The pods are optional: _required is false, and no script waits for them.
        level.Objective("Pods", new CollectAllObjective { _collectables = pods, _required = false }, "level2_goal_pods");

        var opening = level.Script("Opening",
            CampaignLevel.Say(Characters.Navigator, "level2_start"), CampaignLevel.Say(Characters.Navigator, "level2_assist"));
        level.OnStart.Bind(opening, static script => script.DoAnimation());

        // The place is read once and no target is followed, so the view stays where the warden
        // first stands even if it hops away.
        var lens = LevelProps.Lens("Warden Camera", warden.Object.Transform.Position, 8);
        // Registering the lens here is what puts it into the level, since it is not in the list
        // given to level.Objects.
        level.Add(lens.Require<VirtualCamera>());
        var arrival = level.Add(new SceneObject("Arrival")
            .Add(new ShowSpawnedCruiser { _secondaryVirtualCamera = lens, _enemy = warden.Object, _delayOne = 1, _delayTwo = 2.5f }));
        // Its pause of 1.5 seconds falls between the arrival's two delays, 1 and 2.5, as both
        // start from the same event. There is no show step here; the warden's object is handed to
        // the arrival.
        var taunt = level.Script("Taunt",
            CampaignLevel.Pause(1.5f), CampaignLevel.Say(Characters.Warlord, "level2_warden"), CampaignLevel.Run(warden), CampaignLevel.Then(Reveal(duel)));
        breach._onAllDied.Bind(arrival, static arrival => arrival.DoAnimation()).Bind(taunt, static script => script.DoAnimation());

        return level.Objects([home, shield, lagoon, reef, .. pods.Select(pod => pod.Object)]);
    }

    static AuthoredEvent Reveal(ListedObjective objective) => new AuthoredEvent().Bind(objective, static objective => objective.RevelQuest());
}
