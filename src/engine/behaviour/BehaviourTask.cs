namespace Zorvane.Engine;

/// <summary>What a task reports at each tick.</summary>
public enum TaskState { Running, Success, Failure }

/// <summary>One node of a <see cref="BehaviourTree"/>. It is cloned with the tree, and keeps its fields between runs.</summary>
[Authored]
public abstract class BehaviourTask
{
    bool _entered;

    protected BehaviourTree Owner { get; private set; } = null!;

    protected SceneObject Object => Owner.Object;

    internal TaskState Run(BehaviourTree tree)
    {
        Owner = tree;
        if (!_entered && !tree.IsAborted)
        {
            _entered = true;
            OnStart();
        }

        var state = tree.IsAborted ? TaskState.Running : Tick();
        if (state != TaskState.Running) Leave();
        return state;
    }

    /// <summary>Makes the next run of this task, and of all below it, a new start.</summary>
    internal virtual void Leave() => _entered = false;

    protected static TaskState SuccessIf(bool holds) => holds ? TaskState.Success : TaskState.Failure;

    protected static TaskState RunningUntil(bool holds) => holds ? TaskState.Success : TaskState.Running;

    /// <summary>Each time the tree enters the task, before its first tick.</summary>
    protected virtual void OnStart() { }

    protected abstract TaskState Tick();

    /// <summary>A component that the tree's object must have.</summary>
    protected T Require<T>() where T : class => Object.Require<T>();
}
