namespace Zorvane.Game;

/// <summary>The panel for a logged-in player. The older backend logs nobody in, so its buttons do nothing.</summary>
public sealed class UI_AccountLogged : Component
{
    [Authored] internal Label[] showPlayerTag = [];
    [Authored] internal Button buttonUpdateDisplayName = null!;
    [Authored] internal Button buttonLogoff = null!;
    [Authored] internal InputField updateDisplayName = null!;

    public void OnUpdateDisplayNameClick() { }

    public void OnLogoffClick() { }
}

/// <summary>The labels for a logged-in player's data.</summary>
public sealed class UI_LoggedData : Component
{
    [Authored] internal Label[] displayName = [];
    [Authored] internal Label[] userName = [];
    [Authored] internal Label[] email = [];
}

/// <summary>The inputs of a registration form.</summary>
public sealed class UIAccountForm : Component
{
    [Authored] internal InputField _emailInput = null!;
    [Authored] internal InputField _displayNameInput = null!;
    [Authored] internal InputField _usernameInput = null!;
    [Authored] internal InputField _passwordInput = null!;
}
