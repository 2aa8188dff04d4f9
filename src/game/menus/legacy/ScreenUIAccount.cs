/*
 * Connects the input fields and buttons to an account controller that this screen creates and
 * disposes of. Clicks pass the typed text to the controller; its answers come back through two
 * events, one for the login status and one for errors. The back button goes through the screen
 * manager instead.
 */
namespace Zorvane.Game;

/// <summary>The older main menu's screen for login and registration.</summary>
public sealed class ScreenUIAccount : ScreenUI
{
    [Authored] internal UIButtonElement _backButton = null!;
    [Authored] internal UIButtonElement _loginButton = null!;
    [Authored] internal UIButtonElement _registerButton = null!;
    [Authored] internal InputField _emailInput = null!;
    [Authored] internal InputField _displayNameInput = null!;
    [Authored] internal InputField _usernameInput = null!;
    [Authored] internal InputField _passwordInput = null!;
    [Authored] internal InputField _loginUsernameInput = null!;
    [Authored] internal InputField _loginPasswordInput = null!;
    [Authored] internal UIAccountStatus _uiAccountStatus = null!;
    [Authored] internal Label _errorText = null!;

    AccountController _controller = null!;
    ScreenUIManager _manager = null!;

    public override ScreenUIType GetScreenType() => ScreenUIType.account;

    public override void Init(ScreenUIManager manager)
    {
        (_controller, _manager) = (new AccountController(), manager);
        // Both handlers are attached before the login at the end of this method, so that a status
        // or error raised during that call already reaches the labels.
        _controller._onError += OnError;
        _controller._onLoginStatusChange += OnLoginStatusChange;
        _backButton.onClick += BackButtonClick;
        _loginButton.onClick += LoginButtonClick;
        _registerButton.onClick += RegisterButtonClick;
        _controller.Login();
    }

    /// <summary>
    /// The four arguments are all strings, so the compiler can't catch a swap: email, password,
    /// user name, display name, which isn't the order of the fields.
    /// </summary>
    public void RegisterButtonClick() =>
        _controller.Register(_emailInput.Text, _passwordInput.Text, _usernameInput.Text, _displayNameInput.Text);

    public void LoginButtonClick() => _controller.Login(_loginUsernameInput.Text, _loginPasswordInput.Text);

    public void BackButtonClick() => _manager.ChangeScreen(ScreenUIType.main);

    public void OnLoginStatusChange(LoginStatus status) => _uiAccountStatus.StatusChanged(status);

    /// <summary>
    /// Escaped so that markup characters in a message appear as text rather than format the label.
    /// </summary>
    public void OnError(string errorMessage) => _errorText.Text = RichText.Escape(errorMessage);

    /// <summary>
    /// The controller exists only once Init has run, and the object may be destroyed before that.
    /// </summary>
    protected override void OnDestroyed() => _controller?.Dispose();
}
