/*
 * Measures startup in two ways and reports each figure, some against a limit. Clients inside this
 * process time the scene changes and find how long the first text field takes to accept a click.
 * The real program then runs in processes of its own, alone, beside foreign listeners and in a
 * full match, and is read through its log and memory. The form's scene and settling time from the
 * first part feed the second, so that order matters.
 */
namespace Zorvane.Bench;

/// <summary>How soon the real program shows something and can be used, how fast it changes scenes, and what a match costs it.</summary>
sealed class StartupBenchmark : IBenchmark
{
    static readonly TimeSpan Watching = TimeSpan.FromSeconds(20);

    public string Name => "startup";

    public void Run(Report report)
    {
        // Only the second pass has a limit; the first is just noted.
        var (first, again) = SceneChanges.Slowest();
        report.Note("scene change, slowest, pictures not yet drawn", first.Seconds * 1000, "ms");
        report.AtMost("scene change, slowest, drawn in memory", again.Seconds * 1000, 1000, "ms");
        report.Detail($"the slowest changes led to '{first.Scene}' and then to '{again.Scene}'");

        // Taken before the display check because it needs no window.
        var (form, settling) = SceneChanges.FormSettling();
        if (!DesktopGame.CanRun)
        {
            const string Reason = "needs an X display: run under xvfb-run -s '-screen 0 1280x720x24'";
            report.Skip("first frame after the process started", Reason);
            report.Skip("a usable sign-in form after the process started", Reason);
            report.Skip("a usable sign-in form beside a foreign program", Reason);
            report.Skip("resident memory in an eight-ship match", Reason);
            return;
        }

        using (var launch = new DesktopGame())
        {
            var (line, _) = launch.AwaitLine("The first frame was shown after");
            report.AtMost("first frame after the process started", double.Parse(
                line.Split("after ")[1].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture), 1000, "ms");

            // The log gives only the moment the scene began to load, so the settling time measured
            // in-process is added: 1200 ms and 0.5 s make 1700 ms.
            var (_, loaded) = launch.AwaitLine($"Loading scene {form}");
            report.AtMost("a usable sign-in form after the process started", loaded.TotalMilliseconds + settling * 1000, 3000, "ms");
            report.Detail($"'{form}' began to load after {loaded.TotalMilliseconds:F0} ms; its first field took clicks {settling:F2} s later");
        }

        // This is null when the port is already taken, which using accepts.
        using (var onPort = ForeignListener.OnPort(Protocol.ServerAddress.DefaultPort))
            Beside(report, "a foreign program on the old port", form, settling, expectedStarts: 1);
        ForeignListener? held = null;
        try
        {
            // The callback runs before the process starts, so the socket is already held then. The
            // listener is kept in an outer variable to outlive the callback and be released even
            // if the launch fails.
            Beside(report, "a foreign program holding the socket", form, settling, 0, game => held = ForeignListener.OnSocket(game.Socket));
        }
        finally
        {
            held?.Dispose();
        }

        var (window, server) = EightShipMemory.Measure();
        report.AtMost("resident memory in an eight-ship match, the window", window, 330, "MiB");
        report.Detail($"the game's own server that served the match, in a process of its own: {server:F0} MiB");
    }

    /// <summary>How soon the sign-in form can be used beside another program, and how many servers the window starts meanwhile.</summary>
    static void Beside(Report report, string what, string form, float settling, int expectedStarts, Action<DesktopGame>? prepare = null)
    {
        using var launch = new DesktopGame(prepare: prepare);
        var (_, loaded) = launch.AwaitLine($"Loading scene {form}");
        report.AtMost($"a usable sign-in form, {what}", loaded.TotalMilliseconds + settling * 1000, 3000, "ms");
        // The condition is never true, so this waits the full time before the starts are counted
        // from the log.
        SpinWait.SpinUntil(() => false, Watching);
        report.AtMost($"servers started in {Watching.TotalSeconds:F0} s, {what}", launch.ServerStarts, expectedStarts);
    }
}
