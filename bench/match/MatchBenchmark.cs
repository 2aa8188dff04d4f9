using Zorvane.Protocol;

namespace Zorvane.Bench;

/// <summary>
/// Times one client's frames, without drawing, while eight players hop, preview and shoot as fast as they may; then once
/// more while one of them floods the room with ships.
/// </summary>
sealed class MatchBenchmark : IBenchmark
{
    const float WarmUpSeconds = 20;
    const float MeasuredSeconds = 40;
    const float FloodedSeconds = 20;

    // Below what the server lets one player hold, with room for what the flooder had made, so that only the clients' own
    // bound stands in its way.
    const int FloodedShips = 900;

    readonly HeavyFight _fight = new(seed: 1);

    public string Name => "match";

    public void Run(Report report)
    {
        using var network = new TestNetwork();
        var clients = network.StartMatch(players: 8);
        foreach (var client in clients) client.FrameSeconds = 1f / 60;

        // The master client, which has the most to do.
        var watched = clients[0].Run(3);
        var quiet = Measure(watched, () => watched.Run(5));

        _fight.Run(clients, WarmUpSeconds);
        var actions = 0;
        var busy = Measure(watched, () => actions = _fight.Run(clients, MeasuredSeconds));

        report.Note("actions a second, all players together", actions / MeasuredSeconds);
        report.AtLeast("ships still fighting at the end", watched.Match.RemainingPlayersCount, 8);
        report.AtMost("frame, median", Report.Percentile(busy.Select(frame => frame.Milliseconds), 0.5), 1, "ms");
        report.AtMost("frame, 99th percentile", Report.Percentile(busy.Select(frame => frame.Milliseconds), 0.99), 4, "ms");
        report.Note("allocated in a quiet frame, mean", quiet.Average(frame => frame.Bytes), "B");
        report.AtMost("allocated in a quiet frame, most", quiet.Max(frame => frame.Bytes), 1023, "B");

        // The last player's client has been changed to make ships without end; the others fight on beside it.
        var flooder = new Flooder(network, clients[^1]);
        flooder.Flood(FloodedShips);
        var flooded = Measure(watched, () => _fight.Run(clients[..^1], FloodedSeconds));
        var (ships, bound) = watched.Read(() => (
            Scenes.FindAll<NetworkPlayerShip>().Count(ship => ViewIds.OwnerOf(ship.Require<NetworkView>().ViewId) == flooder.Actor),
            Application.Current.Options.Online.MaxObjectsPerPlayer));
        report.Note("ships that the flooder sent", FloodedShips);
        report.AtMost("the flooder's ships on the watched client", ships, bound);
        report.AtMost("frame beside the flooder, median", Report.Percentile(flooded.Select(frame => frame.Milliseconds), 0.5), 1, "ms");
        report.AtMost("frame beside the flooder, 99th percentile", Report.Percentile(flooded.Select(frame => frame.Milliseconds), 0.99), 4, "ms");
        report.Note("frame beside the flooder, most", flooded.Max(frame => frame.Milliseconds), "ms");
    }

    static List<(double Milliseconds, long Bytes)> Measure(TestGame client, Action play)
    {
        var frames = new List<(double, long)>();
        client.FrameMeasured = (duration, bytes) => frames.Add((duration.TotalMilliseconds, bytes));
        play();
        client.FrameMeasured = null;
        return frames;
    }
}
