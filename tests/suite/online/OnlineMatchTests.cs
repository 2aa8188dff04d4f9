/*
 * Plays whole matches between several clients on one in-process server and checks that they agree
 * on health, places, terrain, shields and items, also with slow, cut or abandoned connections and
 * with forged traffic. A typical test starts a match, acts through one client's `Hud`, runs the
 * game so that messages arrive, and then compares the same ship or terrain on each client. Running
 * one client carries the others along. `ShipOf` gives a client's own copy of another player's
 * ship, which is why most checks go through it.
 */
using Zorvane.Protocol;

namespace Zorvane.Tests;

public sealed class OnlineMatchTests : IDisposable
{
    readonly TestNetwork _network = new();

    public void Dispose() => _network.Dispose();

    [Fact]
    public void Eight_clients_fight_to_the_end_on_equal_terrain_and_take_places_1_to_8()
    {
        var clients = _network.StartMatch(players: 8);
        var untouched = clients[0].Terrain;
        // Sorted by angle round the centre, so that neighbours in the array are neighbours in the
        // arena and the index can wrap from the last to the first.
        var ring = clients.OrderBy(client => client.Hud.Ship.Transform.Position.Angle()).ToArray();

        // Everybody shells the next planet at once, so that holes of different shooters race each other to the server.
        foreach (var (index, client) in ring.Index())
        {
            // A quarter farther from the centre than the neighbour's ship: one at (8, 0) gives
            // (10, 0) as the target.
            var ground = ring[(index + 1) % 8].Hud.Ship.Transform.Position * 1.25f;
            var hud = client.Hud.Settle().Select(ActionType.MainShot);
            hud.Aim(AimSolver.ForShot(hud.Ship).EndingNear(ground));
        }

        // Fired in a loop of its own, after everybody has aimed, so that the shots leave together.
        foreach (var client in ring) client.Hud.Execute();
        ring[0].Run(5);
        // Each ship is beaten by the next in the ring, so `ring[0]` goes first and takes place 8,
        // while `ring[7]` is never beaten and takes place 1. It also gives everyone but the first
        // one kill.
        for (var i = 0; i < 7; i++) FinishOff(victim: ring[i], shooter: ring[i + 1]);

        Assert.Equal(["08", "07", "06", "05", "04", "03", "02", "01"], ring.Select(client => client.AwaitPlace()));
        Assert.Equal(["00", "01", "01", "01", "01", "01", "01", "01"], ring.Select(client => Result(client)._txtKills.Text));
        // The last two are not offered to watch: when `ring[6]` falls only the winner is left, and
        // the match is over.
        Assert.Equal([.. Enumerable.Repeat(true, 6), false, false], ring.Select(client => client.Shows("Keep watching")));
        Assert.Equal(ring[7], Assert.Single(ring, client => client.Shows("Victory")));
        // The terrain must have changed at all, or its being equal everywhere would prove nothing
        // about the holes.
        Assert.NotEqual(untouched, clients[0].Terrain);
        Assert.All(clients, client => Assert.Equal(clients[0].Terrain, client.Terrain));

        ring[7].Click("Continue").RunUntilScene("Pre Game");
        Assert.Equal(7, _network.Server.ConnectionCount);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.15f)]
    public void Hits_holes_hops_and_shields_look_the_same_to_everyone(float delay)
    {
        _network.Delay = delay;
        var clients = _network.StartMatch(players: 3);
        var (shooter, victim) = (clients[0], clients[1]);
        var target = shooter.ShipOf(victim);

        var landing = victim.Hud.HopTo(victim.Hud.Ship.Transform.Position + new Vector2(-1, -2));
        shooter.Run(0.5f);
        Assert.All(clients, client => Assert.Equal(landing, client.ShipOf(victim).Transform.Position));

        shooter.Hud.ShootAt(target);
        // The id is noted while the shot still exists, because its removal on each client is
        // checked by id at the end.
        var spent = Scenes.FindAll<BaseProjectile>().Single(shot => shot.HasCollided).Require<NetworkView>().ViewId;
        shooter.Run(0.5f);
        // The victim's own ship gives the reference value; the copies may differ from it by up to
        // 2.
        var health = victim.Hud.Ship.currentHealth;
        Assert.True(health < target.maxHealth - 20);
        Assert.All(clients, client => Assert.Equal(health, client.ShipOf(victim).currentHealth, tolerance: 2));
        Assert.All(clients, client => Assert.Equal(shooter.Terrain, client.Terrain));

        victim.Hud.Select(ActionType.Shield).Execute();
        // The 0.3 seconds are twice the longer delay, so the shield is up on the shooter's copy
        // before the 300 damage is dealt there.
        shooter.Run(0.3f).Do(() => target.ApplyDamage(300, default)).Run(0.5f);
        Assert.All(clients, client => Assert.InRange(client.ShipOf(victim).currentHealth, health - 2, target.maxHealth));

        shooter.Run(3);
        Assert.All(clients, client => Assert.Null(client.Read(() => NetworkView.Find(spent))));
    }

    // 0.3 s is the longest that the soak's connections take; at 1.6 s each way an echo outlives a 3 s shield.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.6f)]
    public void One_activation_raises_one_shield_of_its_length_on_every_copy_whatever_the_delay(float delay)
    {
        _network.Delay = delay;
        var clients = _network.StartMatch(players: 3);
        var owner = clients[1];
        // Index 1 is the owner's real ship, the other two are copies on the opponents' clients.
        var copies = clients.Select(client => client.ShipOf(owner)).ToArray();
        var (raised, framesUp) = (new int[3], new int[3]);
        foreach (var (index, copy) in copies.Index()) copy.Events.onActivateShield += () => raised[index]++;

        owner.Hud.Select(ActionType.Shield).Execute();
        var duration = copies[1].ShieldData.Duration;
        // Goes on long after the shield should have dropped. With 3 s of shield and a delay of 1.6
        // s it lasts 3 + 6.4 + 6 = 15.4 s, time enough for a late echo to raise it again.
        for (var frame = 0; frame < (int)((duration + 4 * delay + 6) / Time.FixedStep); frame++)
        {
            owner.Step();
            // Frames are counted per client, so a shield that is shortened, prolonged or raised
            // twice on one copy shows up as a wrong length.
            foreach (var (index, copy) in copies.Index()) framesUp[index] += copy.ShieldIsActive ? 1 : 0;
        }

        Assert.Equal([1, 1, 1], raised);
        Assert.All(framesUp, frames => Assert.InRange(frames * Time.FixedStep, duration - 0.05f, duration + 0.05f));
    }

    [Fact]
    public void A_shooter_whose_line_stalls_for_longer_than_a_spent_shot_lasts_still_gets_its_own_hole()
    {
        var clients = _network.StartMatch(players: 2);
        var untouched = clients[0].Terrain;
        // Slows the shooter alone. Its shot needs 3 seconds to the server and back, and the 4
        // seconds of running below cover that.
        _network.Slow(clients[0], oneWaySeconds: 1.5f);

        clients[0].Hud.ShootAt(clients[0].Hud.Ship.Transform.Position + new Vector2(-4, 0));
        clients[0].Run(4);

        Assert.NotEqual(untouched, clients[1].Terrain);
        Assert.Equal(clients[1].Terrain, clients[0].Terrain);
    }

    [Fact]
    public void When_the_master_leaves_the_match_its_ship_goes_and_the_next_master_awards_and_respawns_its_items()
    {
        var clients = _network.StartMatch(players: 3);
        var (heir, collector) = (clients[1], clients[2]);
        // The first client to join is the master, so its leaving passes the role to `heir`.
        _network.Quit(clients[0]);
        heir.Run(1);
        Assert.All([heir, collector], client => Assert.Equal((2, 2, 8), Census(client)));

        var ship = collector.Hud.Ship;
        // Damaged first, so that there is something to heal and the gain can be seen on both
        // clients.
        ship.ApplyDamage(300, default);
        collector.Hud.HopTo(collector.Read(() => Scenes.FindAll<HealthRecoveryItem>())
            .Select(item => item.Transform.Position).MinBy(position => Vector2.Distance(position, ship.Transform.Position)));
        collector.Run(5);

        Assert.All([heir, collector], client => Assert.Equal((2, 2, 7), Census(client)));
        Assert.All([heir, collector], client => Assert.InRange(client.ShipOf(collector).currentHealth, 320, 380));
        // The collector leaves the spot before the wait, since a ship still standing there could
        // take the item as soon as it returns and the count would not stay at 8.
        collector.Hud.HopTo(ship.Transform.Position * 3);
        collector.RunUntil(() => Census(collector).Items == 8);

        static (int Players, int Ships, int Items) Census(TestGame client) =>
            (client.Match.RemainingPlayersCount, Scenes.FindAll<BaseShip>().Count, Scenes.FindAll<ConsumableIngameItem>().Count);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void A_killed_connection_is_a_win_for_the_last_opponent_and_an_alert_that_leads_to_the_menu(float delay)
    {
        _network.Delay = delay;
        var clients = _network.StartMatch(players: 2);

        // Something is still on its way to the player when the line dies.
        clients[0].Hud.Ship.ApplyDamage(1, default);
        clients[0].Run(0.2f);
        _network.Cut(clients[1]);

        Assert.Equal("01", clients[0].AwaitPlace());
        // Winning because the opponent's line died is not counted as a kill.
        Assert.Equal("00", Result(clients[0])._txtKills.Text);
        Assert.True(clients[1].Shows("Connection lost"));
        clients[1].Click("OK").RunUntilScene("Pre Game");
    }

    [Fact]
    public void A_beaten_player_can_watch_on_and_leave_through_the_menu_and_then_play_again()
    {
        var clients = _network.StartMatch(players: 3);
        var beaten = clients[2];
        // Far more damage than a ship has health, so a single blow ends it.
        beaten.Hud.Ship.ApplyDamage(10_000, default);

        Assert.Equal("03", beaten.AwaitPlace());
        Assert.False(beaten.Click("Watch").Shows("Your place"));
        beaten.Click("MenuButton").Step().Click("Leave").Step().Click("Yes").RunUntilScene("Pre Game");
        // The beaten player's leaving must not end or shrink the match of the two who still fight.
        Assert.Equal(2, clients[0].Match.RemainingPlayersCount);

        beaten.Do(() => Scenes.Load("Online")).RunUntil(() => Relay.InRoom).Run(1).SkipWaiting().RunUntilPlaying();
        // No assertion follows: being able to shoot is itself the proof that the second match
        // works after the first was left.
        beaten.Hud.ShootAt(Vector2.Zero);
    }

    [Fact]
    public void Another_player_cannot_kill_heal_move_or_remove_a_ship_or_set_the_countdown()
    {
        var clients = _network.StartMatch(players: 3);
        // Settled first, so that the ship is at rest and a changed position can come only from the
        // forged `Teleport`.
        var ship = (NetworkPlayerShip)clients[1].Hud.Settle().Ship;
        var (place, id) = (ship.Transform.Position, ship.View.ViewId);

        Forge("InitDestructionRPC", 0, 0);
        Forge("SyncHealth", 0f, 1f, 1f, 0f);
        Forge("AddHealthRecoveryForXSeconds", -100f, 5f, 2);
        Forge("Teleport", Vector2.Zero);
        Forge("DestroySelf");
        _network.Forge(clients[2], new Request.Forward(TrafficKind.Destroy, id, Routing.Others, ReadOnlyMemory<byte>.Empty));
        // Tries to set the countdown property to 50; it must still read -1 afterwards.
        _network.Forge(clients[2], new Request.ChangeRoomProperties(new() { ["t"] = ValueWriter.Encode(50) }));
        clients[1].Run(2);

        Assert.False(ship.IsDestroyed || ship.IsDead);
        Assert.Equal((ship.SpaceShipData.MaxHealth, place), (ship.currentHealth, ship.Transform.Position));
        Assert.Equal(-1, Relay.Room!.Properties["t"]);

        // Sends the call from the third client under the view id of the second one's ship, past
        // the checks that the game's own code would make before sending.
        void Forge(string call, params object[] arguments) => _network.Forge(
            clients[2], new Request.Forward(TrafficKind.Call, id, Routing.Others, ValueWriter.Encode(call, arguments)));
    }

    [Fact]
    public async Task A_flooder_gets_one_ship_and_two_ghosts_on_a_client_at_most_and_the_others_fight_on()
    {
        TestGame[] clients = [_network.JoinMatch(), _network.JoinMatch()];
        // A bare connection that speaks the protocol without running a game, so it can send what a
        // normal client would not.
        using var flooder = new RawClient(_network.Server, "zorvane", Application.Version);
        var actor = (await flooder.Enter(new Request.JoinRoom(clients[0].Read(() => Relay.Room!.Name)))).Actor;
        clients[0].SkipWaiting();
        foreach (var client in clients) client.RunUntilPlaying();

        // Each skin of a ship in turn, then ghosts, then shots: two bounds of a kind and the bound of all objects.
        var templates = NetworkTemplates.AllShips.Select(ship => ship.Name).ToList();
        templates = [.. Enumerable.Repeat(templates, 6).SelectMany(names => names)];
        templates.AddRange(Enumerable.Repeat(SpecialTemplates.NetworkLocusGhost.Name, 6));
        templates.AddRange(Enumerable.Repeat(NetworkTemplates.AllShots[0].Name, 60));
        // The ids lie in the flooder's own range and start at 1 within it, so none is refused for
        // belonging to another player; what stops them is the limits.
        await flooder.Do([.. templates.Select((template, number) => new Request.Forward(
            TrafficKind.Instantiate, actor * ViewIds.PerActor + number + 1, Routing.LaterJoiners,
            ValueWriter.Encode(template, new Vector2(0, 60), 0f, Array.Empty<object?>(), 0f)))]);

        // Aiming sends, and whatever a client sends lets them all read what the server has for them.
        clients[1].Hud.Preview(ActionType.MainShot);
        clients[0].Run(1);

        // One ship and two ghosts leave 45 places for shots under the total of 48, so 15 of the 60
        // shots are turned away.
        Assert.All(clients, client => Assert.Equal((1, 2, 48), client.Read(() => (
            Scenes.FindAll<NetworkPlayerShip>().Count(ship => ViewIds.OwnerOf(ship.View.ViewId) == actor),
            Scenes.FindAll<NetworkDummyShip>().Count,
            Application.Current.Relay.Views.CountMadeBy(actor)))));
        // One line for each limit that was reached, however many objects it refused: ships, ghosts
        // and the total.
        Assert.All(clients, client => Assert.Equal(3, client.Log.Lines.Count(
            line => line.StartsWith("Ignored the objects", StringComparison.Ordinal))));

        FinishOff(victim: clients[1], shooter: clients[0]);
        Assert.Equal(["01", "02"], clients.Select(client => client.AwaitPlace()));
    }

    static MatchEndView Result(TestGame client) => client.Find<MatchEndView>();

    // A real shot deals the last blow; wearing each ship down by shots too would only make the test long.
    static void FinishOff(TestGame victim, TestGame shooter)
    {
        // The shooter's copy of the victim is worn down and watched, so the loop ends once the
        // death has come back to the shooter.
        var target = shooter.ShipOf(victim);
        for (var shots = 0; !target.IsDead; shots++)
        {
            // Allows four shots; a fifth round fails the test instead of looping without end.
            Assert.InRange(shots, 0, 3);
            victim.Hud.Settle();
            // Leaves 5 health for the shot to take: at 380 it deals 375. With less than 5 left the
            // difference would be negative, and `Max` makes it 0.
            shooter.Do(() => target.ApplyDamage(MathF.Max(0, target.currentHealth - 5), default)).Hud.ShootAt(target);
            shooter.Run(0.2f);
        }
    }
}
