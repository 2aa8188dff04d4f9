namespace Zorvane.Engine;

/// <summary>
/// Ticks a tree of tasks once a frame, and disables itself when the root ends. Disabling aborts the tree, also from inside
/// a tick; enabling starts it again at the root.
/// </summary>
public sealed class BehaviourTree : Component
{
    [Authored] public BehaviourTask Root { get; set; } = null!;

    internal bool IsAborted { get; private set; }

    protected override void EachFrame()
    {
        if (IsAborted) Root.Leave();

        IsAborted = false;
        if (Root.Run(this) != TaskState.Running && !IsAborted) Enabled = false;
    }

    protected override void OnDisabled() => IsAborted = true;
}
