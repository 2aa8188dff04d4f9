namespace Zorvane.Bench;

/// <summary>
/// The tutorial's force step with a newcomer's hand, as unsteady as in the levels: each try sets the dial and the force bar
/// to what would end the hop's path in the ring, off by up to <see cref="AimError"/> degrees and <see cref="ForceError"/> of
/// the force, and looks at the path. It counts the tries until the step is done.
/// </summary>
static class TutorialForceStep
{
    const int Seeds = 20;
    const int MostTries = 40;
    const float AimError = 10;
    const float ForceError = 0.1f;
    const int AimStep = 1;
    const int ForceStep = 2;

    public static void Measure(Report report)
    {
        var tries = new int[Seeds];
        Parallel.For(0, Seeds, new ParallelOptions { MaxDegreeOfParallelism = 5 }, seed => tries[seed] = Play(seed));

        var median = Report.Percentile(tries.Select(t => (double)t), 0.5);
        report.AtMost("tries a newcomer takes at the tutorial's force step, median", median, 5);
        report.Detail($"tries by seed ({MostTries + 1} for never): {string.Join(' ', tries)}");
    }

    static int Play(int seed)
    {
        using var game = TestGame.Open("Tutorial", options => options with { Seed = seed });
        var random = new Random(seed);
        game.Run(1).Click("OK");
        var steps = game.Find<TutorialView>()._tutorialEvents;
        var (started, landed) = (false, false);
        steps[ForceStep].onStart += () => (started, landed) = (true, false);
        ((TutorialExternalTriggerComponent)steps[ForceStep])._triggerComponent.onComplete += () => landed = true;

        // The aim step as its hint says: the dial turns a little at a time until the path ends in the ring.
        for (var degrees = 90; !steps[AimStep].IsComplete && degrees > -270; degrees -= 5)
        {
            game.Hud.Turn(degrees);
            game.Run(0.8f);
        }

        game.RunUntil(() => started, 10);

        var ring = game.Find("Force Ring").Transform.Position;
        for (var tries = 1; tries <= MostTries; tries++)
        {
            var aim = AimSolver.ForHop(game.Hud.Ship).EndingNear(ring);
            var degrees = aim.Degrees + Between(random, -AimError, AimError);
            var force = Math.Clamp(aim.Force * (1 + Between(random, -ForceError, ForceError)), 0, 100);
            game.Hud.Aim(degrees, force).Preview(ActionType.Move);
            game.Run(0.5f);
            if (landed) return tries;
        }

        return MostTries + 1;
    }

    static float Between(Random random, float least, float most) => least + (float)random.NextDouble() * (most - least);
}
