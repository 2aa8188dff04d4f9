namespace Zorvane.Bench;

/// <summary>Whether shots land where they were predicted, and what predictions, planet hits and frames cost.</summary>
sealed class FlightBenchmark : IBenchmark
{
    public string Name => "flight";

    public void Run(Report report)
    {
        PreviewAccuracy.Measure(report);
        PredictionCost.Measure(report);
        PlanetHitCost.Measure(report);
        WindowFrameRate.Measure(report);
    }
}
