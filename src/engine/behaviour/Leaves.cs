namespace Zorvane.Engine;

/// <summary>A task that succeeds or fails at once.</summary>
public abstract class Condition : BehaviourTask
{
    protected abstract bool Holds();

    protected sealed override TaskState Tick() => SuccessIf(Holds());
}

/// <summary>A task that does one thing and succeeds at once.</summary>
public abstract class InstantTask : BehaviourTask
{
    protected abstract void Act();

    protected sealed override TaskState Tick()
    {
        Act();
        return TaskState.Success;
    }
}

/// <summary>
/// A task that runs a routine on the tree and succeeds when that ends. The routine outlives an abort, and its end then
/// counts for a later run of the task.
/// </summary>
public abstract class RoutineTask : BehaviourTask
{
    /// <summary>The routine may set this to fail.</summary>
    protected TaskState Status { get; set; }

    protected abstract IEnumerator<Wait> Steps();

    protected override void OnStart()
    {
        Status = TaskState.Running;
        Owner.StartRoutine(RunSteps());
    }

    protected override TaskState Tick() => Status;

    IEnumerator<Wait> RunSteps()
    {
        yield return Wait.For(Steps());
        if (Status == TaskState.Running) Status = TaskState.Success;
    }
}

/// <summary>Waits for a time picked from a range of seconds.</summary>
public sealed class Delay(Interval seconds) : BehaviourTask
{
    float _left;

    protected override void OnStart() => _left = Rng.Range(seconds.Min, seconds.Max);

    protected override TaskState Tick() => RunningUntil((_left -= Time.FrameSeconds) <= 0);
}

/// <summary>A condition written into a tree. Clones share it, so it must reach scene objects through its parameter only.</summary>
public sealed class Check(Func<SceneObject, bool> test) : Condition
{
    protected override bool Holds() => test(Object);
}

/// <summary>An operation written into a tree. Clones share it, so it must reach scene objects through its parameter only.</summary>
public sealed class Perform(Action<SceneObject> operation) : InstantTask
{
    protected override void Act() => operation(Object);
}
