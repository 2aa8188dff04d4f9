namespace Zorvane.Game;

/// <summary>Holds the tutorial's steps in their order; its item spawners wait until a step starts them.</summary>
public sealed class TutorialView : GameView
{
    [Authored] internal List<BaseTutorialComponent> _tutorialEvents = [];

    public List<BaseTutorialComponent> TutorialEvents => _tutorialEvents;

    /// <summary>The items that the spawners hold now, spawner by spawner.</summary>
    public IEnumerable<ConsumableIngameItem> Collectables =>
        [.. consumableItemSpawners.SelectMany(spawner => spawner.InstantiatedItems)];

    TutorialController _controller => (TutorialController)__controller!;

    public void ShowAlertModal(string titleKey, string descriptionKey, Action<bool> callback) =>
        _controller.ShowAlertModal(titleKey, descriptionKey, callback);

    public void HideAlertModal() => _controller.HideAlertModal();

    public BaseShip? GetPlayerShip() => _controller.GetPLayerShip();

    public void SetTutorialStage(TutorialInputStage stage) => _controller.SetTutorialStage(stage);

    public void ShowTextBox(string key) => _controller.ShowTextBox(key);

    public void HideTextBox() => _controller.HideTextBox();

    public void SetCameraPosition(Vector2 position, float distance) => _controller.SetCameraPosition(position, distance);

    public DailyChallengeComponent AddDailyChallenge(string key, string aditionalData) =>
        _controller.AddDailyChallenge(key, aditionalData);

    /// <summary>Lets every item spawner start.</summary>
    public void LateInitializeSpawners() => base.InitializeSpawners();

    /// <summary>The spawners stay idle until a step asks for their items.</summary>
    public override void InitializeSpawners() { }

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<TutorialController>(this);

    protected override void OnFirstFrame()
    {
        foreach (var step in _tutorialEvents) step.SetView(this);
        base.OnFirstFrame();
    }
}
