namespace Zorvane.Game;

/// <summary>The tutorial's HUD: its input obeys the tutorial stage, and it can lift the alert above itself.</summary>
public sealed class TutorialHudController : HudController
{
    /// <summary>
    /// Made by the first request, whoever asks, so that the HUD and the ship share one input. The projected heat is not
    /// shown: the tutorial keeps the heat bar plain.
    /// </summary>
    public override IShipInput hudInput => _hudInput ??= Wired(new TutorialHudInputImpl());

    TutorialHudView _view => (TutorialHudView)__view;

    public void SetTutorialInputStage(TutorialInputStage stage) => ((TutorialHudInputImpl)hudInput).SetTutorialStage(stage);

    public void SetModalCanvasPlaneDistance(int order) => _view.SetModalOrderInLayer(order);
}
