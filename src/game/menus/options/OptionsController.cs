namespace Zorvane.Game;

/// <summary>The options screen's questions, whether to quit or to sign out, and the feedback form in the browser.</summary>
public sealed class OptionsController : BaseController
{
    const string SignOutKey = "options_sign_out";

    AlertController? _alertController;

    // Taken on first use, so the order in which the views start does not matter.
    AlertController Alert => _alertController ??= ZVApplication.controllers.Get<AlertController>();

    /// <summary>Goes back from a panel to the menu of options; false when that menu is already shown.</summary>
    public bool TryClosePanel() => ((OptionsView)__view).TryClosePanel();

    public void CloseApplication() => QuitQuestion.Ask(Alert);

    public void SendRequestToAlertModal(string key) => Ask(key, ConfirmQuit);

    public void SignOut() => Ask(SignOutKey, ConfirmSignOut);

    public static void ConfirmSignOut(bool signOut)
    {
        if (signOut) AccountSession.SignOut();
    }

    public void ConfirmQuit(bool quit) => QuitQuestion.Answer(quit);

    /// <summary>Whether there is a feedback form to open.</summary>
    public static bool HasFeedbackForm =>
        Uri.TryCreate(MenuLinks.Get(MenuLinks.Feedback), UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>The form's address and the two values that identify it are settings; without an address nothing opens.</summary>
    public void OpenFeedbackForm()
    {
        var address = MenuLinks.Get(MenuLinks.Feedback);
        if (address.Length == 0) return;

        var form = Uri.EscapeDataString(MenuLinks.Get(MenuLinks.FeedbackForm));
        var data = Uri.EscapeDataString(MenuLinks.Get(MenuLinks.FeedbackData));
        Application.OpenUrl($"{address}{(address.Contains('?') ? '&' : '?')}k={form}&d={data}");
    }

    // Both end something: the game, or this computer's memory of the account.
    void Ask(string key, Action<bool> answer) => Alert.AskRisky(key, answer);
}
