namespace Zorvane.Content;

/// <summary>The first level: a test shot, a sentry, a hop to a relay, and then two turrets that teach the heavy shell.</summary>
static class RimLevel
{
    public static IEnumerable<SceneObject> Build()
    {
        var combat = new Combat(Mission.Rim.Mood);
        var level = new CampaignLevel(Mission.Rim, combat);
        var home = Planets.Create(PlanetName.oen_babalia_moon, new(-8, -2), 3.4f);
        var rusty = Planets.Create(PlanetName.oen_danbar_moon, new(7, -1), 2.6f);
        var relay = Planets.Create(PlanetName.MoonA2, new(-1, 8.5f), 1.8f, destructible: false);
        var below = Planets.Create(PlanetName.oen_coralina_moon_01, new(1, -13), 3.2f);
        combat.Player(home, 60);

        // It sleeps until the player's first shell lands on its moon, or on itself: nearer shots leave it be, as the story has it.
        var sentry = combat.Turret("Sentry", TurretKind.Light, rusty, 150);
        Turrets.Asleep(sentry);
        var (left, right) = (combat.Turret("Turret A", TurretKind.Light, below, 125), combat.Turret("Turret B", TurretKind.Heavy, below, 65));
        foreach (var turret in (TurretController[])[left, right])
        {
            turret.StopAI();
            turret.Object.IsActive = false;
        }

        var beacon = LevelProps.PickUp("Relay", MatchScene.Standing(relay, 90), "items/collectible", Color.FromRgb(0x5CC8FF));
        combat.Watch(beacon.Object);

        // The words point at these: the rusty moon until it has been hit, and the relay once the sentry is scrap. The first
        // stands on the moon's far side, clear of the sentry above it and of the controls card.
        var moonMark = Waypoint.Build("Rusty Moon Marker", "level1_mark_moon", rusty.Transform, new(3.4f, 0), Theme.Amber);
        var relayMark = Waypoint.Build("Relay Marker", "level1_mark_relay", beacon.Transform, new(0, 1.3f), Color.FromRgb(0x5CC8FF));

        var testShot = level.Objective("Test Shot", new FireAtPlanetObjective { targetPlanetComponent = rusty.Require<PlanetComponent>() }, "level1_goal_test");

        // A shell that strikes the sentry square may never touch the moon, but it has tested the gun all the same.
        sentry.OnDied.Bind(testShot, static test =>
        {
            if (test.Status != ObjectiveState.Completed) test.ForceComplete();
        });
        level.Objective("Sentry", new KillEnemiesObjective { _enemies = [sentry] }, "level1_goal_sentry");
        var hop = level.Objective("Hop", new CollectAllObjective { _collectables = [beacon] }, "level1_goal_relay");
        var pair = level.Objective("Pair", new KillEnemiesObjective { _enemies = [left, right], _lateReveal = true }, "level1_goal_pair");

        var opening = level.Script("Opening", CampaignLevel.Show(moonMark), CampaignLevel.Say(Characters.Navigator, "level1_aim"),
            CampaignLevel.Say(Characters.Navigator, "level1_fire"));
        level.OnStart.Bind(opening, static script => script.DoAnimation());

        // The first shell to land on the moon wakes what lives there, and Pip says so before it shoots.
        var tenant = level.Script("Tenant", CampaignLevel.Hide(moonMark), CampaignLevel.Say(Characters.Navigator, "level1_sentry"),
            CampaignLevel.Then(new AuthoredEvent().Bind(sentry, static sentry => sentry.SetOffline(false))));
        rusty.Require<PlanetComponent>().OnPlanetHit.Bind(tenant, static (script, hit) =>
        {
            if (hit.IsFromPlayer) script.DoAnimation();
        });
        sentry.OnHit.Bind(tenant, static script => script.DoAnimation());

        var onward = level.Script("Onward", CampaignLevel.Hide(moonMark), CampaignLevel.Show(relayMark),
            CampaignLevel.Say(Characters.Navigator, "level1_hop"));
        sentry.OnDied.Bind(onward, static script => script.DoAnimation());
        hop.OnAllCollected.Bind(relayMark, static mark => mark.SetActive(false));

        combat.Hud.SkillSlot.IsActive = false;
        combat.Hud.ShowControlsCard();
        var lens = LevelProps.Lens("Turrets Camera", below.Transform.Position + new Vector2(0, 2), 9);
        var camera = lens.Require<VirtualCamera>();
        var reveal = lens.Add(new ShowBottomTurretsAnimation
        {
            _bulletSwapButton = combat.Hud.SkillSlot,
            _secondaryVirtualCamera = camera,
            _turretATree = left.Require<BehaviourTree>(),
            _turretBTree = right.Require<BehaviourTree>(),
            _character = Characters.AlarmedNavigator.Value,
            _alertText = Localization.Localize("level1_alert"),
        });
        level.Add(reveal);
        (lens.IsActive, camera.Enabled) = (true, false);
        hop.OnAllCollected.Bind(reveal, static reveal => reveal.DoAnimation()).Bind(pair, static pair => pair.RevelQuest());

        return level.Objects(home, rusty, relay, below, beacon.Object, moonMark, relayMark);
    }
}
