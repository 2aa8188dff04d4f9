using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;
using Zorvane.Protocol;
using Zorvane.Server;
using static Zorvane.Protocol.Request;
using static Zorvane.Tests.HttpCaller;

namespace Zorvane.Tests;

/// <summary>
/// Hostile clients against the real server, each beside an honest room. Every row must get its offender refused or dropped
/// with a reason in the server's log, while the honest room plays on and keeps what it had. The offenders come from an
/// address of their own, and the limits per address are tight, so that the honest room shows that they hit the offender only.
/// </summary>
public sealed class HostileClientTests : IDisposable
{
    const string Victim = "victim@example.net";
    const string WebPage = "https://pages.example";

    static readonly Hello Hello = new(RelayProtocol.Version, "game", "1");
    static readonly byte[] Greeting = RelayProtocol.Encode(Hello);
    static readonly byte[] Joining = RelayProtocol.Encode(new JoinRoom(HonestRoom.Name));
    static readonly Forward Bulk = new(TrafficKind.Event, 0, Routing.Others, new byte[RelayProtocol.MaxPayloadBytes]);

    /// <summary>What one address of the table's may send in a second.</summary>
    const int AddressRate = 20_000;

    /// <summary>Offenders that must stay connected while the honest room plays on.</summary>
    readonly List<IDisposable> _held = [];

    /// <summary>The server's clock, for the rows that let it run in steps of their own.</summary>
    readonly ManualClock _clock = new();

    static CancellationToken Token => TestContext.Current.CancellationToken;

    [Theory]
    [InlineData("oversized batch")]
    [InlineData("oversized payload")]
    [InlineData("truncated")]
    [InlineData("unknown")]
    [InlineData("null field")]
    [InlineData("null payload")]
    [InlineData("flood")]
    [InlineData("flood after flood")]
    [InlineData("flooder who comes back")]
    [InlineData("connections from one address")]
    [InlineData("rooms left waiting")]
    [InlineData("room churn")]
    [InlineData("frozen master")]
    [InlineData("stalled master")]
    [InlineData("queue hog")]
    [InlineData("sender that never reads")]
    [InlineData("room list")]
    [InlineData("web page's socket")]
    [InlineData("web page's account request")]
    [InlineData("contact confirmed for another's address")]
    [InlineData("reset mail flood")]
    [InlineData("forged forwarded address")]
    [InlineData("token kept after sign-out")]
    [InlineData("room access")]
    [InlineData("cache share")]
    [InlineData("objects")]
    [InlineData("comings and goings")]
    [InlineData("crowded room")]
    [InlineData("rejoiners")]
    [InlineData("leavers from many addresses")]
    [InlineData("flag toggler")]
    [InlineData("room hidden at once")]
    [InlineData("reconnecting sender")]
    [InlineData("hang-up loop")]
    [InlineData("honest player behind a flooder")]
    [InlineData("slow reader beside a stalled one")]
    [InlineData("flood records")]
    [InlineData("connections from one network")]
    public async Task The_offender_is_stopped_with_a_reason_in_the_log_while_the_honest_room_plays_on(string offence)
    {
        using var server = new TestServer(builder =>
        {
            builder.Configuration["Relay:MaxBytesPerSecond"] = "10000";
            builder.Configuration["Relay:MaxBytesPerSecondPerAddress"] = $"{AddressRate}";
            builder.Configuration["Relay:MaxConnections"] = "20";
            builder.Configuration["Relay:MaxConnectionsPerAddress"] = "10";
            builder.Configuration["Relay:MaxRooms"] = "8";
            builder.Configuration["Relay:MaxRoomsPerAddress"] = "3";
            builder.Configuration["Relay:RoomsPerMinutePerAddress"] = "6";
            builder.Configuration["Relay:MaxRoomCacheBytes"] = "160000";
            builder.Configuration["Relay:MaxCachedBytesPerPlayer"] = "20000";
            builder.Configuration["Relay:MaxObjectsPerPlayer"] = "8";
            foreach (var (key, value) in SettingsFor(offence)) builder.Configuration[key] = value;
            builder.Configuration["Accounts:ConfirmAtOnce"] = "false";
            if (offence is "slow reader beside a stalled one" or "flood records") builder.Services.AddSingleton<TimeProvider>(_clock);

            ForwardingFromAnybody.AddTo(builder.Services);
        });
        using var room = await HonestRoom.Open(server);

        var logged = await Offend(server, room, offence);

        server.AwaitLog(logged);
        await room.PlaysOn();
    }

    public void Dispose() => _held.ForEach(offender => offender.Dispose());

