/*
 * Checks when the relay refuses or drops a client, and which server addresses are accepted. The
 * tests that need a relay start a TestServer of their own, some with a tightened setting.
 * Well-behaved players are RawClients, which greet as soon as they are constructed. Misbehaving
 * ones come from Open, a bare WebSocket that sends just the bytes it is given and reads only when
 * the test does.
 */
using System.Net;
using System.Net.WebSockets;
using Zorvane.Protocol;
using static Zorvane.Protocol.Request;

namespace Zorvane.Tests;

public sealed class RelayLimitTests
{
    static readonly byte[] Greeting = RelayProtocol.Encode(new Hello(RelayProtocol.Version, "game", "1"));
    static readonly byte[] Joining = RelayProtocol.Encode(new JoinRandomRoom());
    /// <summary>
    /// The largest payload allowed, sent to the others in the room, so that a reader that takes
    /// nothing falls behind quickly.
    /// </summary>
    static readonly Forward Bulk = new(TrafficKind.Event, 0, Routing.Others, new byte[RelayProtocol.MaxPayloadBytes]);

    static CancellationToken Token => TestContext.Current.CancellationToken;

    [Fact]
    public async Task A_client_of_another_protocol_version_is_told_so()
    {
        using var server = new TestServer();
        using var socket = await Open(server, RelayProtocol.Encode(new Hello(RelayProtocol.Version + 1, "game", "1")));

        var answer = await socket.ReceiveAsync(new byte[256], Token);

        Assert.Equal("The server runs another version.", answer.CloseStatusDescription);
    }

    [Fact]
    public async Task A_reader_that_stalls_is_dropped()
    {
        using var server = new TestServer();
        using var host = new RawClient(server);
        await host.Enter(RawClient.Create());
        using var stalled = await Open(server, Greeting, Joining);
        await host.WaitFor<Notice.PlayerEntered>();

        var megabytesSent = 0;
        // Read ends with a ping and waits for its pong, so each round of 128 is carried out before
        // the next starts. The loop ends when the host hears that a player left; if that never
        // comes, the range fails the test on round 501.
        while (await host.Read<Notice.PlayerLeft>([.. Enumerable.Repeat(Bulk, 128)]) is [])
            Assert.InRange(++megabytesSent, 0, 500);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_client_that_falls_silent_or_never_greets_is_dropped(bool greets)
    {
        using var server = new TestServer(builder => builder.Configuration["Relay:SilenceTimeout"] = "00:00:00.4");
        using var socket = await Open(server, greets ? [Greeting] : []);

        // Reading answers the keep-alives, so only the missing greeting can get this one dropped.
        if (!greets) _ = socket.ReceiveAsync(new byte[256], Token);

        // The drop comes some time after the 0.4 seconds of silence, so the count is polled; the
        // 30 seconds only bound a failure.
        Assert.True(SpinWait.SpinUntil(() => server.ConnectionCount == 0, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public async Task A_full_server_turns_newcomers_away_and_nobody_else()
    {
        using var server = new TestServer(builder => builder.Configuration["Relay:MaxRooms"] = "1");
        using var host = new RawClient(server);
        using var newcomer = new RawClient(server);
        await host.Enter(RawClient.Create());

        Assert.Equal(JoinFailure.ServerFull, await newcomer.BeRefused(RawClient.Create("another")));
        // The limit counts rooms, not players: the refused newcomer may still join the one that
        // exists, on the same connection.
        Assert.Equal("room", (await newcomer.Enter(new JoinRoom("room"))).Room.Name);
    }

    [Fact]
    public async Task The_health_endpoint_answers_and_a_plain_request_to_the_relay_is_refused()
    {
        using var server = new TestServer();
        using var http = new HttpClient { BaseAddress = server.Address };

        Assert.Equal("Healthy", await http.GetStringAsync(ServerAddress.HealthPath, Token));
        Assert.Equal(HttpStatusCode.BadRequest, (await http.GetAsync(RelayProtocol.Path, Token)).StatusCode);
    }

    /// <summary>
    /// The whole host decides, not how it begins: 127.0.0.1.example.org is an ordinary name and is
    /// refused over http. An address without a scheme is refused as well.
    /// </summary>
    [Theory]
    [InlineData("http://localhost:5000", true)]
    [InlineData("http://[::1]:5000/", true)]
    [InlineData("https://play.example.org/zorvane", true)]
    [InlineData("http://play.example.org", false)]
    [InlineData("http://127.0.0.1.example.org", false)]
    [InlineData("play.example.org", false)]
    public void Any_host_but_loopback_needs_https(string address, bool accepted) =>
        Assert.Equal(accepted, ServerAddress.TryParse(address, out _));

    static async Task<WebSocket> Open(TestServer server, params byte[][] batches)
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"ws://{server.Address.Authority}/{RelayProtocol.Path}"), Token);
        foreach (var batch in batches) await socket.SendAsync(batch, WebSocketMessageType.Binary, endOfMessage: true, Token);
        return socket;
    }
}
