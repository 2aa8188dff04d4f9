using Zorvane.Game;

namespace AI.Turret.Actions;

/// <summary>Waits until the target has moved, looking only every two seconds.</summary>
public sealed class StandbyUntilPlayerMoves : RoutineTask
{
    public const float StandbyBreakThreshold = 0.1f;

    protected override IEnumerator<Wait> Steps()
    {
        var target = Require<TurretAI>().Target;
        var start = target.Position;
        while (Vector2.Distance(start, target.Position) < StandbyBreakThreshold) yield return Wait.Seconds(2);
    }
}

/// <summary>Runs beside a branch, and fails it when the target takes off.</summary>
public sealed class FailIfTargetIsNotGrounded : BehaviourTask
{
    protected override TaskState Tick() =>
        Require<ITarget>().Target.Get<ILandable>() is { IsLanded: true } ? TaskState.Running : TaskState.Failure;
}
