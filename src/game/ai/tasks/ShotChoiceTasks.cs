using Zorvane.Game;

namespace AI.Turret.Actions;

/// <summary>Forgets the hits of the last inspection.</summary>
public sealed class ClearHits : InstantTask
{
    protected override void Act() => Require<IInspectionHits>().InspectionHits.Clear();
}

/// <summary>Waits for a probe to hit the target itself.</summary>
public sealed class WaitUntilAnyDirectHit : BehaviourTask
{
    protected override TaskState Tick() => RunningUntil(Require<IInspectionHits>().InspectionHits.Exists(static hit => hit.IsDirect));
}

/// <summary>Waits until every probe of the inspection has ended, so that no later report can change the choice.</summary>
public sealed class WaitUntilAllFireInspectionsEnded : BehaviourTask
{
    protected override TaskState Tick() =>
        RunningUntil(Require<IFireInspection>().FireInspectionProjectiles.TrueForAll(static probe => probe.IsDoomed));
}

/// <summary>Waits as long as a fire inspection may last.</summary>
public sealed class WaitForFireInspectionTimeout : RoutineTask
{
    protected override IEnumerator<Wait> Steps()
    {
        yield return Wait.Seconds(Require<ITurretSettings>().Settings.FireInspectionTimeout);
    }
}

/// <summary>Destroys the fire probes that still fly, a few each frame.</summary>
public sealed class WipeFireInspections : RoutineTask
{
    protected override IEnumerator<Wait> Steps() => Probe.Wipe(
        Require<IFireInspection>().FireInspectionProjectiles, Require<ITurretSettings>().Settings.MaxDestroysPerFrame + 1, Wait.Frame);
}

/// <summary>Drops the hits that would hurt the shooter's own side.</summary>
public sealed class ValidateFireHits : InstantTask
{
    const float SafeDistance = 1;

    protected override void Act()
    {
        var (brain, isPlayer) = (Require<IInspectionHits>(), Object.Tag == Tags.Player);
        brain.InspectionHits = brain.InspectionHits.FindAll(hit =>
            (isPlayer ? hit.DistanceToTheNearestShip : hit.DistanceToTheNearestTurret) > SafeDistance);
    }
}

/// <summary>Uses the first of the hits that came closest to the target; fails when there is none.</summary>
public abstract class ClosestHitTask : BehaviourTask
{
    protected abstract void Use(TurretAI.HitInfo closest);

    protected override TaskState Tick()
    {
        if (Require<IInspectionHits>().InspectionHits.MinBy(hit => hit.DistanceToTheTarget) is not { } closest) return TaskState.Failure;

        Use(closest);
        return TaskState.Success;
    }
}

/// <summary>Makes the closest hit the one that a precise inspection centres on.</summary>
public sealed class SaveClosestHit : ClosestHitTask
{
    protected override void Use(TurretAI.HitInfo closest) => Require<IChosenHit>().ChosenHitInfo = closest;
}

/// <summary>Makes the launch of the closest hit the next shot.</summary>
public sealed class SetFireInfoToTheClosestHit : ClosestHitTask
{
    protected override void Use(TurretAI.HitInfo closest)
    {
        var fireInfo = Require<ILaunchInfo>().FireInfo;
        (fireInfo.Force, fireInfo.Direction) = (closest.Force, closest.Direction);
        Require<ITargetRecord>().TargetRecord = Require<ITarget>().Target.Position;
    }
}
