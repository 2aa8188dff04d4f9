/*
 * Leads a signed-in player to the next scene. OnLoginSuccessful makes sure that the account info
 * is fetched, then CheckDisplayName either loads the scene or opens the nickname window. A name
 * entered there is checked locally, sent to the server, stored in the account info and confirmed
 * with an alert, whose callback loads the scene. Failures keep the player here, with a message in
 * the window or an alert.
 */
using Zorvane.Protocol;

namespace Zorvane.Game;

/// <summary>Between sign-in and the main menu: fetches the account, and asks for a nickname if it has none.</summary>
public sealed class DisplayNameController : BaseController
{
    const string Name = nameof(DisplayNameController);

    AlertController _alertController => field ??= ZVApplication.controllers.Get<AlertController>();

    DisplayNameModal _view => (DisplayNameModal)__view;

    /// <summary>
    /// Needs userAccountInfo to be present, so it is read only on the path after the account fetch.
    /// </summary>
    static UserTitleInfo TitleInfo => ZVApplication.userAccountInfo!.TitleInfo;

    public void OnLoginSuccessful()
    {
        var solver = ZVApplication.solvers.Get<GetAccountInfoSolver>();
        // An account that was already fetched is checked at once, without a second request.
        if (solver.isSolved) CheckDisplayName();
        else StartRoutine(solver.Run(OnFinishGetAccountInfoSolver));
    }

    public void OnClickedOK(string displayName)
    {
        // A name that breaks the local rules costs no request; the window stays open with the
        // reason.
        if (!FormValidationUtils.IsDisplayNameValid(displayName, out var errorKey))
        {
            _view.SetError(errorKey);
            return;
        }

        Log.Info($"{Name}.OnClickedOK({displayName}) Requesting server to set this user's nickname.");
        Backend.Send(BackendRoutes.UpdateDisplayName, new(displayName), OnSetDisplayNameSuccess, OnSetDisplayNameError);
    }

    static void GoToNextScene() => Scenes.Load("Pre Game");

    /// <summary>
    /// The answer is ignored because the alert has a single button: closing it can only mean going
    /// on.
    /// </summary>
    static void OnConfirmedName(bool answer) => GoToNextScene();

    void OnFinishGetAccountInfoSolver(bool success)
    {
        if (success)
        {
            CheckDisplayName();
            return;
        }

        ZVApplication.controllers.Get<AuthenticationController>().ReturnToForm();
        // With no callback nothing follows the alert, so the scene is not loaded without an
        // account.
        Alert("error_get_account_info", AlertButtonType.OK, callback: null);
    }

    void CheckDisplayName()
    {
        if (string.IsNullOrEmpty(TitleInfo.DisplayName))
        {
            Log.Warning($"{Name}.CheckDisplayName() This user doesn't have a nickname. Requesting one.");
            Show();
            // Set at each showing, to true or false, so that a notice from an earlier showing does
            // not linger.
            _view.ShowDroppedNotice(ZVApplication.userAccountInfo!.NicknameDropped);
            return;
        }

        Log.Info($"{Name}.CheckDisplayName() This user already has a nickname: {TitleInfo.DisplayName}. Loading next scene.");
        GoToNextScene();
    }

    void OnSetDisplayNameError(BackendError error)
    {
        Log.Error($"{Name}.OnSetDisplayNameError() {error}");
        // These are base keys: SetError appends "_desc", so a taken name shows the text
        // "error_display_name_already_taken_desc".
        _view.SetError(error.Code switch
        {
            BackendErrorCode.NameProfane => "error_display_name_profane",
            BackendErrorCode.NameTaken => "error_display_name_already_taken",
            _ => "error_display_generic",
        });
    }

    void OnSetDisplayNameSuccess(DisplayNameResult result)
    {
        Log.Info($"{Name}.OnSuccess({nameof(DisplayNameResult)} obj) {Backend.ToJson(result)}");
        // Keeps the name as the server returned it, not as typed, and does so before the view
        // check, so the account info is right even if the window has gone.
        TitleInfo.DisplayName = result.DisplayName;
        // The window can disappear while the request is under way; then there is nothing to hide,
        // and neither the alert nor the scene change follows.
        if (!_view.Exists()) return;

        Hide();
        Alert("display_name_success", AlertButtonType.Accept, OnConfirmedName);
    }

    void Alert(string key, AlertButtonType button, Action<bool>? callback) =>
        _alertController.SetContentAndShow($"{key}_name", $"{key}_desc", callback, button, AlertButtonType.None, 0);
}
