/*
 * Checks how the relay runs its rooms: who gets in, what number and seat they get, when a room
 * closes, and which traffic reaches whom. Tests drive RawClients against one server and compare
 * the notices that come back. Do, Enter and Read send a ping after their requests and wait for the
 * pong, so when one returns the relay has carried those requests out, and the tests rely on this
 * to put the steps of several clients in order. The last test needs no connection and checks the
 * byte format alone.
 */
using Zorvane.Protocol;
using static Zorvane.Protocol.Request;

namespace Zorvane.Tests;

public sealed class RelayRoomTests : IDisposable
{
    /// <summary>
    /// Actor n owns the view ids from n * PerActor on, so these are ids in the blocks of actors 1
    /// and 2. They fit a test only if its clients enter in that order.
    /// </summary>
    const int FirstPlayersView = ViewIds.PerActor + 1;
    const int SecondPlayersView = 2 * ViewIds.PerActor + 1;

    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of data, so rooms and
    /// actor numbers start afresh every time.
    /// </summary>
    readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_random_join_skips_closed_hidden_and_full_rooms_and_those_of_other_applications()
    {
        // A client can be in one room at a time, so each room gets a creator of its own, who stays
        // in it and keeps it alive.
        await Client().Do(RawClient.Create("closed"), new ChangeRoomAccess(IsOpen: false, IsVisible: true));
        await Client().Do(RawClient.Create("hidden"), new ChangeRoomAccess(IsOpen: true, IsVisible: false));
        await Client().Do(RawClient.Create("full", new RoomRules(MaxPlayers: 1)));
        await new RawClient(_server, application: "other").Do(RawClient.Create("foreign"));
        await new RawClient(_server, version: "2").Do(RawClient.Create("newer"));
        var seeker = Client();

        Assert.Equal(JoinFailure.NoOpenRoom, await seeker.BeRefused(new JoinRandomRoom()));
        Assert.Equal(JoinFailure.RoomClosed, await seeker.BeRefused(RawClient.Create("closed")));
        Assert.Equal(JoinFailure.RoomFull, await seeker.BeRefused(new JoinRoom("full")));
        Assert.Equal(JoinFailure.RoomNotFound, await seeker.BeRefused(new JoinRoom("foreign")));
        // A hidden room is left out of random joins but still holds its name.
        Assert.Equal(JoinFailure.NameTaken, await seeker.BeRefused(RawClient.Create("hidden", joinIfPresent: false)));

        await Client().Do(RawClient.Create("open"));
        Assert.Equal("open", (await seeker.Enter(new JoinRandomRoom())).Room.Name);
        Assert.Equal(JoinFailure.AlreadyInRoom, await seeker.BeRefused(RawClient.Create("second")));
    }

