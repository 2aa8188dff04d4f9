using Zorvane.Protocol;

namespace Zorvane.Bench;

/// <summary>
/// Times one client's frames, without drawing, while eight players hop, preview and shoot as fast as they may; then once
/// more while one of them floods the room with objects.
/// </summary>
sealed class MatchBenchmark : IBenchmark
{
    const float WarmUpSeconds = 20;
    const float MeasuredSeconds = 40;
    const float FloodedSeconds = 20;

    // Below what the server lets one player hold, with room for what the flooder had made, so that only the clients' own
    // bounds stand in its way.
    const int FloodedObjects = 900;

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
        var median = Report.Percentile(busy.Select(frame => frame.Milliseconds), 0.5);

        report.Note("actions a second, all players together", actions / MeasuredSeconds);
        report.AtLeast("ships still fighting at the end", watched.Match.RemainingPlayersCount, 8);
        report.AtMost("frame, median", median, 1, "ms");
        report.AtMost("frame, 99th percentile", Report.Percentile(busy.Select(frame => frame.Milliseconds), 0.99), 4, "ms");
        report.Note("frame, most", busy.Max(frame => frame.Milliseconds), "ms");
        report.Note("the same, of frames with no collection since the last", MostWithoutCollection(busy), "ms");
        report.Note("allocated in a quiet frame, mean", quiet.Average(frame => frame.Bytes), "B");
        report.AtMost("allocated in a quiet frame, most", quiet.Max(frame => frame.Bytes), 1023, "B");

        // The last player's client has been changed to make objects without end: ships of every skin, ghosts and shots in
        // turn. The others fight on beside it.
        string[] templates =
        [
            .. NetworkTemplates.AllShips.Select(ship => ship.Name),
            SpecialTemplates.NetworkLocusGhost.Name,
            .. NetworkTemplates.AllShots.Select(shot => shot.Name),
        ];
        var flooder = new Flooder(network, clients[^1], templates);
        flooder.Flood(FloodedObjects);
        var flooded = Measure(watched, () => _fight.Run(clients[..^1], FloodedSeconds));
        var (objects, ships, bound, shipBound) = watched.Read(() => (
            Application.Current.Relay.Views.CountMadeBy(flooder.Actor),
            Scenes.FindAll<NetworkPlayerShip>().Count(ship => ViewIds.OwnerOf(ship.View.ViewId) == flooder.Actor),
            Application.Current.Options.Online.MaxObjectsPerPlayer,
            NetworkTemplates.AllShips[0].Value.Require<NetworkView>().MaxOfKind));
        var floodedMedian = Report.Percentile(flooded.Select(frame => frame.Milliseconds), 0.5);
        report.Note("objects that the flooder sent", FloodedObjects);
        report.AtMost("the flooder's objects on the watched client", objects, bound);
        report.AtMost("the flooder's ships on the watched client", ships, shipBound);
        report.AtMost("frame beside the flooder, median", floodedMedian, 1, "ms");
        report.AtMost("the same against the fight's median", floodedMedian / median, 1.5, "×");
        report.AtMost("frame beside the flooder, 99th percentile", Report.Percentile(flooded.Select(frame => frame.Milliseconds), 0.99), 4, "ms");
        report.Note("frame beside the flooder, most", flooded.Max(frame => frame.Milliseconds), "ms");

        // The flood arrives at once, in the first frames; it is the frame that allocates most.
        var arrival = flooded.Take(5).MaxBy(frame => frame.Bytes);
        report.AtMost("the frame in which the flood arrives", arrival.Milliseconds, 16, "ms");
        report.AtMost("the others, most, with no collection since the last", MostWithoutCollection(flooded.Except([arrival])), 16, "ms");
    }

    /// <summary>
    /// Each frame, and whether a collection of the heap that all the clients and the server share has run since the frame
    /// before.
    /// </summary>
    static List<(double Milliseconds, long Bytes, bool Collected)> Measure(TestGame client, Action play)
    {
        var frames = new List<(double, long, bool)>();
        var collections = GC.CollectionCount(0);
        client.FrameMeasured = (duration, bytes) =>
        {
            var (before, now) = (collections, collections = GC.CollectionCount(0));
            frames.Add((duration.TotalMilliseconds, bytes, now != before));
        };
        play();
        client.FrameMeasured = null;
        return frames;
    }

    // Nine applications share one heap here, so that a collection that another one caused may pause the watched client's
    // frame; a client of its own has a heap of its own, which its own allocations alone fill.
    static double MostWithoutCollection(IEnumerable<(double Milliseconds, long Bytes, bool Collected)> frames) =>
        frames.Where(frame => !frame.Collected).Max(frame => frame.Milliseconds);
}
