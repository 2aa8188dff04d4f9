namespace Zorvane.Game;

/// <summary>How far the older account screens have got with a login.</summary>
public enum LoginStatus { NotLogged, Checking, RetrievingData, Logged }

/// <summary>The backend of the older account screens. Passwords reach it only as digests.</summary>
public interface IAccountController
{
    void UserLogin(string username, string password);

    void UserRegister(string email, string password, string username, string displayName);

    Action<string>? OnAccountError { get; set; }

    Action? OnStatusChange { get; set; }

    LoginStatus CurrentStatus { get; }
}
