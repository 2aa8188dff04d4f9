namespace Zorvane.Game;

/// <summary>The only backend that the older account screens have: it takes every call, and nobody is ever logged in.</summary>
public sealed class AccountControllerBackend : Component, IAccountController
{
    public Action<string>? OnAccountError { get; set; }

    public Action? OnStatusChange { get; set; }

    public LoginStatus CurrentStatus => LoginStatus.NotLogged;

    public void UserLogin(string username, string password) { }

    public void UserRegister(string email, string password, string username, string displayName) { }
}

/// <summary>Keeps one backend for the whole run.</summary>
public static class AccountControllerSingleton
{
    static readonly PerApplication<IAccountController?> _instance = new();

    public static IAccountController GetInstance() => _instance.Value ??=
        Scenes.Persistent.Add(new SceneObject(nameof(AccountControllerSingleton))).Add<AccountControllerBackend>();
}
