/*
 * Measures how quickly the training scene wears down a player who does nothing. Run plays seeds 1
 * to 20, each in a game of its own that StandStill steps frame by frame, and sorts the three times
 * it returns into lists. A null time means that the event did not happen before the ship died or
 * the time ran out, so the medians cover only the seeds in which it did.
 */
namespace Zorvane.Bench;

/// <summary>What a new player faces in training: how long a ship that stands still at the start lasts against the drones.</summary>
sealed class TrainingBenchmark : IBenchmark
{
    const int Seeds = 20;
    const float Lost = 100;
    const float Patience = 300;

    public string Name => "training";

    public void Run(Report report)
    {
        var (firstHits, losses, deaths) = (new List<double>(), new List<double>(), new List<double>());
        var neverLost = 0;
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var (firstHit, lost, death) = StandStill(seed);
            if (firstHit is { } hit) firstHits.Add(hit);
            if (lost is { } seconds) losses.Add(seconds);
            else neverLost++;
            if (death is { } end) deaths.Add(end);
        }

        report.Note($"seeds in which {Lost} health is never lost within {Patience} s", neverLost, $"/ {Seeds}");
        // With no hit in any seed the minimum falls back to Patience, so the report gets 300 s,
        // well above the 8 it asks for.
        report.AtLeast("seconds until the first hit, fastest seed", firstHits.DefaultIfEmpty(Patience).Min(), 8);
        if (firstHits.Count > 0) report.Note("seconds until the first hit, median", Report.Percentile(firstHits, 0.5));
        report.AtLeast($"seconds until {Lost} health is lost, fastest seed", losses.DefaultIfEmpty(Patience).Min(), 25);
        if (losses.Count > 0) report.Note($"seconds until {Lost} health is lost, median", Report.Percentile(losses, 0.5));
        report.Note($"seeds in which the ship is destroyed within {Patience} s", deaths.Count, $"/ {Seeds}");
        if (deaths.Count > 0) report.Note("seconds until the ship is destroyed, median", Report.Percentile(deaths, 0.5));
    }

    /// <summary>The seconds until the ship is first hurt, until it has lost <see cref="Lost"/> health in all, and until it is destroyed.</summary>
    static (double? FirstHit, double? Lost, double? Death) StandStill(int seed)
    {
        using var game = TestGame.Open("Training", options => options with { Seed = seed });
        var ship = game.Hud.Settle().Ship;
        var (lost, elapsed) = (0f, 0f);
        double? firstHit = null, lostEnough = null;
        // Damage is only added up, so regained health does not lower the sum: hits of 45, 45 and
        // 12 make 90, then 102, and pass Lost at the third.
        ship.Events.onDamaged += hit => lost += hit.Damage;

        for (; elapsed < Patience && !ship.IsDead; elapsed += game.FrameSeconds)
        {
            game.Step();
            // The clock moves on after the body, so a hit in the very first step is recorded as 0
            // s.
            if (lost > 0) firstHit ??= elapsed;
            if (lost >= Lost) lostEnough ??= elapsed;
        }

        return (firstHit, lostEnough, ship.IsDead ? elapsed : null);
    }
}
