using Zorvane.Server;

namespace Zorvane.Bench;

/// <summary>Loads the relay with a thousand players and compares it with a bare WebSocket fan-out under the same load.</summary>
sealed class RelayBenchmark : IBenchmark
{
    public string Name => "relay";

    public void Run(Report report) => RunAsync(report).GetAwaiter().GetResult();

    static async Task RunAsync(Report report)
    {
        RoomLoad.Result bare, relay;
        await using (var fanOut = await BareFanOut.StartAsync())
            bare = await RoomLoad.RunAsync((room, player) => BareFanOut.JoinAsync(fanOut, room, player));

        using var folder = new TempFolder();
        await using (var server = await LoopbackServer.StartAsync(port: 0, folder.Path))
            relay = await RoomLoad.RunAsync((room, player) => RelayPlayer.JoinAsync(server.Address, room, player));

        report.Note("updates delivered", relay.Delivered);
        report.AtMost("updates lost", relay.Lost, 0);
        report.AtMost("updates out of order", relay.Reordered, 0);
        report.Note("round trip, median", Report.Percentile(relay.RoundTripsMs, 0.5), "ms");
        report.AtMost("round trip, 99th percentile", Report.Percentile(relay.RoundTripsMs, 0.99), 20, "ms");
        report.Note("round trip of the bare fan-out, 99th percentile", Report.Percentile(bare.RoundTripsMs, 0.99), "ms");
        report.Note("CPU of the bare fan-out and its clients", bare.Cores, "cores");
        report.Note("CPU of the relay and its clients", relay.Cores, "cores");
        report.AtMost("CPU against the bare fan-out", relay.Cores / bare.Cores, 1.5, "x");
    }
}
