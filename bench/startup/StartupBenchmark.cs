namespace Zorvane.Bench;

/// <summary>How soon the real program shows something and can be used, how fast it changes scenes, and what a match costs it.</summary>
sealed class StartupBenchmark : IBenchmark
{
    const int Port = 27471;

    public string Name => "startup";

    public void Run(Report report)
    {
        var (first, again) = SceneChanges.Slowest();
        report.Note("scene change, slowest, pictures not yet drawn", first.Seconds * 1000, "ms");
        report.AtMost("scene change, slowest, drawn in memory", again.Seconds * 1000, 1000, "ms");
        report.Detail($"the slowest changes led to '{first.Scene}' and then to '{again.Scene}'");

        var (form, settling) = SceneChanges.FormSettling();
        if (!DesktopGame.CanRun)
        {
            const string Reason = "needs an X display: run under xvfb-run -s '-screen 0 1280x720x24'";
            report.Skip("first frame after the process started", Reason);
            report.Skip("a usable sign-in form after the process started", Reason);
            report.Skip("resident memory in an eight-ship match", Reason);
            return;
        }

        using (var launch = new DesktopGame(Port))
        {
            var (line, _) = launch.AwaitLine("The first frame was shown after");
            report.AtMost("first frame after the process started", double.Parse(
                line.Split("after ")[1].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture), 1000, "ms");

            var (_, loaded) = launch.AwaitLine($"Loading scene {form}");
            report.AtMost("a usable sign-in form after the process started", loaded.TotalMilliseconds + settling * 1000, 3000, "ms");
            report.Detail($"'{form}' began to load after {loaded.TotalMilliseconds:F0} ms; its first field took clicks {settling:F2} s later");
        }

        var (window, server) = EightShipMemory.Measure();
        report.AtMost("resident memory in an eight-ship match, the window", window, 330, "MiB");
        report.Detail($"the game's own server that served the match, in a process of its own: {server:F0} MiB");
    }
}
