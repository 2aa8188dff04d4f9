namespace Zorvane.Game;

/// <summary>The top bar of the main menu: the five tabs and the player's tag.</summary>
public sealed class MainMenuView : BaseView
{
    const string NoAccountName = "DEFAULT";

    [Authored] internal MainMenuButtonComponent _homeButton = null!;
    [Authored] internal MainMenuButtonComponent _commanderButton = null!;
    [Authored] internal MainMenuButtonComponent _playButton = null!;
    [Authored] internal MainMenuButtonComponent _profileButton = null!;
    [Authored] internal MainMenuButtonComponent _optionsButton = null!;
    [Authored] internal PlayerTagComponent _playerTag = null!;
    [Authored] internal SceneObject? _selectButtonHolder;

    MainMenuController _controller => (MainMenuController)__controller!;

    public void MenuButtonClicked(string menu) => _controller.SwitchInterface(menu);

    public void UpdatePlayerTagPortrait(Sprite? portrait) => _playerTag.ChangePortrait(portrait);

    /// <summary>
    /// Escape that no button takes goes a step back: from a panel of the options to their menu, from any other screen to
    /// the home screen, and from there to the question whether to quit.
    /// </summary>
    protected override void EachFrame()
    {
        if (!ButtonShortcut.TryTake(Key.Escape)) return;

        var options = ZVApplication.controllers.Get<OptionsController>();
        if (_controller.Current == MainMenuController.Home) options.CloseApplication();
        else if (_controller.Current != MainMenuController.Options || !options.TryClosePanel()) _homeButton.Select();
    }

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<MainMenuController>(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        _controller.onCommanderSelected += UpdatePlayerTagPortrait;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var name = ZVApplication.userAccountInfo?.TitleInfo.DisplayName is { Length: > 0 } shown ? shown : NoAccountName;
        _playerTag.Populate((name, 0, null, 0, 0));

        _homeButton.AddListener(() => MenuButtonClicked(MainMenuController.Home));
        _commanderButton.AddListener(() => MenuButtonClicked(MainMenuController.Commanders));
        _playButton.AddListener(() => MenuButtonClicked(MainMenuController.Play));
        _profileButton.AddListener(() => MenuButtonClicked(MainMenuController.Profile));
        _optionsButton.AddListener(() => MenuButtonClicked(MainMenuController.Options));

        // Every tab starts in its own look, not only the one that lights up.
        foreach (var tab in (MainMenuButtonComponent[])[_commanderButton, _playButton, _profileButton, _optionsButton]) tab.SetActive(false);
        _homeButton.OnButtonClick(true);
        MenuButtonClicked(MainMenuController.Home);
    }
}