    [Fact]
    public async Task Simultaneous_creators_of_one_name_meet_in_one_room()
    {
        // The default rules allow 8 players, so all eight just fit. Had the race made two rooms,
        // actor number 1 would appear twice.
        var joined = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Client().Enter(RawClient.Create())));

        Assert.Equal(Enumerable.Range(1, 8), joined.Select(room => room.Actor).Order());
    }

    [Fact]
    public async Task Actor_numbers_are_never_reused_but_seats_are_and_the_longest_present_player_becomes_master()
    {
        var (first, second, third) = (Client(), Client(), Client());
        // Entering one after another gives them actors 1, 2 and 3 in seats 0, 1 and 2, and fills
        // the room.
        foreach (var client in new[] { first, second, third }) await client.Enter(RawClient.Create(rules: new RoomRules(3)));

        await first.Do(new LeaveRoom(MayReturn: true));
        var late = await Client().Enter(new JoinRandomRoom());

        Assert.Equal([new Notice.PlayerLeft(Actor: 1, MasterActor: 2)], await third.Read<Notice.PlayerLeft>());
        // The latecomer takes the freed seat 0 but gets the new number 4.
        Assert.Equal([(2, 1), (3, 2), (4, 0)], late.Players.Select(player => (player.Actor, player.Seat)));
    }

    [Fact]
    public async Task Only_the_ticket_holder_gets_back_into_a_closed_room_and_keeps_actor_number_and_properties()
    {
        var player = Client();
        // Both times must outlast the leave: one keeps the player's place, the other keeps the
        // room, which is empty until the player returns.
        var rules = new RoomRules(8, PlayerTimeToLiveMs: 60_000, EmptyRoomTimeToLiveMs: 60_000);
        var ticket = (await player.Enter(RawClient.Create(rules: rules))).Ticket;
        await player.Do(new ChangePlayer("Ada", new() { ["kept"] = [1], ["gone"] = [2] }), new ChangeRoomAccess(false, true));
        // A null value removes the key, and keys that are not named stay, so only "kept" is left.
        await player.Do(new ChangePlayer("Ada", new() { ["gone"] = null }), new LeaveRoom(MayReturn: true));

        Assert.Equal(JoinFailure.TicketExpired, await Client().BeRefused(new RejoinRoom("room", Guid.NewGuid())));
        var back = Assert.Single((await player.Enter(new RejoinRoom("room", ticket))).Players);
        Assert.Equal((1, "Ada", "kept"), (back.Actor, back.Nickname, back.Properties.Keys.Single()));
    }

    [Fact]
    public async Task An_empty_room_waits_for_its_players_and_then_closes_by_itself()
    {
        var player = Client();
        await player.Enter(RawClient.Create("waiting", new RoomRules(8, EmptyRoomTimeToLiveMs: 2000)));

        await player.Do(new LeaveRoom(MayReturn: true));

        // The leave has been carried out by now, so the room is empty yet still open. This look at
        // the log has to come within the room's 2 seconds.
        Assert.DoesNotContain(_server.Logged, line => line.Contains("closed", StringComparison.Ordinal));
        _server.AwaitLog("Room 'waiting' of game 1 closed.");
    }

    [Fact]
    public async Task The_room_list_arrives_as_changes_with_the_rooms_properties()
    {
        var (host, watcher) = (Client(), Client());
        await host.Do(RawClient.Create("arena") with { Properties = new() { ["matchType"] = [7] } });
        await watcher.Do(new JoinLobby());
        var guest = Client();
        await guest.Do(new JoinRoom("arena"));
        await guest.Do(new LeaveRoom(false));
        await host.Do(new LeaveRoom(false));

        // Flattened, because how the changes are grouped into notices does not matter, only their
        // order.
        var listings = (await watcher.Read<Notice.RoomListChanged>()).SelectMany(change => change.Rooms).ToArray();
        // The lobby is joined after the room was made, so the first listing shows the host alone.
        // Then the guest comes and goes, and 0 reports the room left by its host.
        Assert.Equal([1, 2, 1, 0], listings.Select(room => room.PlayerCount));
        Assert.Contains("matchType", listings[0].Properties);
    }

    /// <summary>
    /// Marks 3 and 4 go with the destroyed view in both cases, and the call marked 0 went to those
    /// present, so it was not cached. When the room cleans up after a leaver, 2 and 5 go too, but 6
    /// stays: the second player sent it, yet it concerns the first player's view.
    /// </summary>
    [Theory]
    [InlineData(false, new byte[] { 1, 2, 5, 6 })]
    [InlineData(true, new byte[] { 1, 6 })]
    public async Task A_joiner_catches_up_on_cached_traffic_in_order_less_what_was_destroyed(bool cleansUp, byte[] expected)
    {
        var (first, second) = (Client(), Client());
        await first.Enter(RawClient.Create(rules: new RoomRules(8, cleansUp)));
        await second.Enter(new JoinRandomRoom());
        await first.Do(Traffic(TrafficKind.Instantiate, FirstPlayersView, 1));
        await second.Do(
            Traffic(TrafficKind.Instantiate, SecondPlayersView, 2),
            Traffic(TrafficKind.Instantiate, SecondPlayersView + 1, 3),
            Traffic(TrafficKind.Call, SecondPlayersView + 1, 4),
            Traffic(TrafficKind.Destroy, SecondPlayersView + 1, 0),
            Traffic(TrafficKind.Call, SecondPlayersView, 0) with { Routing = Routing.Others },
            Traffic(TrafficKind.Event, 0, 5),
            Traffic(TrafficKind.Call, FirstPlayersView, 6),
            new LeaveRoom(false));

        var replayed = await Client().Read<Notice.Forwarded>(new JoinRandomRoom());

        Assert.Equal(expected, replayed.Select(traffic => traffic.Payload[0]));
    }

    [Fact]
    public async Task Traffic_via_the_server_has_one_order_for_everyone()
    {
        RawClient[] clients = [Client(), Client(), Client()];
        foreach (var client in clients) await client.Enter(RawClient.Create());

        Request[] calls =
            [.. Enumerable.Range(0, 200).Select(i => Traffic(TrafficKind.Call, 1, i) with { Routing = Routing.Sender })];
        await Task.WhenAll(clients.Select(client => client.Do(calls)));
        // A client's own pong may arrive before the others have finished sending. Reading again
        // after all are done, with a new ping, collects every call.
        var seen = await Task.WhenAll(clients.Select(async client =>
            (await client.Read<Notice.Forwarded>()).Select(call => (call.Sender, Number: (int)call.Payload[0])).ToArray()));

        Assert.All(seen, order => Assert.Equal(seen[0], order));
        // The shared order also keeps each sender's own: the calls of actor 2 run from 0 to 199,
        // which all fit the one-byte mark.
        Assert.Equal(Enumerable.Range(0, 200), seen[0].Where(call => call.Sender == 2).Select(call => call.Number));
    }

    [Fact]
    public async Task What_is_reserved_for_the_owner_or_the_master_is_dropped_from_anyone_else()
    {
        var (master, intruder, witness) = (Client(), Client(), Client());
        foreach (var client in new[] { master, intruder, witness }) await client.Enter(RawClient.Create());
        // Empties what the witness got on joining, so that the single notice expected below can
        // only come from the requests that follow.
        await witness.Read<Notice>();

        // The intruder is actor 2, neither master nor owner of the first player's view. The last
        // request negates an id of its own block, which takes away its right to it.
        await intruder.Do(
            new ChangeRoomProperties(new() { ["t"] = [0] }),
            Traffic(TrafficKind.Destroy, FirstPlayersView, 0),
            Traffic(TrafficKind.State, FirstPlayersView, 0),
            Traffic(TrafficKind.Instantiate, FirstPlayersView, 0),
            Traffic(TrafficKind.Instantiate, -SecondPlayersView, 0));
        // Sent once the relay has dealt with the intruder's requests. The master may destroy a
        // view that another player owns.
        await master.Do(Traffic(TrafficKind.Destroy, SecondPlayersView, 0));

        var destruction = Assert.IsType<Notice.Forwarded>(Assert.Single(await witness.Read<Notice>()));
        Assert.Equal((1, true, SecondPlayersView), (destruction.Sender, destruction.FromMaster, destruction.ViewId));
    }

    // The relay writes what it relays straight from the request's bytes; a client reads it with the notice's own format.
    [Theory]
    [InlineData(1, false, TrafficKind.Event, 0, 0)]
    [InlineData(8, true, TrafficKind.Instantiate, 8 * ViewIds.PerActor + 999, 1)]
    [InlineData(3, false, TrafficKind.Destroy, -SecondPlayersView, 255)]
    [InlineData(RelayProtocol.MaxPlayersPerRoom, true, TrafficKind.Call, int.MaxValue, 256)]
    [InlineData(2, false, TrafficKind.State, 70_000, RelayProtocol.MaxPayloadBytes)]
    public void A_relayed_notice_is_written_as_clients_read_it(int sender, bool fromMaster, TrafficKind kind, int viewId, int size)
    {
        // The cast wraps past 255, as at index 37, where 259 becomes 3, so the pattern covers high
        // and low bytes alike.
        var payload = Enumerable.Range(0, size).Select(index => (byte)(index * 7)).ToArray();
        var request = RelayProtocol.Encode(new Forward(kind, viewId, Routing.Others, payload));
        // Two equal requests in one batch: decoding the first must move the batch on by exactly
        // its length and leave the second whole.
        ReadOnlyMemory<byte> batch = request.Concat(request).ToArray();
        var forward = Assert.IsType<Forward>(RelayProtocol.Decode<Request>(ref batch));

        var notice = RelayProtocol.EncodeForwarded(sender, fromMaster, kind, viewId, forward.Payload!.Value.Span);

        Assert.Equal(RelayProtocol.Encode(new Notice.Forwarded(sender, fromMaster, kind, viewId, payload)), notice);
        Assert.Equal(request.Length, batch.Length);
    }

    RawClient Client() => new(_server);

    /// <summary>
    /// Routed to later joiners, so it is cached for replay unless a test changes the routing. The
    /// mark is the whole payload and tells one message from another; it must lie within 0 to 255.
    /// </summary>
    static Forward Traffic(TrafficKind kind, int viewId, int mark) => new(kind, viewId, Routing.LaterJoiners, new byte[] { (byte)mark });
}
