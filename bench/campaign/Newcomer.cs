namespace Zorvane.Bench;

/// <summary>
/// Plays every level, or the one given, with a newcomer's hand on each difficulty (see <see cref="NewcomerHand"/>), and
/// counts the seeds won and how long a win or a loss took.
/// </summary>
static class Newcomer
{
    const int Seeds = 20;

    public static void Measure(Report report, int? level)
    {
        if (level is < 1 || level > NewcomerPlans.All.Length)
            throw new ArgumentOutOfRangeException(nameof(level), level, $"The levels are 1 to {NewcomerPlans.All.Length}.");

        foreach (var plan in level is { } only ? [NewcomerPlans.All[only - 1]] : NewcomerPlans.All) Measure(report, plan);
    }

    static void Measure(Report report, NewcomerPlans.Plan plan)
    {
        report.Detail($"{plan.Name} ({plan.Scene}); a loss is marked by the phase it reached: {string.Join(", ", plan.Phases.Select((phase, i) => $"{i} {phase}"))}");
        var lost = new Dictionary<Difficulty, int>();
        foreach (var difficulty in (Difficulty[])[Difficulty.Easy, Difficulty.Hard])
        {
            var outcomes = new Outcome[Seeds];
            Parallel.For(0, Seeds, new ParallelOptions { MaxDegreeOfParallelism = 5 }, seed => outcomes[seed] = Play(plan, difficulty, seed));

            var (wins, losses) = (outcomes.Where(outcome => outcome.Won).ToList(), outcomes.Where(outcome => !outcome.Won).ToList());
            var name = difficulty.ToString().ToLowerInvariant();
            lost[difficulty] = losses.Count;
            if (difficulty == Difficulty.Easy) report.AtLeast($"seeds won on {name}", wins.Count, Seeds / 2 + 1, $"/ {Seeds}");
            else report.AtLeast($"seeds lost on {name}, against {lost[Difficulty.Easy]} on easy", losses.Count, lost[Difficulty.Easy] + 1, $"/ {Seeds}");
            if (wins.Count > 0) report.Note($"median win on {name}", Median(wins, outcome => outcome.Seconds), "s");
            if (losses.Count > 0) report.Note($"median loss on {name}", Median(losses, outcome => outcome.Seconds), "s");
            if (wins.Count > 0) report.Note($"median hull left after a win on {name}", Median(wins, outcome => outcome.Hull));
            report.Note($"median hull after the first 10 s on {name}", Median(outcomes, outcome => outcome.HullAtTen));
            report.Note($"median shots fired on {name}", Median(outcomes, outcome => outcome.Shots));
            report.Detail($"{name}: {string.Join(' ', outcomes.Select(o => o.Mark))}");
        }
    }

    static double Median(IEnumerable<Outcome> outcomes, Func<Outcome, float> figure) => Report.Percentile(outcomes.Select(o => (double)figure(o)), 0.5);

    static Outcome Play(NewcomerPlans.Plan plan, Difficulty difficulty, int seed)
    {
        using var game = TestGame.Open("1 - Lobby", options => options with { Seed = seed });
        _ = game.Application; // makes it the current application
        StoredSettings.SetInt(LevelDifficultySelector.Key, (int)difficulty);
        Scenes.Load(plan.Scene);
        game.RunUntilScene(plan.Scene);

        var hand = new NewcomerHand(game, new Random(seed));
        hand.Begin();
        var start = Time.Now;
        try
        {
            plan.Play(hand);
            if (!hand.Over) hand.Level.End(seconds: 120);
        }
        catch (Exception stuck) when (stuck is TimeoutException or InvalidOperationException)
        {
            // Counted as a loss, by the letter T: the level kept the newcomer waiting for something that never came.
        }

        var won = hand.Level.Won;
        var mark = won switch { true => "W", false => $"L{hand.Phase}", null => $"T{hand.Phase}" };
        return new(won == true, Time.Now - start, hand.Level.Sling.Ship.CurrentHealth, hand.HullAtTen ?? hand.Level.Sling.Ship.CurrentHealth, hand.Shots, mark);
    }

    /// <summary>One seed's game; the mark is W for a win, else L (lost) or T (gave up) and the phase reached.</summary>
    readonly record struct Outcome(bool Won, float Seconds, float Hull, float HullAtTen, int Shots, string Mark);
}
