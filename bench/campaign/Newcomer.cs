namespace Zorvane.Bench;

/// <summary>
/// Plays the first level with a newcomer's hand on each difficulty: the aim that the path preview suggests, spoilt by an
/// error of up to <see cref="AimError"/> degrees and <see cref="ForceError"/> of the force, after a moment to think. It
/// counts the seeds won and how long a win or a loss took.
/// </summary>
static class Newcomer
{
    const string Scene = "4 - Level1";
    const int Seeds = 20;
    const float AimError = 10;
    const float ForceError = 0.1f;
    static readonly (float Least, float Most) Reaction = (1.5f, 3);

    // Past this the newcomer has given up; it counts as a loss.
    const float PatienceSeconds = 480;

    public static void Measure(Report report)
    {
        var lost = new Dictionary<Difficulty, int>();
        foreach (var difficulty in (Difficulty[])[Difficulty.Easy, Difficulty.Hard])
        {
            var outcomes = new Outcome[Seeds];
            Parallel.For(0, Seeds, new ParallelOptions { MaxDegreeOfParallelism = 5 }, seed => outcomes[seed] = Play(difficulty, seed));

            var (wins, losses) = (outcomes.Where(outcome => outcome.Won).ToList(), outcomes.Where(outcome => !outcome.Won).ToList());
            var name = difficulty.ToString().ToLowerInvariant();
            lost[difficulty] = losses.Count;
            if (difficulty == Difficulty.Easy) report.AtLeast($"seeds won on {name}", wins.Count, Seeds / 2 + 1, $"/ {Seeds}");
            else report.AtLeast($"seeds lost on {name}, against {lost[Difficulty.Easy]} on easy", losses.Count, lost[Difficulty.Easy] + 1, $"/ {Seeds}");
            if (wins.Count > 0) report.Note($"median win on {name}", Median(wins), "s");
            if (losses.Count > 0) report.Note($"median loss on {name}", Median(losses), "s");
            if (wins.Count > 0) report.Note($"median hull left after a win on {name}", Report.Percentile(wins.Select(o => (double)o.Hull), 0.5));
            report.Note($"median shots fired on {name}", Report.Percentile(outcomes.Select(o => (double)o.Shots), 0.5));
            report.Detail($"{name}: {string.Join(' ', outcomes.Select(o => o.Mark))}");
        }
    }

    static double Median(List<Outcome> outcomes) => Report.Percentile(outcomes.Select(outcome => (double)outcome.Seconds), 0.5);

    static Outcome Play(Difficulty difficulty, int seed)
    {
        using var game = TestGame.Open("1 - Lobby", options => options with { Seed = seed });
        _ = game.Application; // makes it the current application
        StoredSettings.SetInt(LevelDifficultySelector.Key, (int)difficulty);
        Scenes.Load(Scene);
        game.RunUntilScene(Scene);

        var hand = new Hand(game, new Random(seed));
        var start = Time.Now;
        try
        {
            hand.PlayRim();
        }
        catch (Exception stuck) when (stuck is TimeoutException or InvalidOperationException)
        {
            // Counted as a loss, by the letter T: the level kept the newcomer waiting for something that never came.
        }

        var won = hand.Level.Won;
        var mark = won switch { true => "W", false => $"L{hand.Phase}", null => $"T{hand.Phase}" };
        return new(won == true, Time.Now - start, hand.Level.Sling.Ship.CurrentHealth, hand.Shots, mark);
    }

    /// <summary>One seed's game; the mark is W for a win, else L (lost) or T (gave up) and the phase reached.</summary>
    readonly record struct Outcome(bool Won, float Seconds, float Hull, int Shots, string Mark);

    /// <summary>The newcomer: sees what the preview shows, but drags the slingshot with an unsteady hand.</summary>
    sealed class Hand(TestGame game, Random random)
    {
        public LevelDriver Level { get; } = new(game);

        public int Shots { get; private set; }

        /// <summary>How far it got: 0 at the test shot, 1 at the sentry, 2 at the hop, 3 at the last two turrets.</summary>
        public int Phase { get; private set; }

        readonly float _start = Time.Now;

        float Elapsed => Time.Now - _start;

        bool Over => Level.Won is not null || !Level.Sling.Ship.IsAlive || Elapsed > PatienceSeconds;

        /// <summary>Plays the level through, or until it is lost or the newcomer loses patience.</summary>
        public void PlayRim()
        {
            Level.Begin();
            var moon = game.Find("oen_danbar_moon");
            var sentry = game.Find("Sentry").Require<TurretController>();
            var relay = game.Find("Relay").Require<Collectable>();
            var testShot = game.Find("Test Shot").Require<FireAtPlanetObjective>();

            // The objectives in their order, as the panel lists them.
            while (testShot.Status != ObjectiveState.Completed && !Over) Shoot(() => AimSolver.ForShot(Level.Sling.Controls).EndingNear(moon.Transform.Position));
            Phase = 1;
            Kill(sentry);
            Phase = 2;
            while (!relay.IsCollected && !Over) Hop(relay.Transform.Position);
            Phase = 3;
            if (!Over) Kill(Level.Await("Turret A"), Level.Await("Turret B"));
            if (!Over) Level.End(seconds: 120);
        }

        void Kill(params TurretController[] turrets)
        {
            foreach (var turret in turrets)
            {
                while (turret.IsAlive && !Over)
                {
                    Level.Listen();
                    game.RunUntil(() => turret.IsLanded || !turret.IsAlive || Over, seconds: 60);
                    if (turret.IsAlive && !Over) Shoot(() => AimSolver.ForShot(Level.Sling.Controls).Hitting(turret));
                }
            }
        }

        void Shoot(Func<Aim> intended)
        {
            if (!Prepare(hop: false)) return;

            Level.Sling.Aim(Spoil(intended()));
            if (Over) return;

            Shots++;
            Level.Sling.Fire();
            Level.Listen();
        }

        void Hop(Vector2 point)
        {
            if (!Prepare(hop: true)) return;

            Level.Sling.Aim(Spoil(AimSolver.ForHop(Level.Sling.Ship).EndingNear(point)));
            if (Over) return;

            Level.Sling.Hop();
            Level.Listen();
        }

        // Listens to whatever is said, picks the mode, waits for the heat, and takes a moment to think.
        bool Prepare(bool hop)
        {
            Level.Listen();
            if (Over) return false;

            Level.Sling.Mode(hop).CoolDown();
            game.Run(Reaction.Least + (float)random.NextDouble() * (Reaction.Most - Reaction.Least));
            Level.Listen();
            return !Over && Level.Sling.Controls.CanAct;
        }

        Aim Spoil(Aim aim) => aim with
        {
            Degrees = aim.Degrees + Between(-AimError, AimError),
            Force = Math.Clamp(aim.Force * (1 + Between(-ForceError, ForceError)), 0, JoystickOldComponent.MaxForce),
        };

        float Between(float least, float most) => least + (float)random.NextDouble() * (most - least);
    }
}
