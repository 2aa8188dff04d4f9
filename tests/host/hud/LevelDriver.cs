namespace Zorvane.TestHost;

/// <summary>Plays through a campaign level's comics and speeches with the real buttons, and fights with <see cref="SlingDriver"/>.</summary>
public sealed class LevelDriver(TestGame game)
{
    public SlingDriver Sling { get; } = game.Sling;

    public CampaignEvents Referee { get; } = game.Find<CampaignEvents>();

    public bool? Won { get; private set; }

    /// <summary>Skips the opening comic, and waits until the player may act.</summary>
    public LevelDriver Begin()
    {
        Referee.OnLevelEnd += won => Won = won;
        var intro = game.Find<CinematicCanvasManager>().introCinematicPanel.Object;
        game.Click("Skip").RunUntil(() => !intro.IsActiveInHierarchy).Step();
        return Listen();
    }

    /// <summary>Dismisses every speech until the game goes on, and waits until the ship can act or the level is over.</summary>
    public LevelDriver Listen()
    {
        for (var said = 0; ; said++)
        {
            game.RunUntil(() => Speaking || Won is not null || (Sling.Controls.CanAct && Time.Scale > 0), seconds: 60);
            if (!Speaking) return this;
            if (said == 12) throw new InvalidOperationException("The speeches never end.");

            game.Click("SpeechButton").Step();
        }
    }

    /// <summary>Destroys turrets with real shots, listening to whatever is said meanwhile.</summary>
    public LevelDriver Kill(params TurretController[] turrets)
    {
        foreach (var turret in turrets)
        {
            for (var shots = 0; turret.IsAlive && Won is null; shots++)
            {
                if (shots == 10) throw new InvalidOperationException($"{turret} has survived {shots} shots.");

                Listen();
                game.RunUntil(() => turret.IsLanded || !turret.IsAlive || Speaking, seconds: 30);
                if (turret.IsAlive && !Speaking) Sling.ShootAt(turret);
            }
        }

        return Listen();
    }

    /// <summary>Waits, listening, until a turret has made its entrance.</summary>
    public TurretController Await(string turret)
    {
        for (var tries = 0; !Scenes.FindAll<TurretController>().Exists(unit => unit.Object.Name == turret); tries++)
        {
            if (tries == 20) throw new InvalidOperationException($"{turret} never comes.");

            Listen();
            game.Run(0.5f);
        }

        return game.Find(turret).Require<TurretController>();
    }

    public LevelDriver Shoot(Vector2 point, bool bomb = false)
    {
        Listen().Sling.ShootAt(point, bomb);
        return Listen();
    }

    public LevelDriver HopTo(Vector2 point)
    {
        Listen().Sling.HopTo(point);
        return Listen();
    }

    /// <summary>Waits for the end, and for its panel.</summary>
    public bool End(float seconds = 60)
    {
        for (var said = 0; Won is null; said++)
        {
            if (said == 12) throw new InvalidOperationException("The level never ends.");

            game.RunUntil(() => Won is not null || Speaking, seconds);
            Listen();
        }

        // A closing comic waits for its reader.
        for (var waited = 0; !Scenes.FindAll<UI_CampaignLevelEnd>().Exists(end => end.Object.IsActiveInHierarchy); waited++)
        {
            if (waited == 120) throw new InvalidOperationException("The end of the level shows nothing.");

            var next = Scenes.FindAll<ComicSequencer>().Find(comic => comic.nextButton.Object.IsActiveInHierarchy);
            if (next is not null) game.Click(next.nextButton.Object);
            game.Run(0.5f);
        }

        return Won!.Value;
    }

    bool Speaking => Scenes.FindAll<UI_CharacterSpeech>().Exists(speech => speech._speechPanel.IsActiveInHierarchy);
}
