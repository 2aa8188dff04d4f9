using AI;
using AI.Genetic.Actions;
using AI.Player.Actions;
using AI.Raverado.Actions;
using AI.Turret;
using AI.Turret.Actions;
using AI.Turret.Conditionals;
using static Zorvane.Game.QueueElementAction;

namespace Zorvane.Content;

/// <summary>The behaviour trees of the turrets, the boss and the auto-aim.</summary>
static class EnemyTrees
{
    // A shot that lands farther from the target than this would only dig up the level.
    const float WorthFiring = 4.5f;

    // From a turret's centre, which no probe reaches.
    const float WorthAUse = 1.3f;

    /// <param name="sight">How near the player must be for the turret to attack.</param>
    public static BehaviourTask Turret(float sight) => new Sequence(
        StartHot(),
        new QueueElementAction(actionType.register),
        new Delay((0.1f, 1.5f)),
        new QueueElementAction(actionType.startQueue),

        // An entry counts as waiting from its registration, and a group that wakes late would block the queue for good.
        new FinishCalculations(),
        new Repeater(new Sequence(
            new Delay((0.2f, 0.8f)),
            new Perform(turret => turret.Require<TurretController>().SetAggroStatus(SeesPlayer(turret, sight))),
            new IsAggro(),
            Optional(TurretShot()),
            Optional(Hop()),
            new WaitRemainingRoutineTime())));

    public static BehaviourTask Boss() => new Sequence(StartHot(), new Repeater(new Sequence(
        new Delay(0.5f),
        new Check(boss => SeesPlayer(boss, sight: 40)),
        Optional(new Inverter(new IsInvulnerable()), new CanSpawn(), new SpawnAction(delay: 0)),
        Optional(BossShot()),
        new WaitRemainingRoutineTime(),
        Optional(
            new Selector(new Inverter(new IsFireInfoValid()), new Check(_ => Probability.TryChance(0.5f))),
            new WaitUntilMoveCooling(),
            new ShowVisualFeedback(VisualFeedback.Teleport),
            new Teleport()))));

    public static BehaviourTask AutoAim() => new Selector(
        new Sequence(FindShot(WorthAUse, untilAllEnded: true), new AutoAimCallbackOnAimSuccess()),
        new AutoAimCallbackOnAimFailed());

    static Sequence TurretShot() => new(
        new WaitUntilFireCooling(),
        new WaitUntilTargetIsLanded(),
        new WaitUntilIsGrounded(),
        new SaveRoutineStartTime(),
        new QueueElementAction(actionType.enterQueue),
        SearchWhileTargetRests(),
        new FinishCalculations(),
        Aim(),
        new Perform(turret => turret.FindChild("Gun")!.FindChild("Charge")!.Require<ParticleSystem>().Play()),
        new WaitForPreFireDelay(),
        new Fire());

    static Sequence BossShot() => new(
        new WaitUntilFireCooling(),
        new WaitUntilTargetIsLanded(),
        new SaveRoutineStartTime(),
        SearchWhileTargetRests(),
        Aim(),
        new ShowVisualFeedback(VisualFeedback.Fire),
        new IsFireInfoValid(),
        new RaveradoFire());

    static Sequence Hop() => new(
        new IsMovable(),
        new ShouldMove(),
        new WaitUntilMoveCooling(),
        new WaitUntilIsGrounded(),
        new ClearHits(),
        new SpawnMoveInspections(Probes.Ground),
        new Race(new WaitUntilAllMoveInspectionHits(), new WaitForMoveInspectionTimeout()),
        new WipeMoveInspections(),
        new ValidateMoveHits(),
        new HaveAnyHit(),
        new ChooseMoveHit(),
        new Move(),
        new WaitUntilIsGrounded());

    /// <summary>Always succeeds; the fire information tells whether it found a shot.</summary>
    static Sequence SearchWhileTargetRests() => new(
        new InvalidateFireInfo(),
        Optional(new Race(new FailIfTargetIsNotGrounded(), FindShot(WorthFiring))),
        new WipeFireInspections());

    // The hits of the coarse inspection stay in the list, so the precise one can only improve on them. The player's probes
    // fly quickly enough to be waited for: then a miss is known as soon as the last one lands.
    static Sequence FindShot(float within, bool untilAllEnded = false) => new(
        new ClearHits(),
        Inspect(new SpawnFireInspections(Probes.Ground), untilAllEnded),
        new HaveAnyHit(),
        new SaveClosestHit(),
        new Selector(new HaveAnyDirectHit(), Inspect(new SpawnPreciseFireInspections(), untilAllEnded)),
        new Check(unit => unit.Require<IInspectionHits>().InspectionHits.Exists(hit => hit.DistanceToTheTarget <= within)),
        new SetFireInfoToTheClosestHit());

    static Sequence Inspect(BehaviourTask spawn, bool untilAllEnded) => new(
        spawn,
        untilAllEnded
            ? new Race(new WaitUntilAnyDirectHit(), new WaitUntilAllFireInspectionsEnded(), new WaitForFireInspectionTimeout())
            : new Race(new WaitUntilAnyDirectHit(), new WaitForFireInspectionTimeout()),
        new WipeFireInspections(),
        new ValidateFireHits());

    static Sequence Aim() => new(new IsFireInfoValid(), new CalculateNoisedFireDirection(), new RotateGun());

    // A brain is switched on when its fight begins, which may be long after its scene: after the opening comic, when it
    // wakes, or when a speech sends it. Its first shot waits the same cool-down from then, for the player to find the controls.
    static Perform StartHot() => new(unit => unit.Require<IHeatable>().Heat = unit.Require<ITurretSettings>().Settings.HeatCapacity);

    /// <summary>Steps whose failure does not stop the branch that they are in.</summary>
    static Selector Optional(params BehaviourTask[] steps) => new(new Sequence(steps), new Sequence());

    static bool SeesPlayer(SceneObject unit, float sight) =>
        ShipSystem.Instance is { IsAlive: true } player && Vector2.Distance(player.Transform.Position, unit.Transform.Position) <= sight;
}
