using Zorvane.Protocol;

namespace Zorvane.Game;

/// <summary>Runs sign-in, sign-up and password recovery, and hands a verified account to the nickname step.</summary>
public sealed class AuthenticationController : BaseController
{
    const string Name = nameof(AuthenticationController);

    // Sixteen of the 32 pairs and their colons: a fingerprint is shown in two lines that can be read out and compared.
    const int HalfFingerprint = 16 * 3 - 1;

    AlertController _alertController = null!;
    DisplayNameController _displayNameController = null!;
    LocalDataController _localDataController = null!;
    bool _rememberUserInfo;
    IAuthentication? _auth;

    /// <summary>Raised once the account is signed in and its address is confirmed.</summary>
    public event Action? onAuthenticationSuccess;

    AuthenticationView _view => (AuthenticationView)__view;

    IAuthentication auth => _auth ??= AuthenticationFactory.Get();

    IAuthenticationHandOperated? HandOperated => auth as IAuthenticationHandOperated;

    public override void Start()
    {
        _alertController = ZVApplication.controllers.Get<AlertController>();
        _displayNameController = ZVApplication.controllers.Get<DisplayNameController>();
        _localDataController = ZVApplication.controllers.Get<LocalDataController>();
        if (!_localDataController.RememberUser()) return;

        _view.SetSavedInfo();
        if (_localDataController.TellOfLostPassword()) _view.ShowNotice("auth_password_not_kept");
    }

    public void OnClickedSignIn(string email, string password)
    {
        if (FormValidationUtils.IsEmailValid(email, out var error) && FormValidationUtils.IsPasswordValid(password, out error))
            WaitForLogin(email, password, forceAccountCreation: false);
        else
            SendRequestToAlertModal(error);
    }

    public void OnClickedSignUp(string email, string password, string confirmPassword)
    {
        var isValid = FormValidationUtils.IsEmailValid(email, out var error)
            && FormValidationUtils.IsPasswordAndConfirmationValid(password, confirmPassword, out error);
        if (isValid) WaitForLogin(email, password, forceAccountCreation: true);
        else SendRequestToAlertModal(error);
    }

    public void ToogleRememberLogin(bool toogleRemember)
    {
        _rememberUserInfo = toogleRemember;
        _localDataController.RememberUser(_rememberUserInfo);
    }

    public void OnResetPasswordClick(string email)
    {
        if (string.IsNullOrEmpty(email)) SendRequestToAlertModal("fill_email_field");
        else if (!FormValidationUtils.IsEmailValid(email, out var error)) SendRequestToAlertModal(error);
        else HandOperated?.SendPasswordResetEmail(OnPasswordRequestSent, email);
    }

    public void Login(string email, string password, bool forceAccountCreation)
    {
        HandOperated?.SetLoginData(email, password);
        auth.forceAccountCreation = forceAccountCreation;
        StartRoutine(auth.Login(forceAccountCreation ? OnCreationResult : OnLoginResult));
    }

    /// <summary>Leaves the waiting state.</summary>
    public void ReturnToForm() => _view.WaitAuthentication(false);

    /// <summary>Values, when given, fill the placeholders of the description.</summary>
    public void SendRequestToAlertModal(string key, params object?[] values) => _alertController.SetContentAndShow(
        $"{key}_name", $"{key}_desc", null, AlertButtonType.OK, AlertButtonType.None, 0, values.Length > 0 ? values : null);

    /// <summary>Asks whether to quit, as the quit button and Escape on this screen do.</summary>
    public void CloseApplication() => QuitQuestion.Ask(_alertController);

    public string GetUserName() => _localDataController.GetUserEmail();

    public string GetPassword() => _localDataController.GetUserPass();

    public void SaveUserData(string user, string pass) => _localDataController.SaveUserLogin(user, pass);

    public void ClearUserData() => _localDataController.DeleteAll();

    void WaitForLogin(string email, string password, bool forceAccountCreation)
    {
        _view.WaitAuthentication(true);
        Login(email, password, forceAccountCreation);
    }

    void OnLoginResult(bool success)
    {
        if (success)
        {
            HandOperated?.IsEmailVerified(OnCheckEmailVerification);
            return;
        }

        Log.Warning($"{Name}.OnLoginResult({success}) Login error.");
        ReturnToForm();
        Explain("error_login_failed");
    }

    void OnCheckEmailVerification(bool success)
    {
        Log.Warning($"{Name}.OnCheckEmailVerification({success})");
        if (!success)
        {
            Explain("auth_check_email");
            ReturnToForm();
            return;
        }

        Log.Info($"{Name}.OnCheckEmailVerification({success}) Login and confirmation successful. " +
            "Calling DisplayNameController to check if a nickname was already set.");
        _displayNameController.OnLoginSuccessful();
        onAuthenticationSuccess?.Invoke();
    }

    void OnCreationResult(bool success)
    {
        if (success)
        {
            Log.Info($"{Name}.OnCreationResult({success}) Account creation successful. " +
                "Automatically logging in for adding email as contact info.");
            HandOperated?.UpdateContactEmail(OnUpdatedContactEmail);
            return;
        }

        ReturnToForm();
        Log.Warning($"{Name}.OnCreationResult({success}) Account creation failed.");
        Explain("error_account_creation_failed");
    }

    void OnUpdatedContactEmail(bool success)
    {
        ReturnToForm();
        if (!success)
        {
            Explain("error_confirmation_not_sent");
            return;
        }

        _view.OfferSignIn();
        SendRequestToAlertModal(HandOperated?.contactConfirmed switch
        {
            true => "auth_account_ready",
            false => "auth_confirm_email",
            null => "auth_account_created",
        });
    }

    void OnPasswordRequestSent(bool success)
    {
        // Nothing waits for this answer, so the player may have signed in and left the scene meanwhile.
        if (!_view.Exists()) return;

        if (success) SendRequestToAlertModal("password_request_sent");
        else Explain("error_requesting_password_reset");
    }

    // What the player can act on, the connection, the certificate or the server's plain answer, before the form's own alert.
    void Explain(string fallback)
    {
        if (auth.error is { Code: BackendErrorCode.UntrustedServer } refusal)
        {
            ExplainCertificate(refusal.Message);
            return;
        }

        SendRequestToAlertModal(auth.error?.Code switch
        {
            // The player gave no --server, so the advice is about the server that the game runs itself.
            BackendErrorCode.NoAnswer when Application.Current.Options.Online.ServerSocket is not null => "error_own_server_unreachable",
            BackendErrorCode.NoAnswer => "error_server_unreachable",
            BackendErrorCode.CannotStore => "error_server_cannot_store",
            BackendErrorCode.TooManyRequests => "error_too_many_requests",
            BackendErrorCode.AccountExists => "error_account_exists",
            _ => fallback,
        });
    }

    // A player who named the certificate to trust has done what the general advice says: tell them the one seen is another.
    void ExplainCertificate(string refusal)
    {
        var trusted = Application.Current.Options.Online.TrustedCertificate;
        var seen = CertificateCheck.FindFingerprint(refusal);
        if (trusted is null || seen is null || seen == trusted) SendRequestToAlertModal("error_server_untrusted");
        else SendRequestToAlertModal("error_certificate_differs", seen[..HalfFingerprint], seen[(HalfFingerprint + 1)..]);
    }
}
