using Zorvane.Protocol;

namespace Zorvane.Game;

/// <summary>Signs a player in, or creates the account.</summary>
public interface IAuthentication
{
    /// <summary>Uses the login data set before, and calls back once.</summary>
    IEnumerator<Wait> Login(Action<bool> callback);

    bool isReadyToLogin { get; }

    bool isLoggedIn { get; }

    /// <summary>The answer to the last successful sign-in.</summary>
    LoginResult? result { get; }

    /// <summary>Why the last request failed, as the server or the connection told; none when it did not fail.</summary>
    BackendError? error { get; }

    /// <summary>Makes <see cref="Login"/> create an account instead of signing in.</summary>
    bool forceAccountCreation { get; set; }
}

/// <summary>What an authentication adds when the player types an address and a password.</summary>
public interface IAuthenticationHandOperated
{
    void SetLoginData(string username, string password);

    void SendPasswordResetEmail(Action<bool> callback, string email);

    void IsEmailVerified(Action<bool> callback);

    void UpdateContactEmail(Action<bool> callback);

    /// <summary>
    /// After a successful <see cref="UpdateContactEmail"/>: true when the server confirmed the address at once, false when it
    /// mailed a link to confirm it, none when it did not say.
    /// </summary>
    bool? contactConfirmed { get; }
}

/// <summary>Chooses the kind of authentication.</summary>
public static class AuthenticationFactory
{
    public static IAuthentication Get() => new BackendAuthImpl();
}
