namespace Zorvane.Game;

/// <summary>One account screen's link to the older backend. It remembers the last credentials.</summary>
public sealed class AccountController : IDisposable
{
    static readonly RememberedCredentials Remembered = new("PlayerUsername", "PlayerPassword");

    readonly IAccountController accountController = AccountControllerSingleton.GetInstance();

    public AccountController()
    {
        accountController.OnAccountError += OnError;
        accountController.OnStatusChange += OnStatusChange;
        Remembered.MoveDigestToKeyStore();
    }

    public event Action<string>? _onError;

    public event Action<LoginStatus>? _onLoginStatusChange;

    /// <summary>Logs in with what is remembered.</summary>
    public void Login() => accountController.UserLogin(Remembered.UserName, Remembered.Digest);

    public void Login(string username, string password) => accountController.UserLogin(username, Remember(username, password));

    public void Register(string email, string password, string username, string displayName) =>
        accountController.UserRegister(email, Remember(username, password), username, displayName);

    public void Dispose()
    {
        accountController.OnAccountError -= OnError;
        accountController.OnStatusChange -= OnStatusChange;
    }

    static string Remember(string username, string password)
    {
        var digest = AccountValidation.CreateMD5(password);
        Remembered.Save(username, digest);
        return digest;
    }

    void OnError(string error)
    {
        Log.Info(error);
        _onError?.Invoke(error);
    }

    void OnStatusChange() => _onLoginStatusChange?.Invoke(accountController.CurrentStatus);
}
