namespace Zorvane.Bench;

/// <summary>A measurement that the command line picks by name. Every class that implements this is found by itself.</summary>
interface IBenchmark
{
    string Name { get; }

    void Run(Report report);
}
