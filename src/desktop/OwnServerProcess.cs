using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Zorvane.Server;

namespace Zorvane.Desktop;

/// <summary>
/// The program's hidden mode that runs the game's own server, for every window of the user on this machine. A window
/// starts it; it outlives any window that closes or crashes, and ends once no request has reached it for a while.
/// </summary>
static partial class OwnServerProcess
{
    public const string Command = "own-server";
    static readonly TimeSpan IdleCheck = TimeSpan.FromSeconds(1);

    public static int Run(int port, string folder, TimeSpan idleTimeout)
    {
        // A session of its own keeps the terminal's signals, and the end of the window's process group, away from it.
        if (!OperatingSystem.IsWindows()) _ = CreateSession();
        Console.SetOut(TextWriter.Null);
        Console.SetError(TextWriter.Null);

        OwnServerFolder.Create(folder);
        using var log = new GameLog(Path.Combine(folder, "server.log"), TextWriter.Null);
        using var stopping = new CancellationTokenSource();
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = true;
            stopping.Cancel();
        });
        try
        {
            ServeAsync(port, folder, idleTimeout, log, stopping.Token).GetAwaiter().GetResult();
            return 0;
        }
        catch (Exception exception)
        {
            log.LogError(exception, "The game's own server failed");
            return 1;
        }
    }

    static async Task ServeAsync(int port, string folder, TimeSpan idleTimeout, ILogger log, CancellationToken stopping)
    {
        // One server for the user and the port: another that holds the lock, still starting or still stopping, keeps it.
        // Servers on other ports share the accounts.
        FileStream held;
        try
        {
            var path = Path.Combine(folder, $"server-{port}.lock");
            held = OwnerOnly.Hold(path);
        }
        catch (IOException)
        {
            log.LogInformation("Another of the game's own servers serves port {Port}", port);
            return;
        }

        await using var lockFile = held;
        LoopbackServer server;
        try
        {
            server = await LoopbackServer.StartAsync(port, folder, builder => builder.Logging
                .AddProvider(new SharedLog(log))
                .AddFilter((category, level) => level >= (category?.StartsWith("Zorvane", StringComparison.Ordinal) == true
                    ? LogLevel.Information
                    : LogLevel.Warning))
                // A failed start comes back as an exception, and losing the race for the port is no error.
                .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None));
        }
        catch (IOException exception)
        {
            log.LogWarning("The game's own server cannot listen on port {Port}: {Reason}", port, exception.Message);
            return;
        }

        await using var serving = server;
        log.LogInformation("Serving this machine at {Address}, from process {Process}", server.Address, Environment.ProcessId);
        try
        {
            while (server.IdleFor < idleTimeout) await Task.Delay(IdleCheck, stopping);
            log.LogInformation("No window has asked for anything in {Timeout}; the server stops", idleTimeout);
        }
        catch (OperationCanceledException)
        {
            log.LogInformation("The server was asked to stop");
        }
    }

    [LibraryImport("libc", EntryPoint = "setsid")]
    private static partial int CreateSession();

    sealed class SharedLog(ILogger log) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => log;

        public void Dispose()
        {
        }
    }
}
