using System.Collections.Concurrent;

namespace Zorvane.Bench;

/// <summary>What a soak found, gathered from all of its threads, and told once it has ended.</summary>
sealed class Findings
{
    const int ShownLines = 24;

    readonly ConcurrentQueue<(string Where, string What)> _faults = new();

    public int Count => _faults.Count;

    /// <summary>Keeps a fault with the place and seed that bring it back.</summary>
    public void Add(string where, Exception fault) => _faults.Enqueue((where, Describe(fault)));

    public void Add(string where, string what) => _faults.Enqueue((where, what));

    public void Tell(Report report)
    {
        // The same fault tends to come back in many runs; each kind is told once, with the first run that met it.
        foreach (var kind in _faults.GroupBy(fault => FirstLine(fault.What)))
        {
            var (where, what) = kind.First();
            report.Detail($"{where} ({kind.Count()} times in all):");
            foreach (var line in what.Split('\n').Take(ShownLines)) report.Detail($"  {line.TrimEnd()}");
        }
    }

    // A fault that the game logged carries the log line and its stack; the test host's own message adds nothing.
    static string Describe(Exception fault) =>
        fault.Message.StartsWith("The game logged an error:\n", StringComparison.Ordinal)
            ? fault.Message[(fault.Message.IndexOf('\n') + 1)..]
            : $"{fault.GetType().Name}: {fault.Message}\n{fault.StackTrace}";

    static string FirstLine(string text) => text.Split('\n')[0].Trim();
}
