namespace Zorvane.Game;

/// <summary>Draws attention to some buttons until one of them is clicked or its time is up.</summary>
public sealed class UI_ButtonHighlight : Component
{
    [Authored] internal Button[] buttonsRelated = [];
    [Authored] internal float hideAfterSeconds = -1;

    public void HideMe()
    {
        CancelCalls();
        Object.SetActive(false);
    }

    protected override void OnEnabled()
    {
        foreach (var button in buttonsRelated) button.Clicked.AddListener(HideMe);
        if (hideAfterSeconds > 0) CallLater(HideMe, hideAfterSeconds);
    }

    protected override void OnDisabled()
    {
        foreach (var button in buttonsRelated) button.Clicked.RemoveListener(HideMe);
    }
}
