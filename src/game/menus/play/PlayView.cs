/*
 * Connects the play screen's toggles to its controller and shows what the controller answers. A
 * mode toggle calls OnGameModeSelected on the controller, whose events come back with the text
 * keys for the description, the match type and the find-match control. A match-type button goes
 * through OnSelectedMatchType, which informs the controller and then changes the banner. All of
 * this is wired in the first frame, before the initial mode is selected.
 */
namespace Zorvane.Game;

/// <summary>The play screen: four mode toggles, up to four match types, their texts and banner, and the find-match control.</summary>
public sealed class PlayView : BaseView
{
    [Authored] internal PlayToggleComponent _multiplayerToggle = null!;
    [Authored] internal PlayToggleComponent _rankedToggle = null!;
    [Authored] internal PlayToggleComponent _storyToggle = null!;
    [Authored] internal PlayToggleComponent _trainingToggle = null!;
    [Authored] internal PlayToggleComponent _button1 = null!;
    [Authored] internal PlayToggleComponent _button2 = null!;
    [Authored] internal PlayToggleComponent _button3 = null!;
    [Authored] internal PlayToggleComponent _button4 = null!;
    [Authored] internal PlayBannerComponent _bannerController = null!;
    [Authored] internal PlayModeComponent _screenContent = null!;
    [Authored] internal TextLocalize _descTextLocalize = null!;
    [Authored] internal TextLocalize _title = null!;
    [Authored] internal TextLocalize _matchTypeDescriptionLocalize = null!;
    [Authored] internal TextLocalize _findMatchLocalize = null!;
    [Authored] internal Button _findMatchButton = null!;

    /// <summary>
    /// The cast holds because LocateController creates a PlayController; nothing here may use it
    /// earlier.
    /// </summary>
    PlayController _controller => (PlayController)__controller!;

    public void PopulateGameMode((string titleKey, string descriptionKey, GameMode mode) mode) =>
        _descTextLocalize.UpdateText(mode.descriptionKey);

    public void MatchTypeSelected((string titleKey, string descriptionKey) type)
    {
        _title.UpdateText(type.titleKey);
        _matchTypeDescriptionLocalize.UpdateText(type.descriptionKey);
    }

    public void UpdateMatchButton(string key) => _findMatchLocalize.UpdateText(key);

    public void PopulateMatchTypes((MatchType type, string key)[] types) => _screenContent.Populate(types);

    public void OnSelectedMatchType(MatchType type)
    {
        _controller.OnMatchTypeSelected(type);
        _bannerController.UpdateBanner(type);
    }

    public void OnFindMatchClick() => _controller.LoadGameScene();

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<PlayController>(this);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _controller.onGameModeSelected += PopulateGameMode;
        _controller.OnMatchButtonUpdate += UpdateMatchButton;
        _controller.onMatchTypeSelected += MatchTypeSelected;

        _multiplayerToggle.onSelected += () => _controller.OnGameModeSelected(GameMode.Multiplayer);
        _rankedToggle.onSelected += () => _controller.OnGameModeSelected(GameMode.Ranked);
        _storyToggle.onSelected += () => _controller.OnGameModeSelected(GameMode.Campaign);
        _trainingToggle.onSelected += () => _controller.OnGameModeSelected(GameMode.Training);
        // The four buttons share one handler because the event carries the type that the button
        // holds at that moment. Populating a button with another type therefore needs no new
        // subscription.
        foreach (var section in (PlayToggleComponent[])[_button1, _button2, _button3, _button4])
            section.onSelectedMatch += OnSelectedMatchType;

        // Must stay last: selecting raises onSelected at once, and with the subscriptions still
        // missing the controller would not learn of the initial mode, nor the view of its texts.
        _multiplayerToggle.ForceSelect();
    }

    protected override void OnDestroyed()
    {
        // Named methods are used for these events because -= needs an equal delegate to find.
        // Without the removal the controller would go on calling a destroyed view.
        _controller.onGameModeSelected -= PopulateGameMode;
        _controller.OnMatchButtonUpdate -= UpdateMatchButton;
        _controller.onMatchTypeSelected -= MatchTypeSelected;
        base.OnDestroyed();
    }
}
