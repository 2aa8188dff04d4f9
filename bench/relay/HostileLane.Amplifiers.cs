using System.Net;
using System.Net.WebSockets;
using System.Threading.Channels;
using Zorvane.Protocol;

namespace Zorvane.Bench;

// The attackers who make the server hold or send much more than they send themselves.
sealed partial class HostileLane
{
    const int Rejoiners = 8;
    const int FlagTogglers = 8;
    const int Watchers = 200;
    const int ObjectsARound = 1000;
    const int ReconnectingSenders = 1;
    const int HangUpLoopers = 8;

    // Under a connection's burst of 512 KB at the default rate.
    const int MessagesAConnection = 60;

    // Within the default budget, as for the other kinds: 1,000 requests cost 128 KB.
    static readonly TimeSpan RejoinPace = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// Keeps a room that holds what leavers made, and comes back to it as ever new players who each make as many objects as
    /// a player may and leave them behind.
    /// </summary>
    async Task RejoinAsync(Uri server, IPAddress from)
    {
        var room = $"{from} rejoined";
        using var holder = await ConnectAsync(server, from);
        var holding = ReadAsync(holder, _ => { });
        await SendAsync(holder, new Request.Hello(RelayProtocol.Version, "bench", "1"));
        await SendAsync(holder, new Request.CreateRoom(room, new RoomRules(8, CleansUpAfterLeavers: false), [], JoinIfPresent: true));

        using var comer = await ConnectAsync(server, from);
        var actors = Channel.CreateUnbounded<int>();
        var coming = ReadAsync(comer, notice =>
        {
            if (notice is Notice.JoinedRoom entry) actors.Writer.TryWrite(entry.Actor);
        });
        await SendAsync(comer, new Request.Hello(RelayProtocol.Version, "bench", "1"));
        using var pace = new PeriodicTimer(RejoinPace);
        do
        {
            await SendAsync(comer, new Request.JoinRoom(room));
            var actor = await UnlessHungUp(actors.Reader.ReadAsync(_stop.Token).AsTask(), holding, coming);
            for (var made = 0; made < ObjectsARound; made += 100)
            {
                byte[] batch = [.. Enumerable.Range(made + 1, 100).SelectMany(number => RelayProtocol.Encode(
                    new Request.Forward(TrafficKind.Instantiate, actor * ViewIds.PerActor + number, Routing.LaterJoiners, new byte[16])))];
                await comer.SendAsync(batch, WebSocketMessageType.Binary, true, _stop.Token);
            }

            await SendAsync(comer, new Request.LeaveRoom(MayReturn: false));
        }
        while (await pace.WaitForNextTickAsync(_stop.Token));
    }

    /// <summary>Shows and hides a room with large properties, one change at a time, so that none go out together.</summary>
    async Task ToggleFlagsAsync(Uri server, IPAddress from)
    {
        using var socket = await ConnectAsync(server, from);
        var pongs = new SemaphoreSlim(0);
        var reading = ReadAsync(socket, notice =>
        {
            if (notice is Notice.Pong) pongs.Release();
        });
        await SendAsync(socket, new Request.Hello(RelayProtocol.Version, "bench", "1"));
        var bait = new Dictionary<string, byte[]?> { ["bait"] = new byte[1000] };
        await SendAsync(socket, new Request.CreateRoom($"{from} {Guid.NewGuid()}", new RoomRules(8), bait, JoinIfPresent: false));
        for (var change = 0; ; change++)
        {
            await SendAsync(socket, new Request.ChangeRoomAccess(IsOpen: false, IsVisible: change % 2 == 1));
            await SendAsync(socket, new Request.Ping());
            await UnlessHungUp(pongs.WaitAsync(_stop.Token).ContinueWith(_ => 0, TaskScheduler.Default), reading);
        }
    }

