namespace Zorvane.Game;

/// <summary>The tutorial's HUD view, which also knows the canvas of the scene's alert.</summary>
public sealed class TutorialHudView : HudView
{
    [Authored] internal Canvas _modalCanvas = null!;

    public void SetModalOrderInLayer(int order) => _modalCanvas.SortingOrder = order;

    protected override void LocateController() =>
        __controller = ZVApplication.controllers.Create<TutorialHudController>(this);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetModalOrderInLayer(0);
    }
}
