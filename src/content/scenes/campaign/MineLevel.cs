namespace Zorvane.Content;

/// <summary>The third level: dig a golden moon apart with its guards on it, and spare the miners' moon beside it.</summary>
static class MineLevel
{
    public static IEnumerable<SceneObject> Build()
    {
        var combat = new Combat(Mission.Mine.Mood);
        var level = new CampaignLevel(Mission.Mine, combat);
        var home = Planets.Create(PlanetName.oen_danbar, new(-9, -2), 3.6f);
        var gold = Planets.Create(PlanetName.MoonC5, new(7, 0), 2.2f);
        var colony = Planets.Create(PlanetName.MoonA2, new(6, -8), 1.4f);
        var ridge = Planets.Create(PlanetName.oen_danbar_moon, new(-1, 9), 2);
        combat.Player(home, 50);

        // The miners' moon must stay in sight, or nobody knows which grey moon to spare.
        combat.Watch(colony);

        combat.Turret("Drill Guard", TurretKind.Light, gold, 120);
        combat.Turret("Foreman", TurretKind.Heavy, gold, 170);

        // A guard that the warlord sends once the moon starts to crack.
        var guard = new InstantiateObjectEvent { _template = combat.TurretTemplate(TurretKind.Sniper).Object, _followCreatorRotation = true };
        level.Add(new SceneObject("Guard Post") { At = MatchScene.Standing(ridge, 60), Turned = -30 }.Add(guard));

        var bomb = CampaignShots.HolyBomb.Data.Value;
        var crack = level.Objective("Crack", new FireAtPlanetObjective { targetPlanetComponent = gold.Require<PlanetComponent>(), skill = bomb }, "level3_goal_crack");
        var mine = level.Objective("Mine", new DestroyPlanetObjective { _planet = gold.Require<PlanetDestroyer>() }, "level3_goal_mine");
        mine.Object.Add(new DestroyPlanetFail { _planet = colony.Require<PlanetDestroyer>() });

        var opening = level.Script("Opening",
            CampaignLevel.Say(Characters.Navigator, "level3_start"), CampaignLevel.Say(Characters.AlarmedNavigator, "level3_colony"));
        level.OnStart.Bind(opening, static script => script.DoAnimation());

        var guards = level.Script("Guards",
            CampaignLevel.Say(Characters.Warlord, "level3_guards"), CampaignLevel.Then(new AuthoredEvent().Bind(guard, static post => post.Create())));
        var cracks = level.Add(new SceneObject("Cracks")
            .Add(new DestructionEvent { _destructible = gold.Require<DestructibleSprite>(), _destructionRatio = 0.2f }));
        cracks.OnDestructionRatioMet.Bind(guards, static script => script.DoAnimation());

        // A moon dug apart without the heavy shell loses the level, and then nobody cheers. A win waits for the cheer, so
        // that the victory never covers the speech that holds the game.
        var cheered = level.Objective("Cheer", new DelayEndOfLevel());
        crack.Object.Add(new AnimationGameEvent
        {
            steps = [CampaignLevel.Say(Characters.Navigator, "level3_outro"), CampaignLevel.Then(new AuthoredEvent().Bind(cheered, static cheer => cheer.Complete()))],
        });
        mine.OnComplete.Bind(crack, static crack =>
        {
            if (crack.Status == ObjectiveState.Completed) crack.Require<AnimationGameEvent>().DoAnimation();
        });

        return level.Objects(home, gold, colony, ridge);
    }
}
