using Zorvane.Game;

namespace AI.Genetic.Actions;

/// <summary>Holds a branch until the target is at rest.</summary>
public sealed class WaitUntilTargetIsLanded : BehaviourTask
{
    protected override TaskState Tick() => RunningUntil(Require<ITarget>().Target.Get<ILandable>() is { IsLanded: true });
}
