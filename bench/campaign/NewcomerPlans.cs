namespace Zorvane.Bench;

/// <summary>What the newcomer does in each level: the objectives in the order in which the panel lists them.</summary>
static class NewcomerPlans
{
    /// <summary>One level's plan; the phases that it counts are named for the report.</summary>
    public sealed record Plan(string Scene, string Name, Action<NewcomerHand> Play, params string[] Phases);

    public static readonly Plan[] All =
    [
        new("4 - Level1", "The Rim", Rim, "test shot", "sentry", "hop", "last two turrets"),
        new("5 - Level2", "Coral Blockade", Blockade, "blockade", "warden"),
        new("6 - Level3", "Fault Line", FaultLine, "heavy shell", "digging"),
        new("7 - Level4", "Cold Ambush", Ambush, "ambush", "beacon", "hunters"),
        new("8 - Level5", "Raverado", Fortress, "lasting turret", "Raverado"),
    ];

    static void Rim(NewcomerHand hand)
    {
        var moon = hand.Game.Find("oen_danbar_moon");
        var sentry = hand.Game.Find("Sentry").Require<TurretController>();
        var relay = hand.Game.Find("Relay").Require<Collectable>();
        var testShot = hand.Game.Find("Test Shot").Require<FireAtPlanetObjective>();

        while (testShot.Status != ObjectiveState.Completed && !hand.Over) hand.Shoot(() => ForShot(hand).EndingNear(moon.Transform.Position));
        hand.Reached(1);
        hand.Kill(sentry);
        hand.Reached(2);

        // A newcomer knows the relay only by the marker that comes with Pip's word once the sentry is scrap.
        hand.Level.Listen();
        var marked = hand.Over ? relay.Transform : hand.Game.Find<GoalMarker>()._target!;
        while (!relay.IsCollected && !hand.Over) hand.Hop(marked.Position);
        hand.Reached(3);
        if (!hand.Over) hand.Kill(hand.Level.Await("Turret A"), hand.Level.Await("Turret B"));
    }

    static void Blockade(NewcomerHand hand)
    {
        hand.Kill([.. new[] { "Gun 1", "Gun 2", "Gun 3" }.Select(name => hand.Game.Find(name).Require<TurretController>())]);
        hand.Reached(1);
        if (!hand.Over) hand.Kill(hand.Level.Await("Warden"));
    }

    // Heavy shells at the golden moon's face until it bursts, guards and all.
    static void FaultLine(NewcomerHand hand)
    {
        var gold = hand.Game.Find("MoonC5");
        var crack = hand.Game.Find("Crack").Require<FireAtPlanetObjective>();
        while (crack.Status != ObjectiveState.Completed && !hand.Over) hand.Shoot(() => ForShot(hand).EndingNear(gold.Transform.Position), bomb: true);
        hand.Reached(1);
        while (!hand.Over) hand.Shoot(() => ForShot(hand).EndingNear(gold.Transform.Position), bomb: true);
    }

    static void Ambush(NewcomerHand hand)
    {
        hand.Kill([.. new[] { "West 1", "West 2", "East 1", "East 2" }.Select(name => hand.Game.Find(name).Require<TurretController>())]);
        hand.Reached(1);
        var beacon = hand.Game.Find("Beacon").Require<Collectable>();
        while (!beacon.IsCollected && !hand.Over)
        {
            hand.Hop(beacon.Transform.Position);
            hand.Wait(() => beacon.IsCollected, seconds: 4);
        }

        hand.Reached(2);
        if (!hand.Over) hand.Kill(hand.Level.Await("Hunter 1"), hand.Level.Await("Hunter 2"));
    }

    // The turret first, as the navigator says; then the boss whenever no add stands, with a heavy shell now and then.
    static void Fortress(NewcomerHand hand)
    {
        var boss = hand.Game.Find<RaveradoController>();
        hand.Kill(hand.Level.Await("Lasting Turret"));
        hand.Reached(1);
        for (var shots = 0; boss.IsAlive && !hand.Over; shots++)
        {
            if (Roster<TurretController>.All.Find(turret => turret.IsAlive) is { } add) hand.Kill(add);
            else hand.Shoot(() => ForShot(hand).Hitting(boss), bomb: shots % 3 == 2);
        }
    }

    static AimSolver ForShot(NewcomerHand hand) => AimSolver.ForShot(hand.Level.Sling.Controls);
}
