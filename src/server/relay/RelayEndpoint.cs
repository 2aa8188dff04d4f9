using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>Accepts the relay's WebSockets and runs a <see cref="Session"/> for each.</summary>
public sealed class RelayEndpoint(
    IOptions<RelayOptions> options, Floods floods, TimeProvider time, IHostApplicationLifetime lifetime,
    ILogger<RelayEndpoint> logger) : IDisposable
{
    readonly Matchmaker _matchmaker = new(options.Value, time, logger);
    readonly NoticeQueues _queues = new(options.Value);
    readonly AddressTally _connectionsByAddress = new();
    readonly AddressTally _connectionsByNetwork = new();
    readonly AddressBudgets _budgets = new(options.Value, time);
    readonly Dictionary<string, long> _minuteOfLastRefusal = [];
    long _minuteSwept;
    int _connectionCount;

    /// <summary>The clients connected. One counts until its room has been told that it left.</summary>
    public int ConnectionCount => Volatile.Read(ref _connectionCount);

    /// <summary>The bytes that all connections have queued and not yet sent.</summary>
    public long QueuedBytes => _queues.Meter.Bytes;

    /// <summary>How much each occupied room holds, for the benchmarks.</summary>
    internal List<RoomUsage> MeasureRooms() => [.. _matchmaker.ListRooms().Select(room => room.MeasureUsage())];

    public void Dispose() => _matchmaker.Dispose();

    internal async Task ServeAsync(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        var address = ClientAddress.Of(context);

        // Behind a proxy, only the forwarded address tells a flooder; the connection comes from the proxy.
        if (floods.IsBackingOff(address))
        {
            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            return;
        }

        try
        {
            if (Admit(address) is { } refusal)
            {
                if (IsFirstRefusalThisMinute(address))
                {
                    logger.LogWarning("Refused a connection from {Address}: {Reason} Its other refusals this minute go unlogged.",
                        address, refusal.Reason);
                }

                context.Response.StatusCode = refusal.Status;
                return;
            }

            // The probe's pings keep the connection alive and tell a client that reads from one that only answers.
            using var socket = await context.WebSockets.AcceptWebSocketAsync(
                new WebSocketAcceptContext { KeepAliveInterval = TimeSpan.Zero });
            var probe = context.Features.Get<ProbedUpgrade>()?.Probe
                ?? throw new InvalidOperationException("The relay's WebSockets open under a probe.");
            var budget = _budgets.Open(address);
            try
            {
                var session = new Session(socket, probe, address, budget, _matchmaker, _queues, floods, options.Value, time, logger);
                await session.RunAsync(lifetime.ApplicationStopping);
            }
            finally
            {
                _budgets.Close(address);
            }
        }
        finally
        {
            Interlocked.Decrement(ref _connectionCount);
            lock (_connectionsByAddress)
            {
                _connectionsByAddress.Remove(address);
                if (ClientAddress.NetworkOf(address) is { } network) _connectionsByNetwork.Remove(network);
            }
        }
    }

    /// <summary>Counts a newcomer in, and answers why it is turned away, if it is.</summary>
    (int Status, string Reason)? Admit(string address)
    {
        var total = Interlocked.Increment(ref _connectionCount);
        var network = ClientAddress.NetworkOf(address);
        int fromAddress, fromNetwork = 0;
        lock (_connectionsByAddress)
        {
            _connectionsByAddress.Add(address);
            fromAddress = _connectionsByAddress[address];
            if (network is not null)
            {
                _connectionsByNetwork.Add(network);
                fromNetwork = _connectionsByNetwork[network];
            }
        }

        if (fromAddress > options.Value.MaxConnectionsPerAddress)
            return (StatusCodes.Status429TooManyRequests, $"it has {fromAddress - 1} connections open already.");

        // Another /64 of the same site is as near as the next address: it must not take every seat either.
        if (fromNetwork > options.Value.MaxConnectionsPerNetwork)
            return (StatusCodes.Status429TooManyRequests, $"its network {network} has {fromNetwork - 1} connections open already.");
        return total > options.Value.MaxConnections ? (StatusCodes.Status503ServiceUnavailable, "the server is full.") : null;
    }

    // A flood of connections must not flood the log as well. A record is worth something for its minute only; when this
    // minute's fill the bound, the refusals of yet more addresses go unlogged until the next.
    bool IsFirstRefusalThisMinute(string address)
    {
        const int MostAddresses = 10_000;
        var minute = time.GetUtcNow().ToUnixTimeSeconds() / 60;
        lock (_connectionsByAddress)
        {
            if (_minuteOfLastRefusal.TryGetValue(address, out var logged) && logged == minute) return false;

            if (_minuteOfLastRefusal.Count >= MostAddresses && _minuteSwept != minute)
            {
                _minuteSwept = minute;
                foreach (var (known, last) in _minuteOfLastRefusal)
                {
                    if (last != minute) _minuteOfLastRefusal.Remove(known);
                }

                if (_minuteOfLastRefusal.Count >= MostAddresses) return false;
            }

            _minuteOfLastRefusal[address] = minute;
            return true;
        }
    }
}
