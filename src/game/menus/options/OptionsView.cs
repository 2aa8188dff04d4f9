namespace Zorvane.Game;

/// <summary>The options screen's three panels: the menu of options, the game settings and the account.</summary>
public sealed class OptionsView : BaseView
{
    const int OptionsPanel = 0;
    const int GameSettingsPanel = 1;
    const int AccountPanel = 2;

    [Authored] internal SceneObject? _exitButton;
    [Authored] internal SceneObject[] settingsPanels = [];

    /// <summary>Shown only where a feedback form's address is set, since without one it could do nothing.</summary>
    [Authored] internal SceneObject? _suggestionsButton;

    internal int currentPanel;
    GameSettingsComponent? _gameSettingsComponent;

    OptionsController _controller => (OptionsController)__controller!;

    public void SetDefaultPanel()
    {
        for (var i = 0; i < settingsPanels.Length; i++) settingsPanels[i].SetActive(i == OptionsPanel);
        currentPanel = OptionsPanel;
    }

    public void OnOptionsClick() => Open(OptionsPanel);

    public void OnGameSettingsClick() => Open(GameSettingsPanel);

    public void OnAccountSettingsClick() => Open(AccountPanel);

    /// <summary>Goes back from a panel to the menu of options; false when that menu is already shown.</summary>
    public bool TryClosePanel()
    {
        if (currentPanel == OptionsPanel) return false;

        OnOptionsClick();
        return true;
    }

    public void OnExitClick() => _controller.CloseApplication();

    public void OnSuggestionsClick() => _controller.OpenFeedbackForm();

    public void OnSignOutClick() => _controller.SignOut();

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<OptionsController>(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        _gameSettingsComponent = Object.GetInChildren<GameSettingsComponent>(includeInactive: true);
        if (_gameSettingsComponent is not null) _gameSettingsComponent.OnCloseClicked += OnOptionsClick;
        _suggestionsButton?.SetActive(OptionsController.HasFeedbackForm);
        SetDefaultPanel();
    }

    void Open(int panel)
    {
        settingsPanels[currentPanel].SetActive(false);
        settingsPanels[panel].SetActive(true);
        currentPanel = panel;
    }
}
