using System.ComponentModel;
using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.Logging;
using Zorvane.Protocol;
using Zorvane.Server;

namespace Zorvane.Desktop;

/// <summary>
/// Keeps the game's own server running for this window. The first window finds no server on the user's socket and starts
/// one as a process of its own; the others play on it. If that process ends, the next window to notice starts another.
/// What keeps it from serving is told to the player, and tried again at a pace that slows while it lasts.
/// </summary>
sealed class OwnServerWatch : IDisposable
{
    static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);
    static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(30);
    static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan ServerPoll = TimeSpan.FromMilliseconds(100);

    readonly CancellationTokenSource _closing = new();
    readonly TaskCompletionSource _ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly HttpClient _http;
    readonly string _folder;
    readonly TimeSpan _idleTimeout;
    readonly ILogger _log;
    readonly IReadOnlyList<string> _program;
    readonly Task _running;
    ServerTrouble? _trouble;

    /// <param name="olderFolder">Where an older game kept this window's own accounts; they are brought in first.</param>
    /// <param name="program">The command that runs this program, with the arguments that come before its own.</param>
    public OwnServerWatch(string folder, TimeSpan idleTimeout, string olderFolder, ILogger log, IReadOnlyList<string>? program = null)
    {
        (_folder, _idleTimeout, _log, _program) = (folder, idleTimeout, log, program ?? ThisProgram());
        Socket = OwnServerSocket.PathIn(folder);
        _http = new(OwnServerSocket.CreateHandler(Socket)) { BaseAddress = OwnServerSocket.Address, Timeout = TimeSpan.FromSeconds(2) };
        _running = Task.Run(() => RunAsync(olderFolder));
    }

    /// <summary>Completes when the server answers, or when it is clear that it will not for now.</summary>
    public Task Ready => _ready.Task;

    public string Socket { get; }

    /// <summary>What keeps the server from serving, or none while it serves.</summary>
    public ServerTrouble? Trouble => Volatile.Read(ref _trouble);

    /// <summary>The options of a window that plays on this server, through its socket alone.</summary>
    public OnlineOptions Serve(OnlineOptions online) => online with
    {
        Server = OwnServerSocket.Address,
        ServerReady = Ready,
        ServerSocket = Socket,
        Trouble = () => Trouble,
    };

    public void Dispose()
    {
        _closing.Cancel();
        _running.GetAwaiter().GetResult();
        _http.Dispose();
    }

    async Task RunAsync(string olderFolder)
    {
        try
        {
            if (!OwnServerSocket.Fits(Socket))
            {
                Tell(new("own_server_too_deep", _folder));
                return;
            }

            var (pause, imported, pending) = (CheckInterval, false, 0);
            while (true)
            {
                var (state, reason) = await EnsureRunningAsync();
                if (state == State.Serving)
                {
                    Tell(null);
                    imported = imported || await ImportAsync(olderFolder);
                    (pause, pending) = (CheckInterval, 0);
                }
                else
                {
                    if (state != State.Pending)
                    {
                        Tell(state switch
                        {
                            State.Taken => new("own_server_taken", Socket),
                            State.CannotStore => new("own_server_cannot_store", _folder),
                            _ => new("own_server_failing", reason ?? ""),
                        });
                    }
                    pause = TimeSpan.FromTicks(Math.Min(pause.Ticks * 2, LongestPause.Ticks));
                    _log.LogWarning("The game's own server does not serve ({State}); the next try is in {Pause} s",
                        state, pause.TotalSeconds);
                }

                // Another window's server that is still starting is worth a few more tries before requests go out.
                if (state != State.Pending || ++pending >= 3) _ready.TrySetResult();
                await Task.Delay(pause, _closing.Token);
            }
        }
        catch (OperationCanceledException)
        {
            // The window has closed.
        }
        finally
        {
            _ready.TrySetResult();
        }
    }

    void Tell(ServerTrouble? trouble)
    {
        var former = Interlocked.Exchange(ref _trouble, trouble);
        if (trouble is not null && trouble != former)
            _log.LogWarning("The game's own server cannot serve: {Key} {Subject}", trouble.Key, trouble.Subject);
    }

    /// <summary>Whether the server serves, and when it cannot, why, in the words of the server or of the system.</summary>
    async Task<(State, string?)> EnsureRunningAsync()
    {
        if (await AskAsync() is var found && found != State.Absent) return (found, null);

        Process server;
        try
        {
            server = Start();
        }
        catch (Exception exception) when (exception is InvalidOperationException or Win32Exception)
        {
            _log.LogWarning("The game's own server could not start: {Reason}", exception.Message);
            return (State.Failing, exception.Message);
        }

        using (server)
        {
            _log.LogInformation("Started the game's own server, process {Process}", server.Id);
            var giveUp = Stopwatch.StartNew();
            while (giveUp.Elapsed < StartPatience)
            {
                if (await AskAsync() is var state && state != State.Absent) return (state, null);
                if (server.HasExited)
                {
                    // One that leaves at once found another window's server starting, or the last one still stopping.
                    return server.ExitCode switch
                    {
                        0 => (State.Pending, null),
                        OwnServerProcess.SocketTaken => (State.Taken, null),
                        _ => (State.Failing, await ReasonAsync(server)),
                    };
                }

                await Task.Delay(ServerPoll, _closing.Token);
            }

            return (State.Failing, $"it did not answer within {StartPatience.TotalSeconds} s.");
        }
    }

    /// <summary>What a server that ended wrote of why, or its exit code where it wrote nothing.</summary>
    async Task<string> ReasonAsync(Process server)
    {
        var written = (await server.StandardError.ReadToEndAsync(_closing.Token)).Trim();
        _log.LogWarning("The game's own server ended with exit code {Code}: {Reason}", server.ExitCode, written);
        return written.Length > 0 ? written : $"it ended with exit code {server.ExitCode}.";
    }

    async Task<State> AskAsync()
    {
        try
        {
            using var answer = await _http.GetAsync(ServerAddress.HealthPath, _closing.Token);
            // The server answers, and so is not to be started again, but tells that it cannot store.
            if (answer.StatusCode == HttpStatusCode.ServiceUnavailable) return State.CannotStore;
            return answer.IsSuccessStatusCode ? State.Serving : State.Absent;
        }
        catch (HttpRequestException exception) when (exception.InnerException is ForeignListenerException)
        {
            return State.Taken;
        }
        catch (Exception exception) when (exception is HttpRequestException || exception is TaskCanceledException && !_closing.IsCancellationRequested)
        {
            return State.Absent;
        }
    }

    // The same program, whether the player started the apphost or the runtime with the assembly.
    static string[] ThisProgram()
    {
        var program = Environment.ProcessPath ?? throw new InvalidOperationException("The program's path is unknown.");
        return Path.GetFileNameWithoutExtension(program) == "dotnet" ? [program, typeof(OwnServerWatch).Assembly.Location] : [program];
    }

    Process Start()
    {
        var start = new ProcessStartInfo(_program[0])
        {
            UseShellExecute = false,
            CreateNoWindow = true,
            // Pipes of its own: the server holds none of the window's output open, which would keep a shell pipeline or a
            // log reader waiting for as long as it runs. Its errors come back to this window alone, which reads why it
            // could not serve there, and closes that pipe once it serves.
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])[.. _program.Skip(1), OwnServerProcess.Command, "--folder", _folder, "--idle-timeout", $"{_idleTimeout}"])
            start.ArgumentList.Add(argument);

        var process = Process.Start(start) ?? throw new InvalidOperationException("The server's process did not start.");
        process.StandardInput.Close();
        process.StandardOutput.Close();
        return process;
    }

    /// <summary>
    /// Hands the server the accounts of an older per-window database, which it moves aside once they are in, and waits for
    /// as long as the server takes. Returns whether that is settled; an import that the server's end cut short is handed
    /// in again once a server serves, and the server finishes it or does it anew.
    /// </summary>
    async Task<bool> ImportAsync(string olderFolder)
    {
        var folder = Path.GetFullPath(olderFolder);
        if (!File.Exists(Path.Combine(folder, "zorvane.db"))) return true;
        if (RealPath.Of(folder) == RealPath.Of(_folder)) return true;

        var request = $"{LoopbackServer.ImportPath}?folder={Uri.EscapeDataString(folder)}";
        using var imports = new HttpClient(OwnServerSocket.CreateHandler(Socket))
        {
            BaseAddress = OwnServerSocket.Address,
            Timeout = Timeout.InfiniteTimeSpan,
        };
        try
        {
            using var answer = await imports.PostAsync(request, content: null, _closing.Token);
            var told = await answer.Content.ReadAsStringAsync(_closing.Token);
            switch (answer.StatusCode)
            {
                case HttpStatusCode.OK:
                    _log.LogInformation("The game's own server has the accounts of {Folder}. {Told}", folder, told);
                    return true;
                case HttpStatusCode.NotFound:
                    return true;
                case HttpStatusCode.ServiceUnavailable:
                    _log.LogInformation("The accounts of {Folder} stay there for now. {Told} The next server brings them in", folder, told);
                    return false;
                default:
                    _log.LogWarning("The accounts of {Folder} stay there, as they were. {Told}", folder, told);
                    return true;
            }
        }
        catch (HttpRequestException exception)
        {
            _log.LogInformation("The accounts of {Folder} stay there for now: the server ended during the import ({Reason}). The next server brings them in",
                folder, exception.Message);
            return false;
        }
    }

    enum State
    {
        Serving,
        Absent,
        /// <summary>Another window's server is starting or stopping.</summary>
        Pending,
        Taken,
        /// <summary>The server runs, but its disk is full.</summary>
        CannotStore,
        Failing,
    }
}
