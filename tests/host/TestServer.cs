using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zorvane.Protocol;
using Zorvane.Server;

namespace Zorvane.TestHost;

/// <summary>
/// The real server on a free loopback port, or on the socket in its folder as the game's own listens, with a data folder of
/// its own. An error in its log fails the test; the rest of
/// its log, from information up, can be read and awaited.
/// </summary>
public sealed class TestServer : IDisposable
{
    /// <summary>How long anything on the loopback interface may take before a test gives up; only a fault uses it up.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly TempFolder _folder = new();
    readonly LoopbackServer _server;
    readonly ErrorLog _errors = new();

    // Tests block pool threads while they wait for sockets, which need pool threads too.
    static TestServer() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 4 + 16, 1);

    /// <param name="configure">Changes settings (<c>builder.Configuration["Relay:MaxRooms"] = "1"</c>) or services.</param>
    /// <param name="onSocket">Listens as the game's own server does, on a Unix domain socket in its folder.</param>
    public TestServer(Action<WebApplicationBuilder>? configure = null, bool onSocket = false)
    {
        EndPoint listen = onSocket
            ? new UnixDomainSocketEndPoint(OwnServerSocket.PathIn(DataDirectory))
            : new IPEndPoint(IPAddress.Loopback, 0);
        _server = Task.Run(() => LoopbackServer.StartAsync(listen, DataDirectory, builder =>
        {
            // Stepped clients run far ahead of the wall clock, or far behind it on a busy machine.
            builder.Configuration.AddInMemoryCollection([
                new("Relay:MaxBytesPerSecond", $"{int.MaxValue}"),
                new("Relay:MaxBytesPerSecondPerAddress", $"{int.MaxValue}"),
                new("Relay:RoomsPerMinutePerAddress", $"{int.MaxValue}"),
            ]);
            builder.Configuration["Relay:SilenceTimeout"] = $"{Patience}";
            builder.Configuration["OpenDatabaseAtStart"] = "false";
            builder.Logging.AddProvider(_errors);
            configure?.Invoke(builder);
        })).GetAwaiter().GetResult();
    }

    public Uri Address => _server.Address;

    /// <summary>The socket that it listens on, or none for a loopback port.</summary>
    public string? Socket => _server.Socket;

    /// <summary>A handler that reaches the server over its transport, whichever it is.</summary>
    public HttpMessageHandler CreateHandler() =>
        Socket is { } socket ? OwnServerSocket.CreateHandler(socket) : new SocketsHttpHandler { UseProxy = false };

    public string DataDirectory => _folder.Path;

    public IServiceProvider Services => _server.Services;

    public int ConnectionCount => Services.GetRequiredService<RelayEndpoint>().ConnectionCount;

    /// <summary>The server's log lines so far, from information up.</summary>
    public IReadOnlyCollection<string> Logged => _errors.Logged;

    /// <summary>Waits until a line of the server's log holds the text, and returns that line.</summary>
    public string AwaitLog(string text)
    {
        string? line = null;
        if (!SpinWait.SpinUntil(() => (line = Logged.FirstOrDefault(logged => logged.Contains(text, StringComparison.Ordinal))) is not null, Patience))
            throw new TimeoutException($"The server never logged '{text}'. It logged:\n{string.Join('\n', Logged)}");
        return line!;
    }

    public void Dispose()
    {
        Task.Run(() => _server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        _folder.Dispose();
        if (!_errors.Lines.IsEmpty)
            throw new InvalidOperationException($"The server logged:\n{string.Join('\n', _errors.Lines)}");
    }

    /// <summary>Keeps the server's own lines from information up, and every library's warnings and errors.</summary>
    sealed class ErrorLog : ILoggerProvider
    {
        public ConcurrentQueue<string> Lines { get; } = [];

        public ConcurrentQueue<string> Logged { get; } = [];

        public ILogger CreateLogger(string categoryName) =>
            new Category(this, categoryName.StartsWith("Zorvane", StringComparison.Ordinal) ? LogLevel.Information : LogLevel.Warning);

        public void Dispose()
        {
        }

        sealed class Category(ErrorLog log, LogLevel least) : ILogger
        {
            public bool IsEnabled(LogLevel logLevel) => logLevel >= least && logLevel != LogLevel.None;

            public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

            public void Log<TState>(
                LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
            {
                if (!IsEnabled(level)) return;
                log.Logged.Enqueue($"{level}: {format(state, error)}");
                if (level >= LogLevel.Error) log.Lines.Enqueue($"{format(state, error)} {error}");
            }
        }
    }
}
