namespace Zorvane.Content;

/// <summary>
/// Everything that fights in a campaign level. Place the player and the enemies, and add <see cref="Objects"/> to the scene
/// after its planets; the level adds its own objectives.
/// </summary>
sealed class Combat
{
    const float WakingRadius = 9;

    readonly Mood _mood;
    readonly List<SceneObject> _enemies = [];
    readonly CampaignFraming _framing;

    /// <param name="difficulty">The player's stored choice, unless given.</param>
    public Combat(Mood mood = Mood.Violet, Difficulty? difficulty = null)
    {
        _mood = mood;
        Tuning = new EnemyTuning(difficulty ?? EnemyTuning.Chosen);
        Ship = CampaignShip.Build(Commanders.SelectedSkin, Controls);
        Hud = new CombatHud(Controls);
        _framing = new CampaignFraming { _controls = Controls };
    }

    public EnemyTuning Tuning { get; }

    public ShipSystem Ship { get; }

    public CampaignControls Controls { get; } = new();

    public CombatHud Hud { get; }

    /// <summary>The turrets placed with <see cref="Turret"/>.</summary>
    public List<TurretController> Placed { get; } = [];

    /// <summary>Takes the level's winner and loser canvases.</summary>
    public MultiplayerMatchRuntimeResources Runtime { get; } = new();

    public ShipSystem Player(SceneObject planet, float degrees)
    {
        Stand(Ship.Object, planet, degrees);
        return Ship;
    }

    /// <param name="asleep">It then wakes when the player, or a shot of the player's, comes near.</param>
    public TurretController Turret(string name, TurretKind kind, SceneObject planet, float degrees, bool hops = false, bool asleep = false)
    {
        var turret = TurretTemplate(kind, hops);
        turret.Object.Name = name;
        Stand(turret.Object, planet, degrees);
        _enemies.Add(turret.Object);
        Placed.Add(turret);
        if (asleep) Ambush(turret.Position, WakingRadius, turret);
        return turret;
    }

    /// <summary>A turret that is in no scene, for spawning during play. It aims at the player by itself.</summary>
    public TurretController TurretTemplate(TurretKind kind, bool hops = false) => Turrets.Build(kind, Tuning.Turret(kind, hops));

    /// <summary>Puts turrets to sleep until the player, or a shot of the player's, comes into a circle.</summary>
    public AggroTrigger Ambush(Vector2 center, float radius, params TurretController[] turrets)
    {
        var trigger = Turrets.Ambush(center, radius, turrets);
        _enemies.Add(trigger.Object);
        return trigger;
    }

    /// <summary>
    /// The boss, which hovers and teleports around its planet and lands its adds on it. Keep other planets
    /// <see cref="Content.Boss.Clearance"/> away from that planet's surface.
    /// </summary>
    public RaveradoController Boss(SceneObject planet, float degrees)
    {
        var boss = Content.Boss.Build(Tuning, planet, degrees, Ship.Transform);
        _enemies.AddRange(boss.Object, boss._healthBar!.Object);
        Watch(boss.Object);
        return boss;
    }

    /// <summary>Makes the camera take these in too, for as long as they are active. It watches the turrets by itself.</summary>
    public void Watch(params SceneObject[] landmarks) => _framing._landmarks.AddRange(landmarks.Select(landmark => landmark.Transform));

    /// <summary>The root objects: universes, planet view, camera and sky, units and HUD.</summary>
    public SceneObject[] Objects() =>
    [
        Multiverse.Handler(out _),
        Planets.View(),
        Planets.OlderStamper(),
        new SceneObject("Combat").With(Resources(), Runtime, new TurretStaticEvents(), new EnemyController(), Controls, new AnalyticsLevelEvent()),
        new SceneObject("Enemy Queue").With(new EnemyQueue()),
        Camera(),
        Ship.Object,
        Controls._shotPreview.Object,
        CampaignShip.AutoAim(Ship),
        .. _enemies,
        .. Hud.Objects,
    ];

    static void Stand(SceneObject unit, SceneObject planet, float degrees)
    {
        unit.Transform.LocalPosition = MatchScene.Standing(planet, degrees);
        unit.Transform.LocalRotation = degrees - 90;
    }

    static GameplayResources Resources() => new()
    {
        _healthBarTemplate = UnitBars.Health.Value.Require<UI_HealthBar>(),
        _turretFireInspectionTemplate = Probes.TurretFire.Value.Require<FireInspection>(),
        _turretMoveInspectionTemplate = Probes.TurretMove.Value.Require<MovementInspection>(),
        _playerFireInspectionTemplate = Probes.PlayerFire.Value.Require<FireInspection>(),
    };

    SceneObject Camera()
    {
        var rig = CameraRigs.Following(_mood);
        var group = Ship.targetGroup = rig.GetInChildren<TargetGroup>()!;
        _framing._lens = rig.GetInChildren<VirtualCamera>()!;

        // The group has no members, so it stays wherever the framing puts it.
        group.Object.Add(_framing);
        Runtime._autoAimCamera = new SceneObject("Auto-aim Camera") { IsActive = false }
            .With(new VirtualCamera { Follow = group.Transform, OrthographicSize = _framing._size.Max, Damping = 0, CutsIn = true });
        return rig.WithChildren(Runtime._autoAimCamera);
    }
}
