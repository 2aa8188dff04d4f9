namespace Zorvane.Game;

/// <summary>Slides the lobby's account panel in and out.</summary>
public sealed class UIAccount : Component
{
    [Authored] internal Button buttonClose = null!;
    [Authored] internal Button buttonOpen = null!;
    [Authored] internal UI_ScreenTweener accountTweener = null!;
    [Authored] internal AccountCanvasStatusConfig[] screenConfigs = [];

    public void ShowStatus(LoginStatus status) => ConfigOf(status).Show();

    public void HideStatus(LoginStatus status) => ConfigOf(status).Hide();

    public void OnButtonOpenClick()
    {
        accountTweener.Show();
        UI_Lobby.HideMain(UI_ScreenTweener.Direction.down);
    }

    public void OnButtonCloseClick()
    {
        accountTweener.HideUp();
        UI_Lobby.ShowMain();
    }

    /// <summary>The older backend never changes its status, so there is nothing to follow.</summary>
    public void UpdateStatus() { }

    /// <inheritdoc cref="UpdateStatus"/>
    public void OnLoginStatusChange() { }

    AccountCanvasStatusConfig ConfigOf(LoginStatus status) => screenConfigs.First(config => config.status == status);
}

/// <summary>The objects that the account panel shows in one status.</summary>
public sealed class AccountCanvasStatusConfig
{
    [Authored] internal SceneObject[] objects = [];
    [Authored] internal LoginStatus status;

    public void Show() => Array.ForEach(objects, shown => shown.SetActive(true));

    public void Hide() => Array.ForEach(objects, hidden => hidden.SetActive(false));
}
