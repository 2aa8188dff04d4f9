namespace Zorvane.Game;

/// <summary>Holds the items back until the match runs, and leaves the room before it leaves the scene.</summary>
public sealed class NetworkGameController : GameController
{
    NetworkMultiplayerController _multiplayerController = null!;
    bool _isLeaving;

    public bool IsReady { get; private set; }

    public override void Start()
    {
        base.Start();
        _multiplayerController = ZVApplication.controllers.Get<NetworkMultiplayerController>();
        _multiplayerController.onReady += OnReady;
    }

    public override void Leave()
    {
        if (_isLeaving) return;

        _isLeaving = true;
        StartRoutine(_multiplayerController.DisconnectRoutine(OnMultiplayerDisconnected));
    }

    void OnReady()
    {
        _multiplayerController.onReady -= OnReady;
        IsReady = true;
        ((GameView)__view).InitializeSpawners();
    }

    void OnMultiplayerDisconnected() => base.Leave();
}

/// <summary>The game view of the online scene.</summary>
public sealed class NetworkGameView : GameView
{
    NetworkGameController Controller => (NetworkGameController)__controller!;

    /// <summary>For buttons that content binds.</summary>
    public void Leave() => Controller.Leave();

    public override void InitializeSpawners()
    {
        if (Controller.IsReady) base.InitializeSpawners();
    }

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<NetworkGameController>(this);
}
