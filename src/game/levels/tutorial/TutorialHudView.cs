namespace Zorvane.Game;

/// <summary>The tutorial's HUD view, which also knows the canvas of the scene's alert.</summary>
public sealed class TutorialHudView : HudView
{
    [Authored] internal Canvas _modalCanvas = null!;

    /// <summary>Opponents that a step wakes later; each gets its panel and nameplate once it has been composed.</summary>
    [Authored] internal List<BaseShip> _sleepingShips = [];

    public void SetModalOrderInLayer(int order) => _modalCanvas.SortingOrder = order;

    protected override void LocateController() =>
        __controller = ZVApplication.controllers.Create<TutorialHudController>(this);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetModalOrderInLayer(0);
    }

    protected override void EachFrame()
    {
        for (var i = _sleepingShips.Count - 1; i >= 0; i--)
        {
            var ship = _sleepingShips[i];
            if (ship.Exists() && ship.Shooter is null) continue;

            _sleepingShips.RemoveAt(i);
            if (!ship.Exists()) continue;

            AddOtherPlayersHud(ship);
            AddStatusBar(ship, ship.Object.Name);
        }
    }
}
