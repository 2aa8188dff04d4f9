namespace Zorvane.Game;

/// <summary>The game's network view: it says whether its object outlives its owner, and stays out of universe copies.</summary>
public sealed class NetworkViewComponent : NetworkView, IDestroyOnClone, IDestroyOnSimulation
{
    [Authored] internal bool _dontDeleteOnLeaveRoom;
    [Authored] internal bool _alwaysBelongsToMaster;

    /// <summary>Off where a <see cref="NetworkCrossUniverseCloneComponent"/> must make its copies first.</summary>
    [Authored] internal bool _selfInit;

    public bool DontDeleteOnLeaveRoom => _dontDeleteOnLeaveRoom;

    public bool AlwaysBelongsToMaster => _alwaysBelongsToMaster;

    public void Init()
    {
        TakeSceneViewId();
        RefreshObserved();
    }

    protected override void OnCreated()
    {
        if (_selfInit) Init();
    }
}
