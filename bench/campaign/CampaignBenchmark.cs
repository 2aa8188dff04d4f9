using System.Globalization;

namespace Zorvane.Bench;

/// <summary>
/// What the busiest campaign level costs a frame, how surely a turret that aims truly finds the player, whether a newcomer
/// wins each level, and how many tries the tutorial's force step takes a newcomer. "--part newcomer" (or "frames",
/// "accuracy", "tutorial") runs one of them alone, and "--level 3" plays the newcomer through that level alone.
/// </summary>
sealed class CampaignBenchmark : IBenchmark
{
    string? _part;
    int? _level;

    public string Name => "campaign";

    public void Configure(IReadOnlyDictionary<string, string> options)
    {
        _part = options.GetValueOrDefault("part");
        _level = options.TryGetValue("level", out var level) ? int.Parse(level, CultureInfo.InvariantCulture) : null;
    }

    public void Run(Report report)
    {
        if (_part is null or "frames") BusiestLevel.Measure(report);
        if (_part is null or "accuracy") TurretAccuracy.Measure(report);
        if (_part is null or "newcomer") Newcomer.Measure(report, _level);
        if (_part is null or "tutorial") TutorialForceStep.Measure(report);
    }
}
