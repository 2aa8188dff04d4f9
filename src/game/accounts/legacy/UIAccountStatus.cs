namespace Zorvane.Game;

/// <summary>Shows the panel of the current login status.</summary>
public sealed class UIAccountStatus : Component
{
    [Authored] internal SceneObject _notLogged = null!;
    [Authored] internal SceneObject _checking = null!;
    [Authored] internal SceneObject _retrievingData = null!;
    [Authored] internal SceneObject _logged = null!;

    LoginStatus _current;

    // Filled on first use: a backend may report a status before this component's first frame.
    Dictionary<LoginStatus, Panel> panelByStatus => field ??= new()
    {
        [LoginStatus.NotLogged] = new(_notLogged),
        [LoginStatus.Checking] = new(_checking),
        [LoginStatus.RetrievingData] = new(_retrievingData),
        [LoginStatus.Logged] = new(_logged),
    };

    public void StatusChanged(LoginStatus status)
    {
        SetVisible(_current, false);
        _current = status;
        SetVisible(_current, true);
    }

    public void SetVisible(LoginStatus status, bool visible)
    {
        var panel = panelByStatus[status];
        if (panel.Tweener is null) panel.Object.SetActive(visible);
        else if (visible) panel.Tweener.Show();
        else panel.Tweener.Hide();
    }

    sealed record Panel(SceneObject Object)
    {
        public ITweenerUIElement? Tweener { get; } = Object.Get<ITweenerUIElement>();
    }
}
