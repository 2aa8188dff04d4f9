/*
 * Plays commander specials through simulated game clients joined by one in-memory-style harness,
 * TestNetwork, and checks what each client's own scenes hold afterwards. StartMatch opens the
 * clients and brings them all into play; a test then acts through one client's Hud, lets time pass
 * on it and reads the others through client.Read. Baselines such as positions, view counts and
 * root names have to be taken before the special, because the later checks compare against them.
 */
using Tavrik.CoroutineExtensions.Internal;
using Zorvane.Protocol;

namespace Zorvane.Tests;

/// <summary>The teleport and the heat-free buff in an online match, as each client sees them.</summary>
public sealed class OnlineSpecialTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no match shares a network
    /// with another; Dispose ends it after the case.
    /// </summary>
    readonly TestNetwork _network = new();

    public void Dispose() => _network.Dispose();

    [Fact]
    public void A_teleport_moves_the_ship_on_every_client_and_leaves_one_ghost_that_all_see_fade()
    {
        var clients = StartMatch(Commanders.Locus, players: 3);
        var locus = clients[0];
        var ship = locus.Hud.Settle().Ship;
        // Read before the jump, because afterwards the ship's transform gives the arrival point;
        // the ghost must stand exactly here.
        var departure = ship.Transform.Position;

        locus.Hud.Select(ActionType.Special);
        var target = locus.Find<LocusSceneSpecialHelperComponent>().PositionTargets[4];
        locus.ClickAt(Camera.Main!.WorldToScreen(target.Transform.Position));
        locus.Hud.Execute();
        // The ghost must still exist at 2.5 and be gone after the further 4, at 6.5 in all.
        locus.Run(2.5f);

        foreach (var client in clients)
        {
            Assert.InRange(Vector2.Distance(target.Transform.Position, client.ShipOf(locus).Transform.Position), 0, 0.3f);
            var ghost = Assert.Single(client.Read(() => Scenes.FindAll<NetworkDummyShip>()));
            Assert.Equal(departure, ghost.Transform.Position);
            Assert.NotNull(ghost._shipSpriteRenderer?.Sprite);
        }

        locus.Run(4);
        Assert.All(clients, client => Assert.Empty(client.Read(() => Scenes.FindAll<DummyShip>())));
    }

    [Fact]
    public void A_ship_killed_while_it_teleports_leaves_no_ghost_online()
    {
        var clients = StartMatch(Commanders.Locus, players: 3);
        var locus = clients[0];
        locus.Hud.Select(ActionType.Special).Execute();
        // The kill has to land during the teleport, so this wait must stay shorter than the
        // special.
        locus.Run(0.4f);

        locus.Hud.Ship.ApplyDamage(10_000, default);
        locus.Run(3);

        Assert.All(clients, client => Assert.Empty(client.Read(() => Scenes.FindAll<DummyShip>())));
    }

    [Fact]
    public void Only_the_ships_owner_may_ask_for_its_ghost_and_only_for_its_own_template()
    {
        var clients = StartMatch(Commanders.Locus, players: 3);
        var (owner, other) = (clients[1], clients[2]);
        var ship = (NetworkPlayerShip)owner.Hud.Settle().Ship;
        // ToList takes the counts now; a lazy query would count again at the assertion and compare
        // the later state with itself.
        var views = clients.Select(client => client.Read(NetworkView.FindAll).Count).ToList();
        object[] forged = ["HealthItem", new Vector2(0, 60), 0f, 3f, 0.5f];

        var call = ValueWriter.Encode(nameof(LocusShipSpecialHelper.CreateLocusGhostRPC), forged);
        _network.Forge(other, new Request.Forward(TrafficKind.Call, ship.View.ViewId, Routing.Others, call));
        // Here the sender is the rightful owner, so only the template name can be the ground for
        // refusal.
        owner.Do(() => ship.View.Call(nameof(LocusShipSpecialHelper.CreateLocusGhostRPC), CallTarget.AllViaServer, forged));
        forged[0] = SpecialTemplates.GhostName;
        _network.Forge(other, new Request.Forward(TrafficKind.Call, ship.View.ViewId, Routing.Others, call));
        owner.Run(1);

        // Counting views catches a networked object of whatever type, while the next check looks
        // only for ghosts.
        Assert.Equal(views, clients.Select(client => client.Read(NetworkView.FindAll).Count));
        Assert.All(clients, client => Assert.Empty(client.Read(() => Scenes.FindAll<DummyShip>())));
    }

    [Fact]
    public void A_hop_before_the_servers_echo_still_ends_the_heat_free_buff()
    {
        _network.Delay = 0.2f;
        var clients = StartMatch(Commanders.Prophet, players: 3);
        var prophet = clients[0];
        var ship = prophet.Hud.Settle().Ship;
        prophet.Hud.Aim(ship.GroundDirection.Angle(), 40);

        prophet.Hud.Select(ActionType.Special).Execute();
        // No step has run since Execute, so the buff must start locally without waiting for the
        // server.
        Assert.True(ship.IgnoreHeat);
        prophet.Hud.Select(ActionType.Move).Execute();
        // The limit equals the network delay, which keeps the takeoff ahead of the echo.
        prophet.RunUntil(() => !ship.IsGrounded, 0.2f);
        prophet.Step(2);

        Assert.False(ship.IgnoreHeat);
        // Five times the delay, so a late echo has arrived and would show if it brought the buff's
        // visuals back.
        prophet.Run(1);
        Assert.All(clients, client => Assert.Empty(client.Read(() => Scenes.FindAll<VizudivAR7Object>())));
        Assert.Null(ship.VisualsTransform!.Object.FindChild("VizudivAR7Glow"));
    }

    [Theory]
    [InlineData("locus", false)]
    [InlineData("locus", true)]
    [InlineData("prophet", false)]
    [InlineData("prophet", true)]
    public void Each_special_ends_with_the_same_health_everywhere_and_leaves_nothing_behind(string name, bool online)
    {
        // Attribute arguments must be constants, hence names; Single throws if a name matches no
        // commander or several.
        var commander = Commanders.All.Single(candidate => candidate.Name == name);
        var clients = online ? StartMatch(commander, players: 3) : [Open(commander, "Training")];
        var user = clients[0];
        user.Hud.Settle();
        // Stopped before the census, so these routines cannot change the scene roots between the
        // two counts.
        if (!online) user.Find<Coroutiner>().StopAllRoutines();
        var before = clients.Select(Census).ToList();

        user.Hud.Select(ActionType.Special).Execute();
        user.Run(8);

        var ship = user.Hud.Ship;
        Assert.All(clients, client => Assert.Equal(
            ship.currentHealth, (online ? client.ShipOf(user) : ship).currentHealth, ship.SpaceShipData.HealthRegen));
        // In each pair First is the census after the special and Second the one before.
        Assert.All(clients.Select(Census).Zip(before), census => Assert.Equal(census.Second, census.First));

        // Sorting makes creation order irrelevant, and duplicates stay, so a second root of the
        // same name fails the comparison. Only roots are listed: a leftover child of a surviving
        // root goes unnoticed.
        static List<string> Census(TestGame client) => client.Read(() => Scenes.Open.SelectMany(scene => scene.Roots)
            .Select(root => root.Name).Where(root => root != "[Buffer Objects]").Order(StringComparer.Ordinal).ToList());
    }

    // Every player flies the first ship of one commander; the skin is chosen before the match scene starts.
    TestGame[] StartMatch(CommanderDesign commander, int players)
    {
        // The spread runs the query one client at a time, so each is in the room before the next
        // opens.
        TestGame[] clients = [.. Enumerable.Range(0, players).Select(_ => Open(commander, "Online").RunUntil(() => Relay.InRoom))];
        clients[0].SkipWaiting();
        foreach (var client in clients) client.RunUntilPlaying();
        return clients;
    }

    TestGame Open(CommanderDesign commander, string scene) => _network.With(() => [])
        .Do(() => ZVApplication.SelectedShipSkin = commander.Skins[0].Id)
        .Do(() => Scenes.Load(scene))
        .Step(2);
}
