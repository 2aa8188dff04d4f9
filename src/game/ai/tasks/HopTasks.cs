using Zorvane.Game;

namespace AI.Turret.Actions;

/// <summary>Waits until the heat leaves room for a hop.</summary>
public sealed class WaitUntilMoveCooling : BehaviourTask
{
    protected override TaskState Tick()
    {
        var settings = Require<ITurretSettings>().Settings;
        return RunningUntil(settings.MoveHeatGeneration <= settings.HeatCapacity - Require<IHeatable>().Heat);
    }
}

/// <summary>Waits for a landing of every probe of a full grid, so it belongs beside the time-out.</summary>
public sealed class WaitUntilAllMoveInspectionHits : BehaviourTask
{
    int _spawns;

    protected override void OnStart()
    {
        var settings = Require<ITurretSettings>().Settings;
        _spawns = settings.MoveInspectionDirectionSteps * (settings.MoveInspectionForceSteps + 2);
    }

    protected override TaskState Tick() => RunningUntil(Require<IInspectionHits>().InspectionHits.Count == _spawns);
}

/// <summary>Waits as long as a hop inspection may last.</summary>
public sealed class WaitForMoveInspectionTimeout : RoutineTask
{
    protected override IEnumerator<Wait> Steps()
    {
        yield return Wait.Seconds(Require<ITurretSettings>().Settings.MovementInspectionTimeout);
    }
}

/// <summary>Destroys the hop probes that still fly, a few each frame.</summary>
public sealed class WipeMoveInspections : RoutineTask
{
    protected override IEnumerator<Wait> Steps()
    {
        var batch = Require<ITurretSettings>().Settings.MaxDestroysPerFrame + 1;
        yield return Wait.For(Probe.Wipe(Require<IMoveInspection>().MoveInspectionProjectiles, batch, Wait.EndOfFrame));
        Log.Info($"WipeMoveInspections - {Require<IInspectionHits>().InspectionHits.Count}");
    }
}

/// <summary>Drops the landings too close to the target or to any turret, the moving one included.</summary>
public sealed class ValidateMoveHits : InstantTask
{
    const double TargetDistanceShare = 0.2;
    const float TurretSpacing = 2;

    protected override void Act()
    {
        var brain = Require<IInspectionHits>();
        var nearest = TargetDistanceShare * Require<ITurretSettings>().Settings.MinimumTargetDistanceWhenMoving;
        brain.InspectionHits = brain.InspectionHits.FindAll(hit =>
            nearest <= hit.DistanceToTheTarget && Roster<TurretController>.DistanceToNearest(hit.Hit) > TurretSpacing);
        Log.Info($"ValidateMoveHits - {brain.InspectionHits.Count}");
    }
}

/// <summary>Picks one of the four landings nearest to the target; fails when there is none.</summary>
public sealed class ChooseMoveHit : BehaviourTask
{
    const int Candidates = 4;

    protected override TaskState Tick()
    {
        var turret = Require<TurretAI>();
        var landings = turret.InspectionHits.OrderBy(hit => hit.DistanceToTheTarget).ToList();
        if (landings.Count == 0) return TaskState.Failure;

        turret.ChosenHitInfo = landings[Math.Min(Rng.Range(0, Candidates), landings.Count - 1)];
        return TaskState.Success;
    }
}

/// <summary>Launches the turret as the probe of its chosen landing was launched; fails without one.</summary>
public sealed class Move : BehaviourTask
{
    protected override void OnStart() => Log.Info("AI Turret Move Action Started");

    protected override TaskState Tick()
    {
        var (turret, unit) = (Require<TurretAI>(), Require<TurretController>());
        if (turret.ChosenHitInfo is not { } hop) return TaskState.Failure;

        var body = Require<RigidBody>();
        body.StartAfresh();
        body.Velocity = hop.Direction * hop.Force;
        unit.EnableGravity();
        turret.TargetRecord = null;
        Log.Info("Invalidating by movement");
        turret.Heat += turret.Settings.MoveHeatGeneration;
        unit.SetAggroStatus(false);
        return TaskState.Success;
    }
}
