using System.Diagnostics;

namespace Zorvane.Bench;

/// <summary>
/// Random input in every scene, then many eight-player matches that go wrong in every way a network can. Options:
/// --matches, --actions (random inputs per visit to a scene) and --threads.
/// </summary>
sealed class SoakBenchmark : IBenchmark
{
    // A round leaves up to 56 clients behind it, and a leak of even one of them a round would come to several MiB.
    const double MostClimb = 0.5;

    int _matches = 100;
    int _actions = 300;
    int _threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    int? _onlyThread;

    public string Name => "soak";

    public void Configure(IReadOnlyDictionary<string, string> options)
    {
        _matches = Read(options, "matches", _matches);
        _actions = Read(options, "actions", _actions);
        _threads = Read(options, "threads", _threads);
        if (options.ContainsKey("thread")) _onlyThread = Read(options, "thread", 0);
    }

    public void Run(Report report)
    {
        var findings = new Findings();
        var clock = Stopwatch.StartNew();
        var scenes = new SceneSoak(_actions, _threads, findings);
        scenes.Run();
        report.Note("random inputs played in the scenes", scenes.Actions);
        report.Note($"random inputs in the scene that met fewest ({scenes.Fewest.Scene})", scenes.Fewest.Actions);
        report.Note("seconds for the scenes", clock.Elapsed.TotalSeconds, "s");
        TellLevels(report, "scenes", scenes.Levels);

        clock.Restart();
        var matches = new MatchSoak(_matches, _threads, findings) { OnlyThread = _onlyThread };
        matches.Run();
        report.Note("matches played", _matches);
        report.Note("seconds for the matches", clock.Elapsed.TotalSeconds, "s");
        TellLevels(report, "matches", matches.Levels);
        if (matches.Memory.Count > 2)
        {
            // Weighed with only the watched clients open, so a round's own traffic and departed clients are gone; what they
            // leave behind shows as a steady climb. The watched clients' logs fill up to their bound in the first dozen rounds.
            report.Note("managed memory after the first round", matches.Memory[0], "MiB");
            report.Note("managed memory after the last round", matches.Memory[^1], "MiB");
            report.AtMost("managed memory, climb a round", Climb(matches.Memory), MostClimb, "MiB");
        }

        report.AtMost("faults: exceptions, logged errors, stuck clients, ground, places", findings.Count, 0);
        findings.Tell(report);
    }

    static void TellLevels(Report report, string after, MenuLevels levels)
    {
        report.Note($"returns to the menu after the {after}", levels.Visits);
        report.AtMost("objects above the first return, most", levels.MostObjectsAbove, 0);
        report.AtMost("voices held or sounding above the first return, most", levels.MostVoicesAbove, 0);
    }

    /// <summary>The slope of the least-squares line through the samples, per sample.</summary>
    static double Climb(List<double> samples)
    {
        var mean = (X: (samples.Count - 1) / 2.0, Y: samples.Average());
        var spread = samples.Select((y, x) => (x - mean.X) * (x - mean.X)).Sum();
        return samples.Select((y, x) => (x - mean.X) * (y - mean.Y)).Sum() / spread;
    }

    static int Read(IReadOnlyDictionary<string, string> options, string name, int fallback) =>
        options.TryGetValue(name, out var given) ? int.Parse(given, System.Globalization.CultureInfo.InvariantCulture) : fallback;
}
