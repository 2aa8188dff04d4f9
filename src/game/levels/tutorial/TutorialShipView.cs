namespace Zorvane.Game;

/// <summary>The tutorial scene's ship view; it spawns the player as any ship view does.</summary>
public sealed class TutorialShipView : ShipView
{
    protected override void LocateController() => __controller = ZVApplication.controllers.Create<TutorialShipController>(this);
}
