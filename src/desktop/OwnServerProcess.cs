using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Zorvane.Protocol;
using Zorvane.Server;

namespace Zorvane.Desktop;

/// <summary>
/// The program's hidden mode that runs the game's own server, for every window of the user on this machine. A window
/// starts it; it outlives any window that closes or crashes, and ends once no request has reached it for a while.
/// </summary>
static partial class OwnServerProcess
{
    public const string Command = "own-server";

    /// <summary>The exit code of a server that found its socket's path held by another program.</summary>
    public const int SocketTaken = 3;

    const int Failed = 1;
    static readonly TimeSpan IdleCheck = TimeSpan.FromSeconds(1);

    /// <param name="pauseImportAt">Holds an import at this stage until the server stops, to try a stop there.</param>
    public static int Run(string folder, TimeSpan idleTimeout, string? pauseImportAt = null)
    {
        // A session of its own keeps the terminal's signals, and the end of the window's process group, away from it.
        if (!OperatingSystem.IsWindows()) _ = CreateSession();
        // The window that started it reads why it could not serve here, since a folder that it cannot use holds no log.
        var reason = Console.Error;
        Console.SetOut(TextWriter.Null);
        Console.SetError(TextWriter.Null);

        try
        {
            OwnServerFolder.Create(folder);
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException or IOException)
        {
            return Fail(reason, exception.Message);
        }

        using var log = new GameLog(Path.Combine(folder, "server.log"), TextWriter.Null);
        using var stopping = new CancellationTokenSource();
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = true;
            stopping.Cancel();
        });
        try
        {
            return ServeAsync(folder, idleTimeout, pauseImportAt, log, stopping.Token).GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            log.LogError(exception, "The game's own server failed");
            return Fail(reason, exception.GetBaseException().Message);
        }
    }

    static int Fail(TextWriter reason, string text)
    {
        try
        {
            reason.WriteLine(text);
            reason.Flush();
        }
        catch (IOException)
        {
            // The window no longer listens: it saw the server serve.
        }

        return Failed;
    }

    /// <summary>Whether the lock is held by another process, where the system answers that it would have to wait.</summary>
    static bool IsHeldElsewhere(IOException exception) => exception.GetType() == typeof(IOException)
        && exception.HResult == (OperatingSystem.IsWindows() ? SharingViolation : OperatingSystem.IsLinux() ? 11 : 35);

    const int SharingViolation = unchecked((int)0x80070020);

    static async Task<int> ServeAsync(string folder, TimeSpan idleTimeout, string? pauseImportAt, ILogger log, CancellationToken stopping)
    {
        var socket = OwnServerSocket.PathIn(folder);
        if (!OwnServerSocket.Fits(socket))
        {
            log.LogError("The game's own server cannot listen at {Socket}: the path is too long for a socket", socket);
            return Failed;
        }

        // One server for the folder: another that holds the lock, still starting or still stopping, keeps it.
        FileStream held;
        try
        {
            held = OwnerOnly.Hold(Path.Combine(folder, "server.lock"));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            log.LogInformation("Another of the game's own servers serves {Folder}", folder);
            return 0;
        }

        await using var lockFile = held;
        LoopbackServer server;
        try
        {
            server = await LoopbackServer.StartAsync(new UnixDomainSocketEndPoint(socket), folder, builder =>
            {
                builder.Configuration[LoopbackServer.ImportPauseSetting] = pauseImportAt;
                builder.Logging
                    .AddProvider(new SharedLog(log))
                    .AddFilter((category, level) => level >= (category?.StartsWith("Zorvane", StringComparison.Ordinal) == true
                        ? LogLevel.Information
                        : LogLevel.Warning))
                    // A failed start comes back as an exception.
                    .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
            });
        }
        catch (SocketTakenException exception)
        {
            log.LogWarning("The game's own server cannot listen: {Reason}", exception.Message);
            return SocketTaken;
        }

        await using var serving = server;
        log.LogInformation("Serving the user's windows at {Socket}, from process {Process}", socket, Environment.ProcessId);
        try
        {
            while (server.IdleFor < idleTimeout) await Task.Delay(IdleCheck, stopping);
            log.LogInformation("No window has asked for anything in {Timeout}; the server stops", idleTimeout);
        }
        catch (OperationCanceledException)
        {
            log.LogInformation("The server was asked to stop");
        }

        return 0;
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
