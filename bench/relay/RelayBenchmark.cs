using System.Globalization;

namespace Zorvane.Bench;

/// <summary>
/// Loads the relay with a thousand players and compares it with a bare WebSocket fan-out under the same load; then runs the
/// same load again with attackers beside it.
/// </summary>
sealed class RelayBenchmark : IBenchmark
{
    public string Name => "relay";

    public void Run(Report report) => RunAsync(report).GetAwaiter().GetResult();

    static async Task RunAsync(Report report)
    {
        var bare = await RoomLoad.RunAsync(ServerProcess.Kind.BareFanOut, BareFanOut.JoinAsync);
        var relay = await RoomLoad.RunAsync(ServerProcess.Kind.Relay, RelayPlayer.JoinAsync);
        var attacked = await RoomLoad.RunAsync(ServerProcess.Kind.Relay, RelayPlayer.JoinAsync, isAttacked: true);

        report.Note("updates delivered", relay.Delivered);
        report.AtMost("updates lost", relay.Lost, 0);
        report.AtMost("updates out of order", relay.Reordered, 0);
        report.Note("round trip, median", Report.Percentile(relay.RoundTripsMs, 0.5), "ms");
        report.AtMost("round trip, 99th percentile", Report.Percentile(relay.RoundTripsMs, 0.99), 20, "ms");
        report.Note("round trip of the bare fan-out, 99th percentile", Report.Percentile(bare.RoundTripsMs, 0.99), "ms");
        report.Note("CPU of the bare fan-out", bare.Cores, "cores");
        report.Note("CPU of the relay", relay.Cores, "cores");
        report.AtMost("CPU against the bare fan-out", relay.Cores / bare.Cores, 1.5, "x");
        report.Note("server's memory", relay.PeakMemoryMiB, "MiB");
        NoteCollector(report, relay.Collector);

        report.Detail("the same beside flooders, spawners, cache-fillers, stalled readers, rejoiners, flag-togglers, reconnecting senders and hang-up loopers:");
        report.Note("attackers dropped or refused", attacked.AttackersStopped);
        report.AtMost("updates lost", attacked.Lost, 0);
        report.AtMost("updates out of order", attacked.Reordered, 0);
        report.Note("round trip, median", Report.Percentile(attacked.RoundTripsMs, 0.5), "ms");
        report.AtMost("round trip, 99th percentile", Report.Percentile(attacked.RoundTripsMs, 0.99), 10, "ms");
        report.Note("CPU of the relay", attacked.Cores, "cores");
        report.Note("server's memory", attacked.PeakMemoryMiB, "MiB");
        NoteCollector(report, attacked.Collector);
        report.AtMost("server's memory above the honest run's", attacked.PeakMemoryMiB - relay.PeakMemoryMiB, 100, "MiB");
        report.Note("machine's load average", MachineLoad(), "");
    }

    // A collection pauses every thread of the server, the honest players' sends among them.
    static void NoteCollector(Report report, ServerProcess.Collections collector)
    {
        report.Detail(collector.IsServerCollector ? "the server's collector has a heap for each core" : "the server's collector has one heap");
        report.Note("server's collector, paused in all", collector.PauseMs, "ms");
        report.Note("server's allocations", collector.AllocatedMiB, "MiB");
        report.Note("server's collections of generation 0", collector.Gen0);
        report.Note("server's collections of generation 1", collector.Gen1);
        report.Note("server's collections of generation 2", collector.Gen2);
    }

    // The machine may be shared: its load shows how far the time figures can be trusted.
    static double MachineLoad() =>
        File.Exists("/proc/loadavg") ? double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture) : 0;
}
