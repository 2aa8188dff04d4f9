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
        // Another player's shot loses its body and collider here, so its copies would hold nothing but cost a frame dear.
        if (Get<OnNetworkInstantiateComponent>() is not null && Get<NetworkView>() is { IsMine: false })
        {
            RegisterSelfToUniversePhysics();
            Id.SetIsOriginal(true);
        }
        else
        {
            base.OnFirstFrame();
        }

        foreach (var view in _views) view.OrNull()?.Init();
    }
}
