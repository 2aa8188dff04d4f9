using System.Net.WebSockets;
using Zorvane.Protocol;

namespace Zorvane.Bench;

/// <summary>Connects a <see cref="LoadPlayer"/> to the relay, from a loopback address that the players of its room share.</summary>
static class RelayPlayer
{
    public static async Task<Action<byte[]>> JoinAsync(Uri server, int room, LoadPlayer player)
    {
        var socket = new ClientWebSocket();
        using var connector = LoopbackAddress.Connector(LoopbackAddress.Of(block: 10, room));
        await socket.ConnectAsync(new Uri($"ws://{server.Authority}/{RelayProtocol.Path}"), connector, CancellationToken.None);

        var joined = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        _ = BatchSocket.ReceiveAsync<Notice>(socket, RelayProtocol.MaxNoticeBatchBytes, (notice, _) =>
        {
            if (notice is Notice.Forwarded update) player.Receive(update.Payload);
            else if (notice is Notice.JoinedRoom entry) joined.SetResult(entry.Actor);
        });

        Send(new Request.Hello(RelayProtocol.Version, "bench", "1"));
        Send(new Request.CreateRoom($"room {room}", new RoomRules(RoomLoad.PlayersPerRoom), [], JoinIfPresent: true));
        var viewId = await joined.Task * ViewIds.PerActor + 1;
        return update => Send(new Request.Forward(TrafficKind.State, viewId, Routing.Sender, update));

        void Send(Request request) =>
            _ = socket.SendAsync(RelayProtocol.Encode(request), WebSocketMessageType.Binary, true, CancellationToken.None);
    }
}
