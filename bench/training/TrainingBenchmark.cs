namespace Zorvane.Bench;

/// <summary>What a new player faces in training: how long a ship that stands still at the start lasts against the drones.</summary>
sealed class TrainingBenchmark : IBenchmark
{
    const int Seeds = 20;
    const float Lost = 100;
    const float Patience = 120;

    public string Name => "training";

    public void Run(Report report)
    {
        var (firstHits, losses) = (new List<double>(), new List<double>());
        var neverLost = 0;
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var (firstHit, lost) = StandStill(seed);
            if (firstHit is { } hit) firstHits.Add(hit);
            if (lost is { } seconds) losses.Add(seconds);
            else neverLost++;
        }

        report.Note($"seeds in which {Lost} health is never lost within {Patience} s", neverLost, $"/ {Seeds}");
        report.AtLeast("seconds until the first hit, fastest seed", firstHits.DefaultIfEmpty(Patience).Min(), 8);
        if (firstHits.Count > 0) report.Note("seconds until the first hit, median", Report.Percentile(firstHits, 0.5));
        report.AtLeast($"seconds until {Lost} health is lost, fastest seed", losses.DefaultIfEmpty(Patience).Min(), 25);
        if (losses.Count > 0) report.Note($"seconds until {Lost} health is lost, median", Report.Percentile(losses, 0.5));
    }

    /// <summary>The seconds until the ship is first hurt, and until it has lost <see cref="Lost"/> health in all.</summary>
    static (double? FirstHit, double? Lost) StandStill(int seed)
    {
        using var game = TestGame.Open("Training", options => options with { Seed = seed });
        var ship = game.Hud.Settle().Ship;
        var (lost, elapsed) = (0f, 0f);
        double? firstHit = null;
        ship.Events.onDamaged += hit => lost += hit.Damage;

        for (; elapsed < Patience && lost < Lost; elapsed += game.FrameSeconds)
        {
            game.Step();
            if (lost > 0) firstHit ??= elapsed;
        }

        return (firstHit, lost >= Lost ? elapsed : null);
    }
}
