using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;

namespace Zorvane.Bench;

/// <summary>The yardstick: a server that copies each message to the sockets of its room and does nothing else.</summary>
static class BareFanOut
{
    public static async Task<WebApplication> StartAsync()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        var app = builder.Build();

        var rooms = new ConcurrentDictionary<string, WebSocket[]>();
        app.UseWebSockets();
        app.Run(async context =>
        {
            string room = context.Request.Path;
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            rooms.AddOrUpdate(room, [socket], (_, present) => [.. present, socket]);

            var buffer = new byte[256];
            while (true)
            {
                var message = buffer.AsMemory(0, (await socket.ReceiveAsync(buffer.AsMemory(), CancellationToken.None)).Count);
                foreach (var member in rooms[room])
                    await member.SendAsync(message, WebSocketMessageType.Binary, true, CancellationToken.None);
            }
        });

        await app.StartAsync();
        return app;
    }

    public static async Task<Action<byte[]>> JoinAsync(Uri server, int room, LoadPlayer player)
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"ws://{server.Authority}/{room}"), CancellationToken.None);
        _ = ReceiveAsync();
        return update => _ = socket.SendAsync(update, WebSocketMessageType.Binary, true, CancellationToken.None);

        async Task ReceiveAsync()
        {
            var buffer = new byte[256];
            while (await socket.ReceiveAsync(buffer.AsMemory(), CancellationToken.None) is { Count: > 0 }) player.Receive(buffer);
        }
    }
}
