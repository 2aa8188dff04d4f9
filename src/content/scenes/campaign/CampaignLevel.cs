using static Zorvane.Game.AnimationStepType;

namespace Zorvane.Content;

/// <summary>
/// What every campaign level has around its fight: the opening comic, the referee with the level's objectives, the mission
/// panel, the stars and the screens at the end. A level adds its planets, units, objectives and scripted moments.
/// </summary>
sealed class CampaignLevel
{
    readonly Mission _mission;
    readonly List<SceneObject> _parts = [];

    public CampaignLevel(Mission mission, Combat combat)
    {
        (_mission, Combat) = (mission, combat);
        var stars = mission.Stars();
        Score = new PlayerScoreSystem { firstStar = stars[0], secondStar = stars[1], thirdStar = stars[2] };

        // Every shot counts, with the ammunition that it used, and so does every hop.
        combat.Controls.onShot.Bind(combat.Controls, static controls => PlayerScoreSystem.Instance?.OnSkillUsed(controls.Ammunition._projectileData));
        combat.Controls.onMove.Bind(Score, static score => score.OnMoved());
        Cinema = LevelScreens.Cinema(mission, ending: mission == Mission.Fortress ? Comics.Ending() : null);
    }

    public Combat Combat { get; }

    public SceneObject Referee { get; } = new SceneObject("Referee").With(new CampaignEvents());

    public PlayerScoreSystem Score { get; }

    /// <summary>Rolls what each turret that the player destroys leaves behind.</summary>
    public SceneObject Drops { get; } = new SceneObject("Drops").With(new LevelResourceDrop());

    public CinematicCanvasManager Cinema { get; }

    /// <summary>Raised when the opening comic has gone and play begins.</summary>
    public AuthoredEvent OnStart => Cinema.onIntroEnd;

    public static AnimationStep Say(Asset<CharacterData> speaker, string key) =>
        new() { type = characterSpeech, character = speaker.Value, text = Localization.Localize(key) };

    public static AnimationStep Pause(float seconds) => new() { type = waitForSeconds, time = seconds };

    public static AnimationStep Show(params SceneObject[] objects) => new() { type = show, objects = objects };

    public static AnimationStep Hide(params SceneObject[] objects) => new() { type = hide, objects = objects };

    public static AnimationStep Run(params Component[] units) =>
        new() { type = setBehaviourtree, behaviours = [.. units.Select(unit => unit.Require<BehaviourTree>())], runBehaviour = true };

    public static AnimationStep Then(AuthoredEvent onPlay) => new() { type = sceneEvent, onPlay = onPlay };

    /// <summary>An objective under the referee, with its row's text in the player's language.</summary>
    public T Objective<T>(string name, T objective, string? key = null) where T : Component
    {
        if (objective is ListedObjective listed && key is not null) listed._questText = Localization.Localize(key);
        Referee.WithChildren(new SceneObject(name).With(objective));
        return objective;
    }

    /// <summary>A scripted moment, which something else starts.</summary>
    public AnimationGameEvent Script(string name, params AnimationStep[] steps)
    {
        var script = new AnimationGameEvent { steps = [.. steps] };
        _parts.Add(new SceneObject(name).With(script));
        return script;
    }

    /// <summary>Anything else that the level holds, such as a scripted camera.</summary>
    public T Add<T>(T part) where T : Component
    {
        _parts.Add(part.Object);
        return part;
    }

    public IEnumerable<SceneObject> Objects(params SceneObject[] world)
    {
        // Nobody can shoot back while the comic is still on the screen.
        foreach (var tree in Combat.Placed.Select(turret => turret.Require<BehaviourTree>()).Where(tree => tree.Enabled))
        {
            tree.Enabled = false;
            OnStart.Bind(tree, static tree => tree.Enabled = true);
        }

        return Parts(world);
    }

    IEnumerable<SceneObject> Parts(SceneObject[] world) =>
    [
        .. world,
        .. Combat.Objects(),
        Referee,
        new SceneObject("Score").With(Score, new LevelTimer()),
        Drops,
        .. _parts,
        LevelScreens.MissionPanel(),
        Cinema.Object,
        Overlays.LevelTransition(),
        CampaignSound.Object(_mission.Music),
        Overlays.Fade(),
    ];
}
