using System.Diagnostics;
using Zorvane.Desktop;
using Zorvane.Protocol;
using Zorvane.Server;

namespace Zorvane.Tests;

/// <summary>
/// The game's own server as a window starts it: the real program in its hidden mode, in a process of its own, on the socket
/// in its folder, read through its log. An error in that log fails the test.
/// </summary>
sealed class OwnServerRun : IDisposable
{
    readonly Process _process;

    /// <param name="pauseImportAt">The stage at which an import waits until the server is asked to stop.</param>
    public OwnServerRun(string folder, string? pauseImportAt = null)
    {
        Folder = folder;
        string[] pause = pauseImportAt is null ? [] : ["--pause-import-at", pauseImportAt];
        _process = Process.Start(new ProcessStartInfo(Program[0],
            [.. Program.Skip(1), OwnServerProcess.Command, "--folder", folder, "--idle-timeout", $"{TestServer.Patience}", .. pause]))!;
        Handler = () => OwnServerSocket.CreateHandler(OwnServerSocket.PathIn(folder));
        using var health = Client();
        if (!SpinWait.SpinUntil(() => IsHealthy(health) || _process.HasExited, TestServer.Patience) || _process.HasExited)
            throw new InvalidOperationException($"The game's own server never served:\n{Log}");
    }

    /// <summary>The command that runs the program, with the arguments that come before its own.</summary>
    public static IReadOnlyList<string> Program =>
        [Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", typeof(OwnServerWatch).Assembly.Location];

    public string Folder { get; }

    public Func<HttpMessageHandler> Handler { get; }

    public string Log => LogIn(Folder);

    /// <summary>What the server of the folder has logged so far.</summary>
    public static string LogIn(string folder) =>
        Path.Combine(folder, "server.log") is var file && File.Exists(file) ? File.ReadAllText(file) : "";

    public HttpCaller Caller() => new(OwnServerSocket.Address, Handler());

    /// <summary>Hands in a folder as a window does, and waits for as long as the server takes.</summary>
    public async Task<HttpResponseMessage> Import(string folder)
    {
        using var http = Client();
        return await http.PostAsync($"{LoopbackServer.ImportPath}?folder={Uri.EscapeDataString(folder)}", content: null,
            TestContext.Current.CancellationToken);
    }

    /// <summary>Waits until a line of the log holds the text, and returns that line.</summary>
    public string AwaitLog(string text) => AwaitLine(() => Log.Split('\n'), text);

    /// <summary>Waits until one of the lines holds the text, and returns that line.</summary>
    public static string AwaitLine(Func<IEnumerable<string>> lines, string text)
    {
        string? line = null;
        if (!SpinWait.SpinUntil(() => (line = lines().FirstOrDefault(logged => logged.Contains(text, StringComparison.Ordinal))) is not null, TestServer.Patience))
            throw new TimeoutException($"'{text}' was never logged. The log holds:\n{string.Join('\n', lines())}");
        return line!;
    }

    /// <summary>Ends the process as the system's kill -9 does, or asks it to stop as a logout or a shutdown does.</summary>
    public void End(bool kill)
    {
        if (kill) _process.Kill();
        else Process.Start("kill", ["-TERM", $"{_process.Id}"])!.WaitForExit();
        Assert.True(_process.WaitForExit(TestServer.Patience), "The server did not end.");
    }

    public void Dispose()
    {
        if (!_process.HasExited) End(kill: false);
        _process.Dispose();
        Assert.DoesNotContain(Log.Split('\n'), line => line.Contains(" error: ", StringComparison.Ordinal));
    }

    HttpClient Client() => new(Handler()) { BaseAddress = OwnServerSocket.Address, Timeout = TestServer.Patience };

    /// <summary>Whether the server behind the client answers its health check.</summary>
    public static bool IsHealthy(HttpClient health)
    {
        try
        {
            using var answer = health.GetAsync(ServerAddress.HealthPath).GetAwaiter().GetResult();
            return answer.IsSuccessStatusCode;
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }
}
