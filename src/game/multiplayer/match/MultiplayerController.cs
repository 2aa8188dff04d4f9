namespace Zorvane.Game;

/// <summary>The game mode of a match between players.</summary>
public class MultiplayerController : GameModeController
{
    protected CameraController _cameraController = null!;

    public override void Start()
    {
        base.Start();
        _cameraController = ZVApplication.controllers.Get<CameraController>();
        _cameraController.SetGameCullingMask(GameCullingMaskType.Game);
    }
}

/// <summary>Puts a <see cref="MultiplayerController"/> into a scene.</summary>
public class MultiplayerView : GameModeView
{
    protected override void LocateController() => __controller = ZVApplication.controllers.Create<MultiplayerController>(this);
}
