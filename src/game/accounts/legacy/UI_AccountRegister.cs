namespace Zorvane.Game;

/// <summary>The lobby's registration form.</summary>
public sealed class UI_AccountRegister : Component
{
    const int MinPasswordLength = 6;

    [Authored] internal Button buttonCreate = null!;
    [Authored] internal InputField registerUserName = null!;
    [Authored] internal InputField registerPassword = null!;
    [Authored] internal InputField registerEmail = null!;
    [Authored] internal InputField registerDisplayName = null!;
    [Authored] internal Label registerStatus = null!;

    string passwordHash = "";
    string userName = "";
    bool registering;

    public void OnButtonCreateClick()
    {
        if (!IsRegisterValid()) return;

        (registering, passwordHash, userName) = (true, AccountValidation.CreateMD5(registerPassword.Text), registerUserName.Text);
        foreach (var input in (InputField[])[registerUserName, registerPassword, registerEmail, registerDisplayName])
            input.Text = "";
    }

    /// <summary>Adds the first problem, if there is one, to the status label.</summary>
    public bool IsRegisterValid()
    {
        var problem = FirstProblem();
        registerStatus.Text += problem;
        return problem is null;
    }

    /// <summary>Remembers the submission, for when a backend has accepted it.</summary>
    public void OnLogin()
    {
        if (registering) RememberedCredentials.OfPanels.Save(userName, passwordHash);
    }

    protected override void OnFirstFrame()
    {
        buttonCreate.Clicked.AddListener(OnButtonCreateClick);
        RememberedCredentials.OfPanels.MoveDigestToKeyStore();
    }

    string? FirstProblem()
    {
        if (string.IsNullOrWhiteSpace(registerUserName.Text)) return "Display name is required";
        if (!AccountValidation.IsEmailValid(registerEmail.Text.Trim().ToLowerInvariant())) return "Email is not valid";
        if (string.IsNullOrWhiteSpace(registerDisplayName.Text)) return "Display name is required";
        return registerPassword.Text.Length < MinPasswordLength ? "Password should have at least 6 digits" : null;
    }
}
