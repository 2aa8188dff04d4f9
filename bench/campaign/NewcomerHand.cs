namespace Zorvane.Bench;

/// <summary>
/// A newcomer's hand on a campaign level: it sees what the path preview suggests, but drags the slingshot with an error of
/// up to <see cref="AimError"/> degrees and <see cref="ForceError"/> of the force, after a moment to think.
/// </summary>
sealed class NewcomerHand(TestGame game, Random random)
{
    const float AimError = 10;
    const float ForceError = 0.1f;
    static readonly (float Least, float Most) Reaction = (1.5f, 3);

    // Past this the newcomer has given up; it counts as a loss.
    const float PatienceSeconds = 480;

    // How long it reads the opening comic before it asks for the game.
    static readonly (float Least, float Most) Reading = (6, 18);

    float _start;

    public TestGame Game => game;

    public LevelDriver Level { get; } = new(game);

    public int Shots { get; private set; }

    /// <summary>The hull left after the first ten seconds of play, none before.</summary>
    public float? HullAtTen { get; private set; }

    /// <summary>How far through its plan it got, counted by the plan.</summary>
    public int Phase { get; private set; }

    public bool Over => Level.Won is not null || !Level.Sling.Ship.IsAlive || Time.Now - _start > PatienceSeconds;

    /// <summary>Reads the comic for a while, then skips the rest of it.</summary>
    public void Begin()
    {
        game.Run(Between(Reading.Least, Reading.Most));
        Level.Begin();
        _start = Time.Now;
        game.FrameMeasured = (_, _) =>
        {
            if (HullAtTen is null && Time.Now - _start >= 10) HullAtTen = Level.Sling.Ship.CurrentHealth;
        };
    }

    /// <summary>Moves on to the next phase of the plan, unless the game is over.</summary>
    public void Reached(int phase)
    {
        if (!Over) Phase = phase;
    }

    /// <summary>Shoots at each turret until it is dead, listening to whatever is said meanwhile.</summary>
    public void Kill(params TurretController[] turrets)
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

    public void Shoot(Func<Aim> intended, bool bomb = false)
    {
        if (!Prepare(hop: false, bomb)) return;

        // Somebody may start to speak while the newcomer still holds the slingshot.
        Level.Sling.Aim(Spoil(intended()));
        Level.Listen();
        if (Over) return;

        Shots++;
        Level.Sling.Fire();
        Level.Listen();
    }

    public void Hop(Vector2 point)
    {
        if (!Prepare(hop: true, bomb: false)) return;

        Level.Sling.Aim(Spoil(AimSolver.ForHop(Level.Sling.Ship).EndingNear(point)));
        Level.Listen();
        if (Over) return;

        Level.Sling.Hop();
        Level.Listen();
    }

    /// <summary>Waits, listening, for up to some seconds or until the condition holds.</summary>
    public void Wait(Func<bool> until, float seconds)
    {
        var end = Time.Now + seconds;
        while (!until() && !Over && Time.Now < end)
        {
            Level.Listen();
            game.Step();
        }
    }

    // Listens to whatever is said, picks the mode and the shell, waits for the heat, and takes a moment to think.
    bool Prepare(bool hop, bool bomb)
    {
        Level.Listen();
        if (Over) return false;

        (hop ? Level.Sling.Mode(hop: true) : Level.Sling.Load(bomb)).CoolDown();
        game.Run(Between(Reaction.Least, Reaction.Most));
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
