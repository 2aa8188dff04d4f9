using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Zorvane.Protocol;
using Zorvane.Server;

namespace Zorvane.Desktop;

/// <summary>
/// Keeps the game's own server running for this window. The first window finds no server and starts one as a process of
/// its own; the others play on it. If that process ends, the next window to notice starts another.
/// </summary>
sealed class OwnServerWatch : IDisposable
{
    static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);
    static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan ServerPoll = TimeSpan.FromMilliseconds(100);

    readonly CancellationTokenSource _closing = new();
    readonly TaskCompletionSource _ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(2) };
    readonly Uri _address;
    readonly int _port;
    readonly string _folder;
    readonly TimeSpan _idleTimeout;
    readonly ILogger _log;
    readonly Task _running;

    /// <param name="olderFolder">Where an older game kept this window's own accounts; they are brought in first.</param>
    public OwnServerWatch(int port, string folder, TimeSpan idleTimeout, string olderFolder, ILogger log)
    {
        (_address, _port, _folder, _idleTimeout, _log) = (ServerAddress.Loopback(port), port, folder, idleTimeout, log);
        _running = Task.Run(() => RunAsync(olderFolder));
    }

    /// <summary>Completes when the server answers, or when it is clear that it will not.</summary>
    public Task Ready => _ready.Task;

    public string KeyFile => Path.Combine(_folder, OwnServerKey.FileName);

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
            try
            {
                await EnsureRunningAsync();
                await ImportAsync(olderFolder);
            }
            catch (Exception exception) when (IsStartFailure(exception))
            {
                _log.LogError(exception, "The game's own server could not start; online play and accounts are unavailable.");
            }

            _ready.TrySetResult();
            while (true)
            {
                await Task.Delay(CheckInterval, _closing.Token);
                try
                {
                    await EnsureRunningAsync();
                }
                catch (Exception exception) when (IsStartFailure(exception))
                {
                    _log.LogWarning("The game's own server is not back yet: {Reason}", exception.Message);
                }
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

    static bool IsStartFailure(Exception exception) =>
        exception is TimeoutException or IOException or InvalidOperationException or HttpRequestException or Win32Exception;

    async Task EnsureRunningAsync()
    {
        var giveUp = Stopwatch.StartNew();
        while (!await AnswersAsync())
        {
            if (giveUp.Elapsed > StartPatience) throw new TimeoutException($"No server answered at {_address}.");

            using var server = Start();
            _log.LogInformation("Started the game's own server, process {Process}", server.Id);
            while (!server.HasExited)
            {
                if (await AnswersAsync()) return;
                if (giveUp.Elapsed > StartPatience) throw new TimeoutException($"No server answered at {_address}.");
                await Task.Delay(ServerPoll, _closing.Token);
            }

            // One that leaves at once found another window's server starting, or the last one still stopping.
            await Task.Delay(ServerPoll, _closing.Token);
        }
    }

    async Task<bool> AnswersAsync()
    {
        try
        {
            using var answer = await _http.GetAsync(new Uri(_address, ServerAddress.HealthPath), _closing.Token);
            return answer.IsSuccessStatusCode;
        }
        catch (Exception exception) when (exception is HttpRequestException || exception is TaskCanceledException && !_closing.IsCancellationRequested)
        {
            return false;
        }
    }

    Process Start()
    {
        // The same program, whether the player started the apphost or the runtime with the assembly.
        var program = Environment.ProcessPath ?? throw new InvalidOperationException("The program's path is unknown.");
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
            // Pipes of its own, closed at once: the server holds none of the window's output open, which would keep a
            // shell pipeline or a log reader waiting for as long as it runs.
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") start.ArgumentList.Add(typeof(OwnServerWatch).Assembly.Location);
        foreach (var argument in (string[])[
            OwnServerProcess.Command, "--port", $"{_port}", "--folder", _folder, "--idle-timeout", $"{_idleTimeout}"])
            start.ArgumentList.Add(argument);

        var process = Process.Start(start) ?? throw new InvalidOperationException("The server's process did not start.");
        process.StandardInput.Close();
        process.StandardOutput.Close();
        process.StandardError.Close();
        return process;
    }

    /// <summary>Hands the server the accounts of an older per-window database, which it moves aside once they are in.</summary>
    async Task ImportAsync(string olderFolder)
    {
        var folder = Path.GetFullPath(olderFolder);
        if (folder == _folder || !File.Exists(Path.Combine(folder, "zorvane.db")) || OwnServerKey.Read(KeyFile) is not { } key)
            return;

        var proof = OwnServerKey.SignImport(key, folder);
        var request = new Uri(_address, $"{LoopbackServer.ImportPath}?folder={Uri.EscapeDataString(folder)}&proof={proof}");
        using var imports = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = StartPatience };
        try
        {
            using var answer = await imports.PostAsync(request, content: null, _closing.Token);
            if (answer.IsSuccessStatusCode) _log.LogInformation("Brought the accounts of {Folder} to the game's own server", folder);
            else _log.LogWarning("The accounts of {Folder} stay there: the server answered {Status}", folder, (int)answer.StatusCode);
        }
        catch (Exception exception) when (exception is HttpRequestException
            || exception is TaskCanceledException && !_closing.IsCancellationRequested)
        {
            _log.LogWarning("The accounts of {Folder} stay there: {Reason}", folder, exception.Message);
        }
    }
}