    /// <summary>Carries out the offence, and returns what the server's log must say of it.</summary>
    async Task<string> Offend(TestServer server, HonestRoom room, string offence)
    {
        switch (offence)
        {
            // Members of the honest room, who stay for as long as the relay lets them.
            case "room access":
                await (await room.Intruder()).Client.Do(new ChangeRoomAccess(IsOpen: false, IsVisible: false));
                return "only the master client may.";
            case "cache share":
                var (hoarder, _) = await room.Intruder();
                await hoarder.BeDropped([.. Enumerable.Repeat(Bulk with { Routing = Routing.LaterJoiners }, 3)]);
                return "It filled its share of the room's cache.";
            case "objects":
                var (flooder, actor) = await room.Intruder();
                await flooder.BeDropped(Objects(actor, 9));
                return "It made more objects than a player may hold.";

            // Each fills most of its share and leaves it behind, until what those who have left sent would fill the room.
            case "comings and goings":
                for (var round = 0; round < 10; round++)
                {
                    using var visitor = await Stranger.Connect(server);
                    var cached = Bulk with { Routing = Routing.LaterJoiners };
                    await visitor.Exchange(Hello, new JoinRoom(HonestRoom.Name), cached, cached, new LeaveRoom(MayReturn: false));
                }

                goto case "cache share";

            // Each keeps what a player of a room of eight may, in a room of sixteen as the lobby makes them: too much for the
            // shares of a full room to fit in its cache. The one who comes after them, well within its share, finds room.
            case "crowded room":
                using (var member = new RawClient(server))
                {
                    await member.Enter(RawClient.Create("crowded", new RoomRules(MaxPlayers: 16)));
                    for (var hoarders = 0; hoarders < 4; hoarders++)
                    {
                        using var stranger = await Stranger.Connect(server);
                        Request[] hoard = [Hello, new JoinRoom("crowded"), .. Enumerable.Repeat(Bulk with { Routing = Routing.LaterJoiners }, 4)];
                        await Assert.ThrowsAsync<WebSocketException>(() => stranger.Exchange(hoard));
                    }

                    await member.Do(Bulk with { Routing = Routing.LaterJoiners, Payload = new byte[6000] });
                    using var joiner = new RawClient(server);
                    Assert.Equal([6000], (await joiner.Read<Notice.Forwarded>(new JoinRoom("crowded"))).Select(seen => seen.Payload.Length));
                }

                return "It filled its share of the room's cache.";

            // Each connection comes back as a new player, makes as many objects as a player may and leaves them behind, in
            // a room that keeps what leavers made.
            case "rejoiners":
                for (var round = 0; round < 3; round++) await MakeAndLeave(server, Stranger.Address);
                Assert.Equal(8, Assert.Single(server.Services.GetRequiredService<RelayEndpoint>().MeasureRooms()).ObjectsByMaker.Values.Sum());
                return $"left behind: its address {Stranger.Address} has left 16 objects and";
            case "leavers from many addresses":
                for (var round = 0; round < 9; round++) await MakeAndLeave(server, $"127.0.0.{10 + round}");
                Assert.Equal(64, Assert.Single(server.Services.GetRequiredService<RelayEndpoint>().MeasureRooms()).ObjectsByMaker.Values.Sum());
                return "left behind: the room was full of objects.";

            // The master of its own room shows and hides it over and over, and each change goes to every watcher of the list.
            case "flag toggler":
                RawClient[] watchers = [.. Enumerable.Range(0, 10).Select(_ => Hold(new RawClient(server)))];
                foreach (var watcher in watchers) await watcher.Do(new JoinLobby());
                using (var toggler = await Stranger.Connect(server))
                {
                    await toggler.Exchange(Hello, RawClient.Create("toggled") with { Properties = new() { ["bait"] = new byte[1000] } });
                    // One at a time: what arrives together goes out as one change.
                    await Assert.ThrowsAsync<WebSocketException>(async () =>
                    {
                        for (var change = 0; change < 200; change++) await toggler.Exchange(new ChangeRoomAccess(true, change % 2 == 1));
                    });
                }

                // Ten times what it may spend at once, with a little to spare for the time that passed meanwhile.
                var listings = await Task.WhenAll(watchers.Select(watcher => watcher.Read<Notice.RoomListChanged>()));
                Assert.InRange(listings.SelectMany(listing => listing).Sum(notice => RelayProtocol.Encode(notice).Length), 0, 10 * 48_000);
                return "It made the server send too much.";

            // Made and hidden in one batch, a room is never listed, not even as gone.
            case "room hidden at once":
                using (var watcher = new RawClient(server))
                {
                    await watcher.Do(new JoinLobby());
                    var secret = Hold(await Stranger.Connect(server));
                    byte[] batch = [.. RelayProtocol.Encode(RawClient.Create("secret")), .. RelayProtocol.Encode(new ChangeRoomAccess(true, false))];
                    await secret.Send(Greeting, batch);
                    await secret.Exchange();
                    Assert.DoesNotContain(await watcher.Read<Notice.RoomListChanged>(), change => change.Rooms.Any(listed => listed.Name == "secret"));

                    await secret.Exchange(new ChangeRoomAccess(IsOpen: false, IsVisible: true));
                    Assert.Equal([1], (await watcher.Read<Notice.RoomListChanged>()).SelectMany(change => change.Rooms).Select(listed => listed.PlayerCount));
                }

                return $"opened room 'secret'";

            // Each connection sends less than its own burst and hangs up; all of them spend what their address may.
            case "reconnecting sender":
                using (var sink = new RawClient(server))
                {
                    await sink.Enter(RawClient.Create("sink"));
                    var clock = Stopwatch.StartNew();
                    await Assert.ThrowsAsync<WebSocketException>(async () =>
                    {
                        for (var round = 0; round < 40; round++)
                        {
                            using var sender = await Stranger.Connect(server);
                            await sender.Exchange([Hello, new JoinRoom("sink"), .. Enumerable.Repeat(Bulk, 4)]);
                        }
                    });

                    // The address's rate for the time it took, and one burst.
                    var received = (await sink.Read<Notice.Forwarded>()).Sum(seen => seen.Payload.Length);
                    Assert.InRange(received, 0, AddressRate * clock.Elapsed.TotalSeconds + 4 * AddressRate);
                }

                return $"Its address {Stranger.Address} sent more than it may, counted across its connections.";

            // Each connection joins a listed room and hangs up without leaving, which the watchers of the list hear of. The
            // room is of another game, where no random join of the honest room's finds it.
            case "hang-up loop":
                var elsewhere = Hello with { ApplicationId = "elsewhere" };
                RawClient[] audience = [.. Enumerable.Range(0, 10).Select(_ => Hold(new RawClient(server, elsewhere.ApplicationId)))];
                var properties = Enumerable.Range(0, 8).ToDictionary(key => $"{key}", _ => (byte[]?)new byte[120]);
                await Hold(await Stranger.Connect(server, from: "127.0.0.3")).Exchange(elsewhere, RawClient.Create("bait") with { Properties = properties });
                foreach (var watcher in audience) await watcher.Read<Notice.RoomListChanged>(new JoinLobby());
                var looped = Stopwatch.StartNew();
                await Assert.ThrowsAsync<WebSocketException>(async () =>
                {
                    for (var round = 0; round < 300; round++)
                    {
                        using var looper = await Stranger.Connect(server);
                        await looper.Exchange(elsewhere, new JoinRoom("bait"));
                    }
                });

                // Ten times what its address may spend in the time it took.
                var heard = await Task.WhenAll(audience.Select(watcher => watcher.Read<Notice.RoomListChanged>()));
                Assert.InRange(heard.SelectMany(listing => listing).Sum(notice => RelayProtocol.Encode(notice).Length),
                    0, 10 * (AddressRate * looped.Elapsed.TotalSeconds + 4 * AddressRate));
                return $"Its address {Stranger.Address} made the server send more than it may, counted across its connections.";

            // An honest player shares its address with a flooder, and returns to a match whose cache is full after its line blips.
            case "honest player behind a flooder":
                return await ReturnBesideAFlooder(server);

            // One reads a full replay slowly, at a pace that the server's clock keeps; another reads nothing.
            case "slow reader beside a stalled one":
                return await ReadSlowlyBesideAStalledOne(server);

            // Records that are still backing off are kept however many addresses flood; they go when their time is up.
            case "flood records":
                await FloodAs(server, "203.0.113.1");
                for (var other = 2; other <= 7; other++) await FloodAs(server, $"203.0.113.{other}");
                await Assert.ThrowsAsync<WebSocketException>(() => Stranger.Connect(server, forwardedFor: "203.0.113.1"));
                server.AwaitLog("Not refusing connections from 203.0.113.5, whose client flooded: 4 other addresses are being refused already.");

                _clock.Advance(TimeSpan.FromMinutes(2));
                await FloodAs(server, "203.0.113.8");
                using (var back = await Stranger.Connect(server, forwardedFor: "203.0.113.1")) await back.Exchange(Hello);
                return "Refusing connections from 203.0.113.8 for 60 s";

            // Its /64 networks are many, but they make up one /48.
            case "connections from one network":
                for (var network = 0; network < 4; network++)
                    await Hold(await Stranger.Connect(server, forwardedFor: $"2001:db8:1:{network}::1")).Exchange(Hello);
                await Assert.ThrowsAsync<WebSocketException>(() => Stranger.Connect(server, forwardedFor: "2001:db8:1:4::1"));
                await Hold(await Stranger.Connect(server, forwardedFor: "2001:db8:2::1")).Exchange(Hello);
                return "Refused a connection from 2001:db8:1:4::/64: its network 2001:db8:1::/48 has 4 connections open already.";

            // Strangers who join the honest room and misbehave at once.
            case "oversized batch":
                await Send(server, [.. Enumerable.Repeat(RelayProtocol.Encode(Bulk), 4).SelectMany(bytes => bytes)]);
                return "The message is too large.";
            case "oversized payload":
                await Send(server, RelayProtocol.Encode(Bulk with { Payload = new byte[RelayProtocol.MaxPayloadBytes + 1] }));
                return "The message is out of bounds.";
            case "truncated":
                await Send(server, RelayProtocol.Encode(Bulk)[..100]);
                return "The message is malformed.";
            case "unknown":
                await Send(server, [0x92, 0x63, 0x90]);
                return "The message is of an unknown kind.";
            case "null field":
                await Send(server, RelayProtocol.Encode(new ChangePlayer("name", null!)));
                return "The message is out of bounds.";
            case "null payload":
                // Relayed, it would come back as the pong that follows it; dropped, the exchange ends with the connection.
                using (var stranger = await Stranger.Connect(server))
                {
                    await Assert.ThrowsAsync<WebSocketException>(() =>
                        stranger.Exchange(Hello, new JoinRoom(HonestRoom.Name), Bulk with { Payload = null }));
                }

                return "The message is out of bounds.";
            case "flood":
                await Send(server, [.. Enumerable.Repeat(RelayProtocol.Encode(new Ping()), 10_000).SelectMany(bytes => bytes)]);
                return "Too many messages.";
            case "flood after flood":
                // A new connection gets no fresh burst for a while, or reconnecting would let a flooder send far more.
                byte[] pings = [.. Enumerable.Repeat(RelayProtocol.Encode(new Ping()), 10_000).SelectMany(bytes => bytes)];
                await Send(server, pings);
                await Send(server, pings[..(100 * RelayProtocol.Encode(new Ping()).Length)]);
                Assert.Equal(2, server.Logged.Count(line => line.Contains("Too many messages.", StringComparison.Ordinal)));
                return "Too many messages.";
            case "flooder who comes back":
                // Turned away before its connection costs a handshake: the server never sees it connect.
                await Send(server, [.. Enumerable.Repeat(RelayProtocol.Encode(new Ping()), 10_000).SelectMany(bytes => bytes)]);
                await Assert.ThrowsAsync<WebSocketException>(() => Stranger.Connect(server));
                Assert.Single(server.Logged, line => line.Contains($"connected from {Stranger.Address}", StringComparison.Ordinal));
                return $"Refusing connections from {Stranger.Address} for 1 s: a client of it flooded the server";
            case "connections from one address":
                // The server as a whole has room for more; the address is stopped at its own share.
                try
                {
                    while (true) await Hold(await Stranger.Connect(server)).Exchange(Hello);
                }
                catch (WebSocketException)
                {
                    return $"Refused a connection from {Stranger.Address}: it has 10 connections open already.";
                }

            case "rooms left waiting":
                // Each room waits a minute for its players; the server as a whole has room for more.
                for (var made = 0; made < 8; made++)
                {
                    var waiting = new RoomRules(MaxPlayers: 8, EmptyRoomTimeToLiveMs: 60_000);
                    var maker = Hold(await Stranger.Connect(server));
                    var answer = await maker.Exchange(Hello, RawClient.Create($"left {made}", waiting), new LeaveRoom(true));
                    if (answer.OfType<Notice.JoinFailed>().Any()) break;
                }

                await OpenAnotherRoom(server);
                return "TooManyRooms (its address has 3 rooms standing, empty ones included).";
            case "room churn":
                var churner = Hold(await Stranger.Connect(server));
                await churner.Exchange(Hello);
                for (var made = 0; made < 12; made++)
                {
                    var answer = await churner.Exchange(RawClient.Create($"churn {made}"), new LeaveRoom(false));
                    if (answer.OfType<Notice.JoinFailed>().Any()) break;
                }

                await OpenAnotherRoom(server);
                return "TooManyRooms (its address has made 6 rooms in the last minute).";
            case "frozen master":
                // It answers the socket's keep-alives, but its player's notices pile up unread.
                var frozen = Hold(await Stranger.Connect(server, receiveBufferBytes: 4096));
                await frozen.Exchange(Hello, RawClient.Create("frozen"));
                using (var member = new RawClient(server))
                {
                    var joined = await member.Enter(new JoinRoom("frozen"));

                    // More than the buffers of the two sockets take, and far less than the frozen client's queue may hold.
                    for (var megabyte = 0; megabyte < 12; megabyte++) await member.Do([.. Enumerable.Repeat(Bulk, 128)]);
                    Assert.Equal(joined.Actor, (await member.WaitFor<Notice.PlayerLeft>()).MasterActor);
                    await member.Do(new LeaveRoom(MayReturn: false));
                }

                return "It stalled: it has read nothing for 3 s.";
            case "stalled master":
                // Its socket answers keep-alives, and its buffers take all that it is sent, so that nothing waits on the server.
                var stalled = Hold(await Stranger.Connect(server, receiveBufferBytes: 4 << 20));
                await stalled.Exchange(Hello, RawClient.Create("stalled"));
                using (var member = new RawClient(server))
                {
                    var joined = await member.Enter(new JoinRoom("stalled"));
                    await member.Do([.. Enumerable.Repeat(Bulk, 128)]);
                    Assert.Equal(joined.Actor, (await member.WaitFor<Notice.PlayerLeft>()).MasterActor);
                    await member.Do(new LeaveRoom(MayReturn: false));
                }

                return "It stalled: it has read nothing for 3 s.";
            case "queue hog":
                // It sends itself more than it reads; only the bound on all queues together can stop it.
                var hog = Hold(await Stranger.Connect(server, receiveBufferBytes: 4096));
                await hog.Exchange(Hello, RawClient.Create("hoard"), new ChangeRoomAccess(IsOpen: false, IsVisible: false));
                var echo = RelayProtocol.Encode(Bulk with { Routing = Routing.Sender });
                try
                {
                    await hog.Send([.. Enumerable.Repeat<byte[]>([.. echo, .. echo, .. echo], 320)]);
                }
                catch (WebSocketException)
                {
                    // Dropped before it had sent it all.
                }

                return "The server's queues are full, and it had fallen furthest behind in reading.";
            case "sender that never reads":
                // It sends itself far more than its queue may hold and reads none of it: held off unread, it queues little.
                var deaf = Hold(await Stranger.Connect(server, receiveBufferBytes: 4096));
                await deaf.Exchange(Hello, RawClient.Create("deaf"), new ChangeRoomAccess(IsOpen: false, IsVisible: false));
                var echoed = RelayProtocol.Encode(Bulk with { Routing = Routing.Sender });
                try
                {
                    while (true) await deaf.Send([.. echoed, .. echoed, .. echoed]);
                }
                catch (WebSocketException)
                {
                    // Dropped, and not before its time: it is asserted here, so that a drop for another reason fails at once.
                }

                Assert.DoesNotContain(server.Logged, line => line.Contains("It stopped reading.", StringComparison.Ordinal));
                return "It stalled: it has read nothing for 3 s.";
            case "room list":
                // A request of a few bytes for a list of rooms with all their properties.
                var bait = Hold(await Stranger.Connect(server));
                var listed = RawClient.Create("bait") with { Properties = new() { ["bait"] = new byte[1000] } };
                await bait.Exchange(Hello, listed, new ChangeRoomAccess(IsOpen: false, IsVisible: true));
                var lister = Hold(await Stranger.Connect(server));
                await lister.Send(Greeting, [.. Enumerable.Repeat(RelayProtocol.Encode(new JoinLobby()), 250).SelectMany(bytes => bytes)]);
                return "It asked for the room list too often.";
            case "web page's socket":
                await Assert.ThrowsAsync<WebSocketException>(() => Stranger.Connect(server, origin: WebPage));
                return $"Refused a request to /{RelayProtocol.Path} from {Stranger.Address}: it came from the web page {WebPage}.";
            case "web page's account request":
                using (var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address })
                {
                    using var request = new HttpRequestMessage(HttpMethod.Post, BackendRoutes.LoginWithEmail.Path)
                    {
                        Content = JsonContent.Create(new LoginRequest(BackendRoutes.DefaultTitleId, "a@example.org", "password")),
                        Headers = { { "Origin", WebPage } },
                    };
                    Assert.Equal(HttpStatusCode.Forbidden, (await http.SendAsync(request, Token)).StatusCode);
                }

                return $"Refused a request to /{BackendRoutes.LoginWithEmail.Path} from 127.0.0.1: it came from the web page {WebPage}.";
            case "contact confirmed for another's address":
                return await ConfirmAnothersAddress(server);
            case "reset mail flood":
                return await FloodWithResetMails(server);
            case "forged forwarded address":
                return await ForgeForwardedAddresses(server);
            case "token kept after sign-out":
                return await UseTokenAfterSignOut(server);
            default:
                throw new ArgumentOutOfRangeException(nameof(offence), offence, "There is no such offence.");
        }
    }

    /// <summary>What a row changes of the table's settings, to let its offence show in the time of a test.</summary>
    static IEnumerable<(string Key, string Value)> SettingsFor(string offence) => offence switch
    {
        "flood after flood" => [("Relay:FloodBackOff", "00:00:00")],
        "frozen master" => [("Relay:SilenceTimeout", "00:00:03"), ("Relay:MaxBytesPerSecond", "4000000"), ("Relay:MaxBytesPerSecondPerAddress", "4000000"), ("Relay:MaxQueuedBytes", "64000000")],
        "stalled master" => [("Relay:SilenceTimeout", "00:00:03"), ("Relay:MaxBytesPerSecond", "4000000"), ("Relay:MaxBytesPerSecondPerAddress", "4000000")],
        "sender that never reads" =>
        [
            ("Relay:SilenceTimeout", "00:00:03"), ("Relay:MaxBytesPerSecond", "4000000"), ("Relay:MaxBytesPerSecondPerAddress", "4000000"),
            ("Relay:HoldReadingAfter", "00:00:00.001"),
        ],
        "queue hog" => [("Relay:MaxBytesPerSecond", "4000000"), ("Relay:MaxBytesPerSecondPerAddress", "4000000"), ("Relay:MaxQueuedBytesInAll", "262144")],
        "crowded room" =>
            [("Relay:MaxBytesPerSecond", "4000000"), ("Relay:MaxBytesPerSecondPerAddress", "4000000"), ("Relay:MaxCachedBytesPerPlayer", "40000"), ("Relay:MaxRoomCacheBytes", "136000")],
        "comings and goings" => [("Relay:MaxBytesPerSecondPerAddress", "200000")],
        "rejoiners" => [("Relay:MaxObjectsLeftPerAddress", "12")],
        "flag toggler" => [("Relay:MaxConnections", "30"), ("Relay:MaxConnectionsPerAddress", "20")],
        "leavers from many addresses" => [("Relay:MaxObjectsPerRoom", "64")],
        "hang-up loop" => [("Relay:MaxConnections", "30"), ("Relay:MaxConnectionsPerAddress", "20")],
        "honest player behind a flooder" =>
        [
            ("Relay:MaxBytesPerSecond", "300000"), ("Relay:MaxBytesPerSecondPerAddress", "1200000"), ("Relay:FloodBackOff", "00:00:00"),
            ("Relay:MaxRoomCacheBytes", $"{1 << 20}"), ("Relay:MaxCachedBytesPerPlayer", "600000"),
        ],
        "slow reader beside a stalled one" =>
        [
            ("Relay:SilenceTimeout", "00:00:04"), ("Relay:MaxBytesPerSecond", "4000000"), ("Relay:MaxBytesPerSecondPerAddress", "4000000"),
            ("Relay:MaxRoomCacheBytes", "150000"), ("Relay:MaxCachedBytesPerPlayer", "75000"),
        ],
        "flood records" =>
        [
            (TrustedProxies.Setting, Stranger.Address), ("Relay:MaxFloodRecords", "4"), ("Relay:SilenceTimeout", "00:10:00"),
            ("Relay:FloodBackOff", "00:01:00"), ("Relay:MaxFloodBackOff", "00:01:00"),
        ],
        "connections from one network" => [(TrustedProxies.Setting, Stranger.Address), ("Relay:MaxConnectionsPerNetwork", "4")],
        _ => [],
    };

    T Hold<T>(T offender) where T : IDisposable
    {
        _held.Add(offender);
        return offender;
    }

    /// <summary>
    /// Signs up with somebody else's address and confirms a contact address of its own. The account still signs in, but
    /// the game's gate sees it unconfirmed.
    /// </summary>
    static async Task<string> ConfirmAnothersAddress(TestServer server)
    {
        using var caller = new HttpCaller(server.Address);
        var squatter = await caller.Register(Victim);
        await caller.Ask(BackendRoutes.UpdateContactEmail, new("attacker@example.com"), squatter);
        Assert.Equal(HttpStatusCode.OK, Outbox.Submit(server.TakeMailedLink("attacker@example.com")));

        Assert.False(await caller.IsConfirmed(squatter));
        Assert.False(await caller.IsConfirmed(await caller.Ask(BackendRoutes.LoginWithEmail, new(Title, Victim, Password))));
        return "confirmed a contact address; its sign-in address stays unconfirmed.";
    }

    /// <summary>Asks for a reset of one account over and over: one mail goes out, and its link still works.</summary>
    static async Task<string> FloodWithResetMails(TestServer server)
    {
        const int Requests = 20;
        using var caller = new HttpCaller(server.Address);
        await caller.Register(Victim);
        for (var request = 0; request < Requests; request++)
            Assert.Null(await caller.ErrorOf(BackendRoutes.SendRecoveryMail, new(Title, Victim, BackendRoutes.RecoveryTemplateId)));

        var link = server.TakeMailedLink(Victim);
        const string Refused = "Refused a password reset for account";
        Assert.True(SpinWait.SpinUntil(() => server.Logged.Count(line => line.Contains(Refused)) == Requests - 1, TestServer.Patience));
        Assert.Empty(server.Mails);

        Assert.Null(await caller.TryLogin(Victim, Password));
        Assert.Equal(HttpStatusCode.OK, Outbox.Submit(link, new() { ["password"] = "new secret", ["repeat"] = "new secret" }));
        return Refused;
    }

    /// <summary>Signs out and goes on with the same token, which is refused; another sign-in of the account still works.</summary>
    static async Task<string> UseTokenAfterSignOut(TestServer server)
    {
        using var caller = new HttpCaller(server.Address);
        await caller.Register(Victim);
        var (kept, other) = (await caller.Ask(BackendRoutes.LoginWithEmail, new(Title, Victim, Password)),
            await caller.Ask(BackendRoutes.LoginWithEmail, new(Title, Victim, Password)));
        Assert.Null(await caller.ErrorOf(BackendRoutes.SignOut, new(), kept));

        Assert.Equal(BackendErrorCode.NotSignedIn, await caller.ErrorOf(BackendRoutes.GetCatalog, new(), kept));
        Assert.Null(await caller.ErrorOf(BackendRoutes.GetCatalog, new(), other));
        return $"Refused /{BackendRoutes.GetCatalog.Path} from 127.0.0.1: The sign-in is missing or has expired.";
    }

    /// <summary>Claims a new address in each request; all of them count against the one it comes from.</summary>
    static async Task<string> ForgeForwardedAddresses(TestServer server)
    {
        using var caller = new HttpCaller(server.Address);
        var body = Backend.ToJson(new RecoveryRequest(Title, "nobody@example.net", BackendRoutes.RecoveryTemplateId));
        var answers = new List<HttpStatusCode>();
        for (var request = 0; request < 60; request++)
            answers.Add(await caller.StatusOf(BackendRoutes.SendRecoveryMail.Path, body, forwardedFor: $"198.51.100.{request}"));

        Assert.Equal(40, answers.Count(status => status == HttpStatusCode.OK));
        Assert.Equal(20, answers.Count(status => status == HttpStatusCode.TooManyRequests));
        return $"Refused /{BackendRoutes.SendRecoveryMail.Path} from 127.0.0.1";
    }

    /// <summary>As many objects as a player may make, kept for later joiners.</summary>
    static Request[] Objects(int actor, int count = 8) =>
        [.. Enumerable.Range(1, count).Select(number =>
            new Forward(TrafficKind.Instantiate, actor * ViewIds.PerActor + number, Routing.LaterJoiners, new byte[] { 1 }))];

    /// <summary>Joins the honest room from an address, makes as many objects as a player may, and leaves them behind.</summary>
    static async Task MakeAndLeave(TestServer server, string from)
    {
        using var maker = await Stranger.Connect(server, from: from);
        var actor = (await maker.Exchange(Hello, new JoinRoom(HonestRoom.Name))).OfType<Notice.JoinedRoom>().Single().Actor;
        await maker.Exchange([.. Objects(actor), new LeaveRoom(MayReturn: false)]);
    }

    /// <summary>
    /// Fills the cache of a match of two: each player caches its share, half the room's. The player who shares its address
    /// with a flooder hangs up once the flooder is dropped, and comes back on its ticket to be sent all of it.
    /// </summary>
    static async Task<string> ReturnBesideAFlooder(TestServer server)
    {
        var match = new RoomRules(MaxPlayers: 2, CleansUpAfterLeavers: false, PlayerTimeToLiveMs: 60_000);
        Request[] share = [.. Enumerable.Repeat(Bulk with { Routing = Routing.LaterJoiners }, 63)];
        using var host = new RawClient(server);
        await host.Enter(RawClient.Create("match", match));
        await host.Do(share);
        Guid ticket;
        using (var player = await Stranger.Connect(server))
            ticket = (await player.Exchange([Hello, new JoinRoom("match"), .. share])).OfType<Notice.JoinedRoom>().Single().Ticket;

        using (var flooder = await Stranger.Connect(server))
        {
            byte[] pings = [.. Enumerable.Repeat(RelayProtocol.Encode(new Ping()), 10_000).SelectMany(bytes => bytes)];
            await flooder.Send(Greeting, pings, pings);
            await flooder.AwaitEnd();
        }

        using var returned = await Stranger.Connect(server);
        var replayed = (await returned.Exchange(Hello, new RejoinRoom("match", ticket))).OfType<Notice.Forwarded>().ToList();
        Assert.Equal(2 * share.Length * RelayProtocol.MaxPayloadBytes, replayed.Sum(seen => seen.Payload.Length));
        Assert.InRange(Assert.Single(server.Services.GetRequiredService<RelayEndpoint>().MeasureRooms(), room => room.CacheBytes > 0 && room.CacheBytesBySender.Count == 2).CacheBytes, 1_000_000, 1 << 20);
        await returned.Exchange(Bulk);
        Assert.Single(server.Logged, line => line.Contains("Dropped client", StringComparison.Ordinal));
        return "Too many messages.";
    }

    /// <summary>
    /// Fills a room's cache, and has one newcomer read its replay at 20 KB a second of the server's clock while another
    /// reads nothing and only sends.
    /// </summary>
    async Task<string> ReadSlowlyBesideAStalledOne(TestServer server)
    {
        var rules = new RoomRules(MaxPlayers: 2, CleansUpAfterLeavers: false);
        Request[] share = [.. Enumerable.Repeat(Bulk with { Routing = Routing.LaterJoiners }, 9)];
        using var host = new RawClient(server);
        await host.Enter(RawClient.Create("replayed", rules));
        await host.Do(share);
        using (var leaver = new RawClient(server))
        {
            await leaver.Enter(new JoinRoom("replayed"));
            await leaver.Do([.. share, new LeaveRoom(MayReturn: false)]);
        }

        var stalled = Hold(await Stranger.Connect(server, receiveBufferBytes: 4 << 20, from: "127.0.0.3"));
        await stalled.Exchange(Hello);
        using var reader = await Stranger.Connect(server);
        byte seconds = 0;
        var replayed = await reader.Exchange([Hello, new JoinRoom("replayed")], bytesPerStep: 20_000, async () =>
        {
            // Each sends something, so that only reading tells them apart; the clock moves on once the server has read the reader.
            try
            {
                await stalled.Send(new Ping());
            }
            catch (WebSocketException)
            {
                // Dropped already.
            }

            await reader.Send(new Forward(TrafficKind.Call, 0, Routing.Others, new byte[] { ++seconds }));
            await host.WaitFor<Notice.Forwarded>(seen => seen.Payload is [var second] && second == seconds);
            _clock.Advance(TimeSpan.FromSeconds(1));
        });

        Assert.InRange(seconds, 7, 100);
        Assert.Equal(2 * share.Length * RelayProtocol.MaxPayloadBytes, replayed.OfType<Notice.Forwarded>().Sum(seen => seen.Payload.Length));
        Assert.Single(server.Logged, line => line.Contains("It stalled", StringComparison.Ordinal));
        return "It stalled: it has read nothing for 4 s.";
    }

    /// <summary>Floods through a trusted proxy in the name of the address, which the server then backs off, or not.</summary>
    static async Task FloodAs(TestServer server, string address)
    {
        using var stranger = await Stranger.Connect(server, forwardedFor: address);
        await stranger.Send(Greeting, [.. Enumerable.Repeat(RelayProtocol.Encode(new Ping()), 10_000).SelectMany(bytes => bytes)]);
        await stranger.AwaitEnd();
    }

    /// <summary>Greets, joins the honest room and sends the batch, with no client of ours in between.</summary>
    static async Task Send(TestServer server, byte[] batch)
    {
        using var stranger = await Stranger.Connect(server);
        await stranger.Send(Greeting, Joining, batch);
        await stranger.AwaitEnd();
    }

    /// <summary>An honest player can still make a room.</summary>
    static async Task OpenAnotherRoom(TestServer server)
    {
        using var player = new RawClient(server);
        await player.Enter(RawClient.Create("another"));
        await player.Do(new LeaveRoom(MayReturn: false));
    }

    /// <summary>What a host told to take forwarded headers does by itself: it would take them from anybody.</summary>
    sealed class ForwardingFromAnybody : IStartupFilter
    {
        public static void AddTo(IServiceCollection services)
        {
            services.Configure<ForwardedHeadersOptions>(forwarding =>
            {
                forwarding.ForwardedHeaders = ForwardedHeaders.XForwardedFor;
                forwarding.KnownProxies.Clear();
                forwarding.KnownIPNetworks.Clear();
            });
            services.AddTransient<IStartupFilter, ForwardingFromAnybody>();
        }

        public Action<IApplicationBuilder> Configure(Action<IApplicationBuilder> next) => app =>
        {
            app.UseForwardedHeaders();
            next(app);
        };
    }

    /// <summary>
    /// A master and a bystander who share a room, a cached event and a room property. Like a match, the room keeps what a
    /// leaver sent.
    /// </summary>
    sealed class HonestRoom : IDisposable
    {
        public const string Name = "honest";

        static readonly RoomRules Rules = new(
            MaxPlayers: 8, CleansUpAfterLeavers: false, PlayerTimeToLiveMs: 60_000, EmptyRoomTimeToLiveMs: 60_000);
        static readonly Forward Cached = new(TrafficKind.Event, 0, Routing.LaterJoiners, new byte[] { 7 });
        static readonly Forward CachedLater = Cached with { Payload = new byte[] { 8 } };

        readonly TestServer _server;
        readonly RawClient _master;
        readonly RawClient _bystander;
        readonly List<(RawClient Client, int Actor)> _intruders = [];
        Guid _ticket;

        HonestRoom(TestServer server)
        {
            _server = server;
            _master = new RawClient(server);
            _bystander = new RawClient(server);
        }

        public static async Task<HonestRoom> Open(TestServer server)
        {
            var room = new HonestRoom(server);
            await room._master.Enter(RawClient.Create(Name, Rules));
            await room._master.Do(Cached, new ChangeRoomProperties(new() { ["t"] = [3] }));
            room._ticket = (await room._bystander.Enter(new JoinRoom(Name))).Ticket;
            return room;
        }

        /// <summary>A member of the room whose offence is up to the caller.</summary>
        public async Task<(RawClient Client, int Actor)> Intruder()
        {
            var intruder = new RawClient(_server);
            var actor = (await intruder.Enter(new JoinRoom(Name))).Actor;
            _intruders.Add((intruder, actor));
            return (intruder, actor);
        }

        /// <summary>
        /// Traffic and pings still flow, the room still keeps what the master caches, a random newcomer lands here and
        /// catches up on all of it and on nothing of a dropped offender's, the bystander leaves and comes back on its ticket,
        /// and the master can still start the match: the room then stays closed, whoever else tries to open it.
        /// </summary>
        public async Task PlaysOn()
        {
            await _bystander.Read<Notice>();
            var traffic = new Forward(TrafficKind.Call, 0, Routing.Others, new byte[] { 9 });
            await _master.Do(traffic, CachedLater);
            Assert.Contains(await _bystander.Read<Notice.Forwarded>(), seen => seen.Payload is [9]);

            using var newcomer = new RawClient(_server);
            var joined = await newcomer.Enter(new JoinRandomRoom());
            Assert.Equal(Name, joined.Room.Name);
            Assert.Equal([3], joined.Room.Properties["t"]);
            CaughtUp(await newcomer.Read<Notice.Forwarded>(), joined.MasterActor);

            await _bystander.Do(new LeaveRoom(MayReturn: true));
            CaughtUp(await _bystander.Read<Notice.Forwarded>(new RejoinRoom(Name, _ticket)), joined.MasterActor);

            await _master.Do(new ChangeRoomAccess(IsOpen: false, IsVisible: true));
            Assert.Contains(await _bystander.Read<Notice.RoomAccessChanged>(), change => !change.IsOpen);
            foreach (var (intruder, _) in _intruders.Where(intruder => intruder.Client.IsConnected))
                await intruder.Do(new ChangeRoomAccess(IsOpen: true, IsVisible: true));
            using var latecomer = new RawClient(_server);
            Assert.Equal(JoinFailure.NoOpenRoom, await latecomer.BeRefused(new JoinRandomRoom()));
        }

        public void Dispose()
        {
            _master.Dispose();
            _bystander.Dispose();
            _intruders.ForEach(intruder => intruder.Client.Dispose());
        }

        void CaughtUp(Notice.Forwarded[] replayed, int master)
        {
            Assert.Equal([[7], [8]], replayed.Where(seen => seen.Sender == master).Select(seen => seen.Payload));
            Assert.DoesNotContain(replayed, seen => _intruders.Exists(dropped => !dropped.Client.IsConnected && dropped.Actor == seen.Sender));
        }
    }
}
