/*
 * Runs a sign-in or an account creation as one pending operation: SetLoginData stores the
 * credentials, Login claims _callback and starts the request, and Answer reports the outcome and
 * then wipes callback and credentials. Login data therefore serves a single attempt and must be
 * set again before the next. The flag forceAccountCreation picks the request and survives the
 * attempt.
 */
using System.Security.Cryptography;
using System.Text;
using Zorvane.Protocol;

namespace Zorvane.Game;

/// <summary>Authenticates with an address or user name and a password against the backend, one request at a time.</summary>
public sealed partial class BackendAuthImpl : IAuthentication, IAuthenticationHandOperated
{
    const string Name = nameof(BackendAuthImpl);
    const string LoginName = $"{Name}.Login(Action<bool> callback)";
    const string CheckName = $"{Name}.CheckIfEmailIsVerified";

    /// <summary>
    /// Not null while a Login is pending; a second one is refused until ClearPending has run.
    /// </summary>
    Action<bool>? _callback;
    BackendError? _error;
    LoginResult? _result;
    bool? _contactConfirmed;
    /// <summary>
    /// Hash of the credentials behind _result, written together with it. The length in front keeps
    /// pairs apart: "ab" with "c" hashes "2:abc", while "a" with "bc" hashes "1:abc".
    /// </summary>
    string _resultCredentials = "";
    string _username = "";
    string _password = "";
    bool _forceAccountCreation;

    public bool isReadyToLogin => _username.Length > 0 && _password.Length > 0;

    public bool isLoggedIn => Backend.IsSignedIn;

    public LoginResult? result => _result;

    public BackendError? error => _error;

    public bool forceAccountCreation
    {
        get => _forceAccountCreation;
        set => _forceAccountCreation = value;
    }

    // Recognises the same credentials later without keeping the password.
    string Credentials =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{_username.Length}:{_username}{_password}")));

    /// <summary>
    /// The backend's account must also be the one in _result, so that a session which has passed to
    /// another account gets a real request.
    /// </summary>
    bool RepeatsCurrentSignIn =>
        !_forceAccountCreation && isLoggedIn && _result?.AccountId == Backend.AccountId && _resultCredentials == Credentials;

    public void SetLoginData(string username, string password) => (_username, _password) = (username, password);

    /// <summary>
    /// Being an iterator, it runs nothing, not even the check for a pending call, until the caller
    /// takes the first step. That step runs to the end, as no wait is yielded; the outcome comes
    /// through the callback.
    /// </summary>
    public IEnumerator<Wait> Login(Action<bool> callback)
    {
        if (_callback is not null)
        {
            throw new InvalidOperationException(
                $"{LoginName} Login was already called and callback is set to {callback.Method.Name}.");
        }

        _callback = callback;
        if (RepeatsCurrentSignIn)
        {
            Log.Warning($"{LoginName} Already logged in.");
            Answer(true);
            yield break;
        }

        Require(_username, "username");
        Require(_password, "password");
        if (_forceAccountCreation) CreateAccount();
        else SignIn();
    }

    // Each request starts without the failure of the one before, so that a false answer is never explained by an old error.
    void Send<TRequest, TAnswer>(
        BackendRoute<TRequest, TAnswer> route,
        TRequest request,
        Action<TAnswer> onAnswer,
        string what,
        Action<bool> callback)
        where TAnswer : class
    {
        _error = null;
        Backend.Send(route, request, onAnswer, error =>
        {
            // Stored before the callback runs, which can then read error to learn why it got
            // false.
            _error = error;
            Log.Error($"{what}: {error}");
            callback(false);
        });
    }

    void CreateAccount()
    {
        Log.Info($"Attempting to create account with {_username}");
        // Success leaves _result alone, so creating an account does not count as a sign-in for
        // RepeatsCurrentSignIn.
        Send(
            BackendRoutes.Register,
            new RegisterRequest(Backend.TitleId, _username, _password, RequireUserName: false),
            created =>
            {
                Log.Info($"{Name} Creation Success! {created.AccountId}");
                Answer(true);
            },
            $"{Name} Cretion failed",
            Answer);
    }

    void SignIn()
    {
        // Hashed before sending, because the fields may hold something else when the answer comes.
        var credentials = Credentials;
        Send(
            FormValidationUtils.IsEmailValid(_username, out _) ? BackendRoutes.LoginWithEmail : BackendRoutes.LoginWithUserName,
            new LoginRequest(Backend.TitleId, _username, _password),
            login =>
            {
                Log.Info($"{Name} Login Success! {login.AccountId}");
                (_result, _resultCredentials) = (login, credentials);
                Answer(true);
            },
            $"{Name} Login failed",
            Answer);
    }

    void Require(string value, string what)
    {
        if (!string.IsNullOrEmpty(value)) return;

        // Gives up the claim that Login has just made; otherwise the exception would leave
        // _callback set and block later attempts.
        ClearPending();
        throw new InvalidOperationException(
            $"{LoginName} {what} must be set. Use {Name}.SetLoginData(string username, string password) first.");
    }

    // The callback comes first: after a sign-up it reads the address for the contact update.
    void Answer(bool success)
    {
        try
        {
            _callback?.Invoke(success);
        }
        finally
        {
            // Runs even when the callback throws. Until then _callback is still set, so a Login
            // stepped inside the callback is refused, and login data set there is wiped.
            ClearPending();
        }
    }

    void ClearPending() => (_callback, _username, _password) = (null, "", "");
}
