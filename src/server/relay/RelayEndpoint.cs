using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>Accepts the relay's WebSockets and runs a <see cref="Session"/> for each.</summary>
public sealed class RelayEndpoint(
    IOptions<RelayOptions> options, TimeProvider time, IHostApplicationLifetime lifetime, ILogger<RelayEndpoint> logger)
{
    readonly Matchmaker _matchmaker = new(options.Value, time);
    int _connectionCount;

    /// <summary>The clients connected. One counts until its room has been told that it left.</summary>
    public int ConnectionCount => Volatile.Read(ref _connectionCount);

    /// <summary>How much each occupied room holds, for the benchmarks.</summary>
    internal List<RoomUsage> MeasureRooms() => [.. _matchmaker.ListRooms().Select(room => room.MeasureUsage())];

    internal async Task ServeAsync(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        try
        {
            if (Interlocked.Increment(ref _connectionCount) > options.Value.MaxConnections)
            {
                context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                return;
            }

            using var socket = await context.WebSockets.AcceptWebSocketAsync(new WebSocketAcceptContext
            {
                KeepAliveInterval = options.Value.SilenceTimeout / 4,
                KeepAliveTimeout = options.Value.SilenceTimeout / 2,
            });
            await new Session(socket, _matchmaker, options.Value, time, logger).RunAsync(lifetime.ApplicationStopping);
        }
        finally
        {
            Interlocked.Decrement(ref _connectionCount);
        }
    }
}
