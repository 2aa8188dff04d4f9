/*
 * Walks through the view's TutorialEvents in list order: Begin starts a step and listens to its
 * onComplete, and CompleteEvent moves on to the next step or, after the last, to CompleteTutorial.
 * Start has to run first, because it fetches the controllers that the other methods hand hints,
 * alerts, input stages and camera moves to.
 */
using LocalSave;

namespace Zorvane.Game;

/// <summary>Runs the tutorial's steps one after the other, and ends the tutorial after the last one.</summary>
public sealed class TutorialController : GameController
{
    const float CameraSeconds = 2;
    const int ModalAboveHud = 2;

    public Action? onTutorialComplete;

    BaseTutorialComponent? _currentEvent;
    AlertController _alertController = null!;
    TextboxController _textboxController = null!;
    ShipController _shipController = null!;
    CameraController _cameraController = null!;
    TutorialHudController _hudController = null!;
    TutorialInputStage _tutorialInputStage;

    public TutorialInputStage TutorialInputStage => _tutorialInputStage;

    TutorialView _view => (TutorialView)__view;

    public override void Start()
    {
        base.Start();
        var controllers = ZVApplication.controllers;
        _alertController = controllers.Get<AlertController>();
        _shipController = controllers.Get<ShipController>();
        _hudController = controllers.Get<TutorialHudController>();
        _textboxController = controllers.Get<TextboxController>();
        _cameraController = controllers.Get<CameraController>();
        // Comes last because a step's StartEvent may already need the controllers fetched above.
        // The view must list at least one step.
        StartTutorial();
    }

    public override void OnViewDestroyed()
    {
        base.OnViewDestroyed();
        // Keeps a step that outlives the view from calling back into this controller.
        _currentEvent?.onComplete -= CompleteEvent;
    }

    public void StartTutorial() => Begin(_view.TutorialEvents[0]);

    /// <summary>
    /// A player who leaves the tutorial has seen it and chosen to go: the menu stops offering it, as after a "No" to the
    /// offer, and the play screen still holds it.
    /// </summary>
    public override void Leave()
    {
        NonSensitive.SaveBool(NonSensitiveKeys.TUTORIAL_VALIDATED, true);
        base.Leave();
    }

    public void CompleteEvent()
    {
        var finished = _currentEvent!;
        // Stops listening before moving on, so a step that reports its end twice cannot skip the
        // one after it.
        finished.onComplete -= CompleteEvent;
        if (finished == _view.TutorialEvents[^1]) CompleteTutorial();
        else StartNextEvent();
    }

    public void StartNextEvent()
    {
        var events = _view.TutorialEvents;
        // Relies on CompleteEvent having ruled out the last step, after which the index would run
        // past the list. With three steps, finishing index 1 begins index 2.
        Begin(events[events.IndexOf(_currentEvent!) + 1]);
    }

    public void CompleteTutorial()
    {
        _hudController.SetModalCanvasPlaneDistance(ModalAboveHud);
        onTutorialComplete?.Invoke();
        // Written straight to the field, so the HUD is not told of this stage; it is hidden at the
        // end of the method.
        _tutorialInputStage = TutorialInputStage.Finished;
        GetPLayerShip()?.Decide();
        // The answer is ignored, since the alert has only an OK button: closing it leaves the
        // tutorial.
        ShowAlertModal("tutorial_complete_title", "tutorial_text_12", _ => Leave());
        // Saved without waiting for the OK, so quitting while the alert is open still counts as
        // having finished.
        NonSensitive.SaveBool(NonSensitiveKeys.TUTORIAL_VALIDATED, true);
        _hudController.Hide();
    }

    /// <summary>Tells something with an OK button; the callback gets the answer.</summary>
    public void ShowAlertModal(string titleKey, string descriptionKey, Action<bool> callback) =>
        _alertController.SetContentAndShow(titleKey, descriptionKey, callback, AlertButtonType.OK, AlertButtonType.None, 0);

    public void HideAlertModal() => _alertController.Hide();

    public void ShowTextBox(string key)
    {
        Log.Info("Show texbox " + key);
        _textboxController.SetTextKeyAndShow(key);
    }

    public void HideTextBox() => _textboxController.Hide();

    public BaseShip? GetPLayerShip() => _shipController.PlayerShip;

    /// <summary>
    /// Changes the stage here and in the HUD together, so that both agree on which input the step
    /// allows.
    /// </summary>
    public void SetTutorialStage(TutorialInputStage stage)
    {
        _tutorialInputStage = stage;
        _hudController.SetTutorialInputStage(stage);
    }

    public void SetCameraPosition(Vector2 position, float distance) =>
        _cameraController.SetCameraPosition(position, distance, isCinematic: true, CameraSeconds);

    public DailyChallengeComponent AddDailyChallenge(string key, string aditionalData) =>
        _hudController.AddChallengeToList(key, aditionalData);

    void Begin(BaseTutorialComponent step)
    {
        // Set before the step starts, because CompleteEvent and StartNextEvent find their place in
        // the list through it.
        _currentEvent = step;
        step.StartEvent();
        step.onComplete += CompleteEvent;
    }
}
