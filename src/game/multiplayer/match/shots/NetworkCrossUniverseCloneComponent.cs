namespace Zorvane.Game;

/// <summary>Copies a networked object into the other universes, and only then lets its views take their ids.</summary>
public sealed class NetworkCrossUniverseCloneComponent : CrossUniverseCloneComponent
{
    List<NetworkViewComponent> _views = [];

    [RemoteCall(CallSender.Owner)]
    public override void DestroyAllClones() => base.DestroyAllClones();

    public override void SolveReferences()
    {
        _views = Object.GetAllInChildren<NetworkViewComponent>(includeInactive: true);
        base.SolveReferences();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var view in _views) view.OrNull()?.Init();
    }
}
