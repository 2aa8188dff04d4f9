using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.WebSockets;
using Zorvane.Protocol;

namespace Zorvane.Bench;

/// <summary>
/// Attackers beside the honest load, each on a loopback address of its own, who come back whenever they are dropped:
/// flooders, spawners of objects, fillers of room caches, readers who stall, rejoiners who leave objects behind, masters
/// who toggle their rooms' flags before the watchers of the room list, senders who hang up before they overspend and
/// connect again, and loopers who join a listed room and hang up. They run in a process of their own, so that they take
/// no time from the honest players' process either.
/// </summary>
sealed partial class HostileLane : IAsyncDisposable
{
    public const string Option = "--attack";

    const int Flooders = 20;
    const int Spawners = 20;
    const int CacheFillers = 20;
    const int StalledReaders = 100;

    // Within the default budget, so that only the limit meant for each kind can stop it.
    static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(10);
    static readonly byte[] Kilobyte = new byte[1024];

    readonly CancellationTokenSource _stop = new();
    readonly List<Task> _attackers = [];
    int _drops;

    HostileLane(Uri server)
    {
        var kinds = new (int Count, Func<Uri, IPAddress, Task> Attack)[]
        {
            (Flooders, FloodAsync), (Spawners, SpawnAsync), (CacheFillers, FillCacheAsync), (StalledReaders, StallAsync),
            (Rejoiners, RejoinAsync), (FlagTogglers, ToggleFlagsAsync),
        };
        for (var kind = 0; kind < kinds.Length; kind++)
        {
            for (var i = 0; i < kinds[kind].Count; i++)
                _attackers.Add(AttackAsync(kinds[kind].Attack, server, LoopbackAddress.Of(block: 20 + kind, i)));
        }

        // The audience of the togglers and hang-up loopers, as many on an address as the server lets one hold.
        for (var i = 0; i < Watchers; i++)
            _attackers.Add(AttackAsync(WatchAsync, server, LoopbackAddress.Of(block: 20 + kinds.Length, i / 30)));

        // The reconnecting sender and the hang-up loopers each keep to one address, as they would on one machine.
        for (var i = 0; i < ReconnectingSenders; i++)
            _attackers.Add(AttackAsync(SendAndReconnectAsync, server, LoopbackAddress.Of(block: 21 + kinds.Length, i)));
        for (var i = 0; i < HangUpLoopers; i++)
            _attackers.Add(AttackAsync(HangUpAsync, server, LoopbackAddress.Of(block: 22 + kinds.Length, 0)));
    }

    /// <summary>How many times an attacker was dropped or refused.</summary>
    public int Drops => Volatile.Read(ref _drops);

    /// <summary>Runs the lane in another process until the returned one is disposed.</summary>
    public static Attack Start(Uri server) => new(ServerProcess.StartCopy([Option, $"{server}"]));

    /// <summary>The other side: attacks until the standard input is closed, then prints how often it was stopped.</summary>
    public static async Task AttackAsync(Uri server)
    {
        var lane = new HostileLane(server);
        await Console.In.ReadToEndAsync();
        await lane.DisposeAsync();
        Console.WriteLine(lane.Drops);
    }

    public async ValueTask DisposeAsync()
    {
        await _stop.CancelAsync();
        await Task.WhenAll(_attackers);
        _stop.Dispose();
    }

    async Task AttackAsync(Func<Uri, IPAddress, Task> attack, Uri server, IPAddress from)
    {
        await Task.Yield();
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                await attack(server, from);
            }
            catch (Exception exception) when (exception is WebSocketException or IOException or HttpRequestException)
            {
                Interlocked.Increment(ref _drops);
            }
            catch (OperationCanceledException) when (_stop.IsCancellationRequested)
            {
                return;
            }
        }
    }

    /// <summary>Sends as fast as the line takes.</summary>
    async Task FloodAsync(Uri server, IPAddress from)
    {
        using var socket = await ConnectAsync(server, from);
        var bulk = RelayProtocol.Encode(new Request.Forward(TrafficKind.Event, 0, Routing.Others, new byte[8 * 1024]));
        byte[] batch = [.. bulk, .. bulk, .. bulk];
        while (true) await socket.SendAsync(batch, WebSocketMessageType.Binary, true, _stop.Token);
    }

    /// <summary>Makes networked objects, which later joiners would be sent, without end.</summary>
    Task SpawnAsync(Uri server, IPAddress from) => InOwnRoomAsync(server, from, reads: true, (actor, made) =>
        new Request.Forward(TrafficKind.Instantiate, actor * ViewIds.PerActor + 1 + made % (ViewIds.PerActor - 1),
            Routing.LaterJoiners, Kilobyte));

    /// <summary>Sends events that are kept for later joiners, without end.</summary>
    Task FillCacheAsync(Uri server, IPAddress from) => InOwnRoomAsync(server, from, reads: true, (_, _) =>
        new Request.Forward(TrafficKind.Event, 0, Routing.LaterJoiners, Kilobyte));

    /// <summary>Sends itself traffic and never reads it, while its socket still answers keep-alives.</summary>
    Task StallAsync(Uri server, IPAddress from) => InOwnRoomAsync(server, from, reads: false, (_, _) =>
        new Request.Forward(TrafficKind.Event, 0, Routing.Sender, Kilobyte));

    async Task InOwnRoomAsync(Uri server, IPAddress from, bool reads, Func<int, int, Request> next)
    {
        using var socket = await ConnectAsync(server, from, receiveBufferBytes: reads ? 0 : 4096);
        var joined = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        var reading = reads ? BatchSocket.ReceiveAsync<Notice>(socket, RelayProtocol.MaxNoticeBatchBytes, (notice, _) =>
        {
            if (notice is Notice.JoinedRoom entry) joined.TrySetResult(entry.Actor);
        }) : Task.CompletedTask;
        await SendAsync(socket, new Request.Hello(RelayProtocol.Version, "bench", "1"));
        await SendAsync(socket, new Request.CreateRoom($"{from} {Guid.NewGuid()}", new RoomRules(8), [], JoinIfPresent: false));
        var actor = reads ? await joined.Task.WaitAsync(_stop.Token) : 1;

        using var pace = new PeriodicTimer(Pace);
        for (var made = 0; await pace.WaitForNextTickAsync(_stop.Token); made++)
        {
            if (reading.IsCompleted) await reading;
            await SendAsync(socket, next(actor, made));
        }
    }

    Task SendAsync(WebSocket socket, Request request) =>
        socket.SendAsync(RelayProtocol.Encode(request), WebSocketMessageType.Binary, true, _stop.Token);

    async Task<WebSocket> ConnectAsync(Uri server, IPAddress from, int receiveBufferBytes = 0)
    {
        var socket = new ClientWebSocket();
        socket.Options.KeepAliveInterval = TimeSpan.FromSeconds(1);
        using var connector = LoopbackAddress.Connector(from, receiveBufferBytes);
        try
        {
            await socket.ConnectAsync(new Uri($"ws://{server.Authority}/{RelayProtocol.Path}"), connector, _stop.Token);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The process that runs the lane.</summary>
    public sealed class Attack(Process process) : IDisposable
    {
        /// <summary>How often an attacker was dropped or refused; known once the process has been disposed.</summary>
        public int Drops { get; private set; }

        bool _isStopped;

        public void Dispose()
        {
            if (_isStopped) return;

            _isStopped = true;
            process.StandardInput.Close();
            Drops = int.Parse(process.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);
            process.WaitForExit();
            process.Dispose();
        }
    }
}
