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
