namespace Zorvane.Game;

/// <summary>The lobby's login form.</summary>
public sealed class UI_LoginAccount : Component
{
    [Authored] internal Button buttonLogin = null!;
    [Authored] internal InputField loginUserName = null!;
    [Authored] internal InputField loginPassword = null!;
    [Authored] internal Label loginStatus = null!;

    string passwordHash = "";
    string userName = "";
    bool logging;

    public void OnButtonLoginClick()
    {
        if (string.IsNullOrWhiteSpace(loginUserName.Text)) loginStatus.Text = "Login is required";
        else if (string.IsNullOrWhiteSpace(loginPassword.Text)) loginStatus.Text = "Password is required";
        else (logging, passwordHash, userName) = (true, AccountValidation.CreateMD5(loginPassword.Text), loginUserName.Text);
    }

    /// <summary>Remembers the submission, for when a backend has accepted it.</summary>
    public void OnLogin()
    {
        if (logging) RememberedCredentials.OfPanels.Save(userName, passwordHash);
    }

    protected override void OnFirstFrame()
    {
        buttonLogin.Clicked.AddListener(OnButtonLoginClick);
        RememberedCredentials.OfPanels.MoveDigestToKeyStore();
    }
}
