using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;
using Zorvane.Server;

namespace Zorvane.Desktop;

/// <summary>
/// Runs the server inside the game, in the background and for this machine only. While another window holds the port this
/// one plays on that window's server, and takes over when it closes.
/// </summary>
sealed class EmbeddedServer : IDisposable
{
    static readonly TimeSpan TakeOverInterval = TimeSpan.FromSeconds(1);

    readonly CancellationTokenSource _closing = new();
    readonly TaskCompletionSource _ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Task _running;

    public EmbeddedServer(int port, string dataFolder, ILogger log) => _running = Task.Run(() => RunAsync(port, dataFolder, log));

    /// <summary>Completes when the port is served, by this process or another, or when it is clear that it will not be.</summary>
    public Task Ready => _ready.Task;

    public void Dispose()
    {
        _closing.Cancel();
        _running.GetAwaiter().GetResult();
    }

    static bool IsTaken(int port)
    {
        try
        {
            using var probe = new TcpListener(IPAddress.Loopback, port);
            probe.Start();
            return false;
        }
        catch (SocketException exception) when (exception.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            return true;
        }
    }

    static async Task<LoopbackServer?> TryStartAsync(int port, string dataFolder, ILogger log)
    {
        if (IsTaken(port)) return null;

        try
        {
            return await LoopbackServer.StartAsync(port, dataFolder, builder => builder.Logging
                .AddProvider(new SharedLog(log))
                .SetMinimumLevel(LogLevel.Warning)
                // A failed start comes back as an exception, and losing the race for the port is no error.
                .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None));
        }
        catch (IOException) when (IsTaken(port))
        {
            return null;
        }
    }

    async Task RunAsync(int port, string dataFolder, ILogger log)
    {
        try
        {
            while (true)
            {
                await using var server = await TryStartAsync(port, dataFolder, log);
                if (server is not null) log.LogInformation("Serving this machine at {Address}", server.Address);
                _ready.TrySetResult();
                await Task.Delay(server is null ? TakeOverInterval : Timeout.InfiniteTimeSpan, _closing.Token);
            }
        }
        catch (OperationCanceledException)
        {
            // The window has closed.
        }
        catch (Exception exception)
        {
            log.LogError(exception, "The game's own server could not start; online play and accounts are unavailable.");
            _ready.TrySetResult();
        }
    }

    sealed class SharedLog(ILogger log) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => log;

        public void Dispose()
        {
        }
    }
}
