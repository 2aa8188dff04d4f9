using System.Runtime.CompilerServices;

namespace Zorvane.Bench;

/// <summary>
/// Plays the soak's matches on several threads, each with a server and a watched client of its own. After every round all
/// of them are back at the menu with only the watched clients left, and the process's memory is weighed.
/// </summary>
sealed class MatchSoak(int matches, int threads, Findings findings)
{
    /// <summary>Plays the matches of this thread alone, which brings its faults back sooner; the others only wait.</summary>
    public int? OnlyThread { get; init; }

    public MenuLevels Levels { get; } = new();

    /// <summary>The live managed memory after each round, in MiB.</summary>
    public List<double> Memory { get; } = [];

    public void Run()
    {
        var rounds = (matches + threads - 1) / threads;
        using var roundEnd = new Barrier(threads, _ => Memory.Add(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0));
        var lanes = Enumerable.Range(0, threads).Select(lane => new Thread(() => Play(lane, rounds, roundEnd))).ToList();
        lanes.ForEach(lane => lane.Start());
        lanes.ForEach(lane => lane.Join());
    }

    void Play(int lane, int rounds, Barrier roundEnd)
    {
        var levels = new MenuLevels();
        var (network, watched) = Open();
        for (var round = 0; round < rounds; round++)
        {
            var match = round * threads + lane;
            if (match < matches && (OnlyThread ?? lane) == lane)
            {
                try
                {
                    PlayMatch(network, watched, match);
                    if (levels.Take(watched) is { } rise) findings.Add($"match {match}, back at the menu", rise);
                }
                catch (Exception fault)
                {
                    findings.Add($"match {match} (thread {lane}, round {round})", fault);
                    Close(network, lane);
                    (network, watched) = Open();
                    levels.Restart();
                }
            }

            roundEnd.SignalAndWait();
        }

        Close(network, lane);
        lock (Levels) Levels.Add(levels);
    }

    // In a frame of its own, which is gone by the time memory is weighed. A local of Play would hold the match, and with it
    // the lists of its departed clients and all that their games had made, for as long as Play runs: the runtime counts a
    // local that a try block touches as alive for the whole method.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void PlayMatch(TestNetwork network, TestGame watched, int seed) => new SoakMatch(network, watched, seed).Play();

    static (TestNetwork, TestGame) Open()
    {
        var network = new TestNetwork();
        return (network, network.Open(MenuLevels.Menu));
    }

    void Close(TestNetwork network, int lane)
    {
        try
        {
            network.Dispose();
        }
        catch (Exception fault)
        {
            findings.Add($"closing the clients and server of thread {lane}", fault);
        }
    }
}
