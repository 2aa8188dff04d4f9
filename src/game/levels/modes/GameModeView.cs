namespace Zorvane.Game;

/// <summary>The base of the views that give a scene its match mode.</summary>
public class GameModeView : BaseView
{
    protected override void LocateController() => __controller = ZVApplication.controllers.Create<GameController>(this);
}
