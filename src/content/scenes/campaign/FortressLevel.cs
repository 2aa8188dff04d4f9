/*
 * Assembles the last level around a staged opening. The talk script starts when the comic ends,
 * sets off the barrage through Map5InitialDestructionAnimator, waits for a fixed time and goes on
 * with the dialogue. The animator receives the barrage, the cameras, the drops and the trees of
 * the boss and the lasting turret, all of which are built beforehand and, but for the wide camera,
 * switched off. The death of the boss completes the goal.
 */
namespace Zorvane.Content;

/// <summary>The last level: the allies' barrage clears the way, then Raverado, shielded while one of his turrets stands.</summary>
static class FortressLevel
{
    static readonly Color Allies = Color.FromRgb(0x7CFFB0);

    public static IEnumerable<SceneObject> Build()
    {
        var combat = new Combat(Mission.Fortress.Mood);
        var level = new CampaignLevel(Mission.Fortress, combat);
        var home = Planets.Create(PlanetName.oen_eno, new(-11, -3), 3.2f);
        var aon = Planets.Create(PlanetName.OenAonPlanet, new(9, 0), 3.4f);
        var step = Planets.Create(PlanetName.MoonA2, new(-2, 8), 1.8f);
        var ship = combat.Player(home, 55);

        TurretController[] doorstep = [combat.Turret("Doorstep 1", TurretKind.Light, step, 120), combat.Turret("Doorstep 2", TurretKind.Heavy, aon, 200)];
        var lasting = combat.Turret("Lasting Turret", TurretKind.Heavy, aon, 150);
        lasting.Object.Add(new ClampMinHealthDamageModifier { _minHealth = 1 });
        // Switched off before level.Objects runs, these turrets are not woken at the end of the
        // comic like those of other levels. The opening gets the lasting turret's tree, and the
        // boss's, to control.
        foreach (var turret in (TurretController[])[.. doorstep, lasting]) turret.Require<BehaviourTree>().Enabled = false;

        var boss = combat.Boss(aon, 60);
        boss.Require<BehaviourTree>().Enabled = false;
        var goal = level.Objective("Raverado", new DestroyRaveradoObjective(), "level5_goal_boss");
        boss.OnDied.Bind(goal, static goal => goal.Complete());

        // Each doorstep turret gets one shell, starting at (-30, 24) and (-18, 24), and one set of
        // debris. The debris activates itself when its turret dies, but shows only while this
        // parent is active too.
        var barrage = new SceneObject("Barrage") { IsActive = false }.WithChildren(
            [
                .. doorstep.Select((turret, index) => LevelProps.SureShot(turret, new Vector2(-30 + 12 * index, 24), Allies)),
                .. doorstep.Select(turret => LevelProps.MoltenDebris(turret, Color.FromRgb(0xFF9D00))),
            ]);
        var fire = new SceneObject("Fire") { IsActive = false, At = new(-4, 12) }.With(Effects.Flash("star_flash", Allies, size: 5, seconds: 0.4f));
        var (wide, onBoss, main) = (
            LevelProps.Lens("Barrage Camera", new(-1, 3), 15), LevelProps.Lens("Boss Camera", aon.Transform.Position, 8, boss.Transform), LevelProps.Lens("Overview", new(-1, 2), 14));
        // Lenses are created inactive, so this one alone holds the view until the opening changes
        // cameras.
        wide.IsActive = true;
        level.Drops.IsActive = false;
        var opening = level.Add(new SceneObject("Opening").Add(new Map5InitialDestructionAnimator
        {
            _sureShots = barrage,
            _particles = fire,
            _player = ship.Object,
            _destructionVcam = wide,
            _bossVcam = onBoss,
            _mainVcam = main,
            _itemDropManager = level.Drops,
            _lastingTurret = lasting,
            _raveradoBehaviourTree = boss.Require<BehaviourTree>(),
            _lastTurretBehaviourTree = lasting.Require<BehaviourTree>(),
        }));
        // The 20.5 seconds are a plain number, not a signal from the opening, so a change to the
        // opening's length must be matched here. Hiding the main lens afterwards gives up its hold
        // on the view.
        var talk = level.Script("Talk",
            CampaignLevel.Say(Characters.Ally, "level5_barrage"), CampaignLevel.Then(new AuthoredEvent().Bind(opening, static opening => opening.DoAnimation())),
            CampaignLevel.Pause(20.5f),
            new() { type = AnimationStepType.hide, objects = [main] },
            CampaignLevel.Say(Characters.Warlord, "level5_taunt"),
            CampaignLevel.Say(Characters.Navigator, "level5_plan"));
        level.OnStart.Bind(talk, static script => script.DoAnimation());

        return level.Objects(home, aon, step, barrage, fire, wide, onBoss, main);
    }
}
