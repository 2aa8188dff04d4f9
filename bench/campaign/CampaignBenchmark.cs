namespace Zorvane.Bench;

/// <summary>What the busiest campaign level costs a frame, and how surely a turret that aims truly finds the player.</summary>
sealed class CampaignBenchmark : IBenchmark
{
    public string Name => "campaign";

    public void Run(Report report)
    {
        BusiestLevel.Measure(report);
        TurretAccuracy.Measure(report);
    }
}
