namespace Zorvane.Bench;

/// <summary>A measurement that the command line picks by name. Every class that implements this is found by itself.</summary>
interface IBenchmark
{
    string Name { get; }

    /// <summary>Takes the options given as "--name value" on the command line; most benchmarks have none.</summary>
    void Configure(IReadOnlyDictionary<string, string> options)
    {
    }

    void Run(Report report);
}
