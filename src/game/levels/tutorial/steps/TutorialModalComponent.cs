namespace Zorvane.Game;

/// <summary>A step that tells something in an alert and completes when the player presses OK.</summary>
public sealed class TutorialModalComponent : BaseTutorialComponent
{
    [Authored] internal string titleKey = "title_key";
    [Authored] internal string descriptionKey = "description_key";

    /// <summary>Completes at once, whatever the answer: the player has waited long enough.</summary>
    public void CompleteEventCallback(bool isOk) => OnComplete();

    protected override void OnStart()
    {
        _view.ShowAlertModal(titleKey, descriptionKey, CompleteEventCallback);
        base.OnStart();
    }
}
