namespace Zorvane.Game;

/// <summary>The match mode of offline scenes: play begins at once.</summary>
public sealed class SinglePlayerController : GameModeController
{
    public override void Start()
    {
        base.Start();
        ZVApplication.controllers.Get<CameraController>().SetGameCullingMask(GameCullingMaskType.Game);
    }
}
