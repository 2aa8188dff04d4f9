namespace Zorvane.Engine;

/// <summary>A task that runs others.</summary>
public abstract class Composite : BehaviourTask
{
    private protected Composite(params BehaviourTask[] children) => Children = children;

    private protected BehaviourTask[] Children { get; }

    internal override void Leave()
    {
        base.Leave();
        foreach (var child in Children) child.Leave();
    }
}

/// <summary>Runs its children in order for as long as they give one result. Those that end at once share a tick.</summary>
public abstract class Chain : Composite
{
    readonly TaskState _goesOnAfter;
    int _current;

    private protected Chain(TaskState goesOnAfter, BehaviourTask[] children) : base(children) => _goesOnAfter = goesOnAfter;

    protected override void OnStart() => _current = 0;

    protected override TaskState Tick()
    {
        for (; _current < Children.Length; _current++)
        {
            var state = Children[_current].Run(Owner);
            if (state != _goesOnAfter) return state;
        }

        return _goesOnAfter;
    }
}

/// <summary>Runs its children in order until one fails.</summary>
public sealed class Sequence(params BehaviourTask[] steps) : Chain(TaskState.Success, steps);

/// <summary>Tries its children in order until one succeeds.</summary>
public sealed class Selector(params BehaviourTask[] choices) : Chain(TaskState.Failure, choices);

/// <summary>Runs its children in parallel; the first success or failure is its result, and aborts the others.</summary>
public sealed class Race(params BehaviourTask[] runners) : Composite(runners)
{
    protected override TaskState Tick()
    {
        foreach (var child in Children)
        {
            var state = child.Run(Owner);
            if (state != TaskState.Running) return state;
        }

        return TaskState.Running;
    }
}

/// <summary>Runs its child again and again whatever the result, at most once a tick.</summary>
public sealed class Repeater(BehaviourTask child) : Composite(child)
{
    protected override TaskState Tick()
    {
        Children[0].Run(Owner);
        return TaskState.Running;
    }
}

/// <summary>Swaps its child's success and failure.</summary>
public sealed class Inverter(BehaviourTask child) : Composite(child)
{
    protected override TaskState Tick() =>
        Children[0].Run(Owner) is var state && state == TaskState.Running ? state : SuccessIf(state == TaskState.Failure);
}