    /// <summary>Watches the room list, which the togglers change.</summary>
    async Task WatchAsync(Uri server, IPAddress from)
    {
        using var socket = await ConnectAsync(server, from);
        var reading = ReadAsync(socket, _ => { });
        await SendAsync(socket, new Request.Hello(RelayProtocol.Version, "bench", "1"));
        await SendAsync(socket, new Request.JoinLobby());
        await reading.WaitAsync(_stop.Token);
        throw new WebSocketException("The server hung up.");
    }

    /// <summary>
    /// Keeps a room with a reader in it, and sends it less than a connection's burst from one connection after another, each
    /// hung up before it overspends.
    /// </summary>
    async Task SendAndReconnectAsync(Uri server, IPAddress from)
    {
        var (holder, holding, room) = await HoldRoomAsync(server, from, []);
        using var held = holder;
        var bulk = RelayProtocol.Encode(new Request.Forward(TrafficKind.Event, 0, Routing.Others, new byte[8 * 1024]));
        while (true)
        {
            using var sender = await ConnectAsync(server, from);
            var reading = await JoinAsync(sender, room, holding);
            for (var sent = 0; sent < MessagesAConnection; sent++)
                await UnlessHungUp(sender.SendAsync(bulk, WebSocketMessageType.Binary, true, _stop.Token), reading, holding);
            sender.Abort();
        }
    }

    /// <summary>Keeps a listed room with large properties, and joins it from one connection after another, each hung up at once.</summary>
    async Task HangUpAsync(Uri server, IPAddress from)
    {
        var properties = Enumerable.Range(0, 8).ToDictionary(key => $"{key}", _ => (byte[]?)new byte[120]);
        var (holder, holding, room) = await HoldRoomAsync(server, from, properties);
        using var held = holder;
        while (true)
        {
            using var looper = await ConnectAsync(server, from);
            await JoinAsync(looper, room, holding);
            looper.Abort();
        }
    }

    /// <summary>Makes a room and stays in it, reading.</summary>
    async Task<(WebSocket Holder, Task Holding, string Room)> HoldRoomAsync(Uri server, IPAddress from, Dictionary<string, byte[]?> properties)
    {
        var room = $"{from} {Guid.NewGuid()}";
        var holder = await ConnectAsync(server, from);
        var holding = await JoinAsync(holder, room, properties);
        return (holder, holding, room);
    }

    /// <summary>Greets and joins a room, or makes it; answers the connection's reading once the room has been entered.</summary>
    async Task<Task> JoinAsync(WebSocket socket, string room, Dictionary<string, byte[]?> properties, params Task[] others)
    {
        var joined = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var reading = ReadAsync(socket, notice =>
        {
            if (notice is Notice.JoinedRoom) joined.TrySetResult();
            else if (notice is Notice.JoinFailed failed) joined.TrySetException(new WebSocketException($"Refused: {failed.Reason}"));
        });
        await SendAsync(socket, new Request.Hello(RelayProtocol.Version, "bench", "1"));
        await SendAsync(socket, new Request.CreateRoom(room, new RoomRules(8), properties, JoinIfPresent: true));
        await UnlessHungUp(joined.Task.WaitAsync(_stop.Token), [reading, .. others]);
        return reading;
    }

    Task<Task> JoinAsync(WebSocket socket, string room, params Task[] others) => JoinAsync(socket, room, [], others);

    /// <summary>Waits for the task, unless one of the connections ends first.</summary>
    static Task UnlessHungUp(Task task, params Task[] readings) => UnlessHungUp(Finished(task), readings);

    static async Task<bool> Finished(Task task)
    {
        await task;
        return true;
    }

    /// <summary>What the task answers, unless one of the connections ends first.</summary>
    static async Task<T> UnlessHungUp<T>(Task<T> task, params Task[] readings)
    {
        var ended = await Task.WhenAny([task, .. readings]);
        if (ended != task)
        {
            await ended;
            throw new WebSocketException("The server hung up.");
        }

        return await task;
    }

    static Task ReadAsync(WebSocket socket, Action<Notice> receive) =>
        BatchSocket.ReceiveAsync<Notice>(socket, RelayProtocol.MaxNoticeBatchBytes, (notice, _) => receive(notice));
}
