namespace Zorvane.Game;

/// <summary>Makes its scene an offline match.</summary>
public sealed class SinglePlayerView : GameModeView
{
    protected override void LocateController() => __controller = ZVApplication.controllers.Create<SinglePlayerController>(this);
}
