namespace Zorvane.Game;

/// <summary>Puts the online match into a scene, beside the component that hears from the multiplayer service.</summary>
public sealed class NetworkMultiplayerView : MultiplayerView
{
    public NetworkMultiplayerController Controller => (NetworkMultiplayerController)__controller!;

    protected override void LocateController() =>
        __controller = ZVApplication.controllers.Create<NetworkMultiplayerController>(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        Require<NetworkMultiplayerComponent>().SetView(this);
    }

    protected override void EachFrame()
    {
        if (!Application.IsDebugBuild || !Input.WasPressed(Key.P)) return;

        Log.Info("P was pressed. Skipping the wait.");
        Controller.OnSkipWaitingWasPressed();
    }
}
