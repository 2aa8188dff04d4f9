/*
 * Tests the waiting screen of the Online scene, from finding players to the start of the match,
 * with clients that share one TestNetwork. JoinMatch brings a client into a room, where the screen
 * lists the members as texts beginning with #, which Names collects. The tests then click, cut or
 * quit a client and look at what it or the others show. Actor numbers follow the order of joining
 * and appear in the names. Relay is static and answers for the client run or read last.
 */
using System.Net;
using Zorvane.Protocol;
using GameState = Zorvane.Game.NetworkMultiplayerController.GameState;

namespace Zorvane.Tests;

public sealed class WaitingScreenTests : IDisposable
{
    readonly TestNetwork _network = new();

    public void Dispose() => _network.Dispose();

    [Fact]
    public void The_next_master_counts_on_without_a_skip_button_and_starts_the_match_when_time_is_up()
    {
        var (master, heir, third) = (_network.JoinMatch(), _network.JoinMatch(), _network.JoinMatch());
        master.Run(5.5f);
        Assert.Equal([true, false], new[] { master, heir }.Select(client => client.Shows("Start now")));
        Assert.Equal(["#Player 1", "#Player 2", "#Player 3"], Names(third));

        master.Click("Leave").RunUntilScene("Pre Game");
        // The clock goes on from where it stood under the old master; a fresh start would not
        // reach this time within 7 seconds.
        third.RunUntil(() => third.Shows("02:50"), seconds: 7);
        Assert.Equal(["#Player 2", "#Player 3"], Names(third));
        Assert.False(heir.Shows("Start now"));

        // Quarter-second frames cover the 168 seconds in 672 steps. Of the 170 seconds at 02:50
        // about 2 are then left, so the screen must still be finding players and change within the
        // next 5.
        heir.FrameSeconds = 0.25f;
        heir.Run(168);
        Assert.True(heir.Shows("Finding players"));
        heir.RunUntil(() => heir.Shows("Get ready!"), seconds: 5);
        Assert.All([heir, third], client => Assert.Equal(2, client.RunUntilPlaying().Match.RemainingPlayersCount));
    }

    [Fact]
    public void The_ninth_to_come_takes_the_free_place_and_one_beyond_a_full_room_gets_a_room_of_their_own()
    {
        var clients = Enumerable.Range(0, 7).Select(_ => _network.JoinMatch()).ToList();
        var vacated = clients[2].Find<NetworkShipView>().GetSpawnPoints().SpawnPoints[2].Position;
        _network.Quit(clients[2]);
        clients.RemoveAt(2);
        // Actor 8 takes a place not used so far and actor 9 the vacated third one, hence index 2
        // below. Six old and two new members fill the room.
        clients.AddRange(_network.JoinMatch(), _network.JoinMatch());
        var ninth = clients[^1].Run(0.2f);

        Assert.Equal(9, Relay.LocalPlayer.ActorNumber);
        Assert.All(clients, client => Assert.Equal("#Player 9", Names(client)[2]));
        Assert.All(clients, client =>
            Assert.InRange(Vector2.Distance(vacated, client.ShipOf(ninth).Transform.Position), 0, 0.2f));

        var surplus = _network.JoinMatch();
        Assert.All(clients, client => Assert.Equal(8, client.RunUntilPlaying().Match.RemainingPlayersCount));
        // The tuple reads surplus.Match first, so that Relay.Players then counts the surplus
        // client's room and not that of the client run last in the loop.
        Assert.Equal((GameState.Lobby, 1), (surplus.Match.State, Relay.Players.Count));
    }

    [Fact]
    public void A_second_start_changes_nothing_and_a_player_alone_does_not_win()
    {
        var alone = _network.JoinMatch().SkipWaiting().RunUntilPlaying();
        // The damage is a mark: a second start that gave the ship its full health back would wipe
        // it out.
        alone.Hud.Ship.ApplyDamage(200, default);

        alone.Match.OnSkipWaitingWasPressed();
        alone.Run(6);

        Assert.True(alone.Hud.Ship.currentHealth < alone.Hud.Ship.maxHealth - 100);
        Assert.False(alone.Shows("Victory"));
    }

    [Theory]
    [InlineData("no server")]
    [InlineData("cut while waiting")]
    [InlineData("cut while getting ready")]
    public void Without_a_connection_the_screen_says_so_and_its_leave_button_leads_to_the_menu(string mishap)
    {
        var client = mishap == "no server"
            ? _network.Open("Online",
                options => options with { Online = options.Online with { Server = ServerAddress.Loopback(1) } })
            : _network.JoinMatch();
        if (mishap == "cut while getting ready") client.SkipWaiting();
        if (mishap != "no server") _network.Cut(client);

        Assert.True(client.Run(5).Shows("No connection"));
        client.Click("Leave").RunUntilScene("Pre Game");
    }

    [Fact]
    public void A_commander_and_skin_that_do_not_exist_are_not_found_and_leave_the_slot_loading()
    {
        var (host, guest) = (_network.JoinMatch(), _network.JoinMatch());
        // Acts for the guest, who joined last.
        Relay.LocalPlayer.SetProperties(new() { ["cmdrID"] = 7, ["skinID"] = "bogus" });
        guest.Step(2);

        var late = _network.Open("Online");
        late.Log.ExpectError("7 not found.");
        late.Log.ExpectError("bogus not found.");
        late.Run(1);

        // The slot of player 2 is still loading and adds no name. The host drew the guest before
        // the change and keeps all three.
        Assert.Equal(["#Player 1", "#Player 3"], Names(late));
        Assert.Equal(3, Names(host).Count);
    }

    [Theory]
    [InlineData(false, 200, 1)]
    [InlineData(false, 500, 1)]
    [InlineData(true, 200, 0)]
    public void Creating_a_room_posts_a_notice_from_release_builds_only(bool isDebugBuild, int status, int posts)
    {
        using var chat = new WebSink(status);
        var settings = new Dictionary<string, string?>
        { ["Webhook:Address"] = $"{chat.Address}/hook/token", ["Webhook:Role"] = "42" };
        var client = _network.Open("Online",
            options => options with { IsDebugBuild = isDebugBuild, Setting = settings.GetValueOrDefault });
        if (status == 500) client.Log.ExpectError("DiscordWebhook.Send gave an error: ");

        client.RunUntil(() => Relay.InRoom).Step(3);

        var notice = $"content=<@&42> A player named **** created a room in the region **LOCAL**" +
            $" with the app version **{Application.Version}**";
        // A 500 is not tried again, as posts is 1 there too. For a debug build Repeat yields
        // nothing, so no request may arrive.
        Assert.Equal(Enumerable.Repeat(notice, posts), chat.Requests.Select(request => WebUtility.UrlDecode(request.Body)));
        Assert.Equal(status == 200 && posts == 1,
            client.Log.Lines.Any(line => line.EndsWith("Message Sent", StringComparison.Ordinal)));
        // The address ends in this word, so writing it to the log would fail here.
        Assert.DoesNotContain(client.Log.Lines, line => line.Contains("token", StringComparison.Ordinal));
    }

    /// <summary>
    /// Names come in screen order, so an index stands for a slot as long as no earlier slot is
    /// still loading.
    /// </summary>
    static List<string> Names(TestGame client) => client.Texts.FindAll(text => text.StartsWith('#'));
}
