namespace Zorvane.Game;

/// <summary>Holds a level open, unseen, until the scene completes it.</summary>
public sealed class DelayEndOfLevel : Component, IObjective
{
    public ObjectiveState Status { get; private set; }

    public bool Required => true;

    public void Complete() => Status = ObjectiveState.Completed;

    public void SetFailed() => Status = ObjectiveState.Failed;

    public void ForceComplete() => Complete();
}
