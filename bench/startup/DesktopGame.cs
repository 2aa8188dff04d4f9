using System.Diagnostics;
using System.Globalization;
using Zorvane.Protocol;

namespace Zorvane.Bench;

/// <summary>The real program in its own process and data folder, read through its log and its resident memory.</summary>
sealed class DesktopGame : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    const string Stamp = "yyyy-MM-dd HH:mm:ss.fff";

    readonly TempFolder _folder = new();
    readonly Process _process;

    /// <param name="prepare">Sets up the data folder before the program starts, as another program might have.</param>
    public DesktopGame(string? scene = null, Action<DesktopGame>? prepare = null)
    {
        prepare?.Invoke(this);
        _process = Process.Start(StartInfo(_folder.Path, scene is null ? [] : ["--scene", scene]))!;
    }

    /// <summary>The socket of the game's own server that the program uses.</summary>
    public string Socket => OwnServerSocket.PathIn(Path.Combine(_folder.Path, "own-server"));

    /// <summary>How many servers the program has started so far.</summary>
    public int ServerStarts => Lines("zorvane.log").Count(line => line.Contains("Started the game's own server", StringComparison.Ordinal));

    /// <summary>Starts the program with the data folder, whose own-server folder stands in for the user's.</summary>
    public static ProcessStartInfo StartInfo(string dataFolder, IEnumerable<string> arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Zorvane.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, .. arguments]);
        start.Environment["ZORVANE_OwnServer__DataDirectory"] = Path.Combine(dataFolder, "own-server");
        start.Environment["ZORVANE_OwnServer__IdleTimeout"] = "00:00:02";
        return start;
    }

    public static bool CanRun => Environment.GetEnvironmentVariable("DISPLAY") is not (null or "");

    /// <summary>The resident memory of the process now, in MiB.</summary>
    public double ResidentMebibytes => ResidentMebibytesOf(_process.Id);

    /// <summary>The resident memory of any process of this machine now, in MiB.</summary>
    public static double ResidentMebibytesOf(int process)
    {
        var line = File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;
    }

    /// <summary>Waits for the first log line that holds the text, and returns it with its time after the process started.</summary>
    public (string Line, TimeSpan At) AwaitLine(string text) => AwaitLine(text, "zorvane.log");

    /// <summary>The same, from the log of the game's own server that the program started.</summary>
    public (string Line, TimeSpan At) AwaitServerLine(string text) => AwaitLine(text, Path.Combine("own-server", "server.log"));

    (string Line, TimeSpan At) AwaitLine(string text, string log)
    {
        var started = _process.StartTime;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience)
        {
            if (Lines(log).FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal)) is { } found)
            {
                var at = DateTime.ParseExact(found[..Stamp.Length], Stamp, CultureInfo.InvariantCulture) - started;
                return (found[(Stamp.Length + 1)..], at);
            }

            if (_process.HasExited) throw new InvalidOperationException($"The game ended before it logged '{text}'.");
            SpinWait.SpinUntil(() => false, TimeSpan.FromMilliseconds(20));
        }

        var tail = string.Join("\n", Lines(log).TakeLast(8));
        throw new TimeoutException($"The game did not log '{text}' within {Patience.TotalSeconds} s. It logged last:\n{tail}");
    }

    public void Dispose()
    {
        // Unlike Process.Kill, this lets the game save and close in order.
        if (!_process.HasExited) Process.Start("kill", [$"{_process.Id}"]).Dispose();
        if (!_process.WaitForExit(Patience)) _process.Kill();
        _process.Dispose();
        _folder.Dispose();
    }

    IEnumerable<string> Lines(string log)
    {
        var path = Path.Combine(_folder.Path, log);
        if (!File.Exists(path)) return [];

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd().Split('\n').Where(line => line.Length > Stamp.Length).ToList();
    }
}
