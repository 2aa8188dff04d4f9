namespace Zorvane.Game;

/// <summary>The options screen's questions: whether to quit, and the feedback form in the browser.</summary>
public sealed class OptionsController : BaseController
{
    const string QuitKey = "application_quit";

    AlertController? _alertController;

    // Taken on first use, so the order in which the views start does not matter.
    AlertController Alert => _alertController ??= ZVApplication.controllers.Get<AlertController>();

    /// <summary>Goes back from a panel to the menu of options; false when that menu is already shown.</summary>
    public bool TryClosePanel() => ((OptionsView)__view).TryClosePanel();

    public void CloseApplication() => SendRequestToAlertModal(QuitKey);

    public void SendRequestToAlertModal(string key) => Alert.SetContentAndShow(
        $"{key}_title", $"{key}_desc", ConfirmQuit, AlertButtonType.Yes, AlertButtonType.No, 0);

    public void ConfirmQuit(bool quit)
    {
        if (quit) Application.Quit();
    }

    /// <summary>The form's address and the two values that identify it are settings; without an address nothing opens.</summary>
    public void OpenFeedbackForm()
    {
        var address = MenuLinks.Get(MenuLinks.Feedback);
        if (address.Length == 0) return;

        var form = Uri.EscapeDataString(MenuLinks.Get(MenuLinks.FeedbackForm));
        var data = Uri.EscapeDataString(MenuLinks.Get(MenuLinks.FeedbackData));
        Application.OpenUrl($"{address}{(address.Contains('?') ? '&' : '?')}k={form}&d={data}");
    }
}
