/*
 * Builds the login form, the registration form and the panels for the other login states, and
 * hands their controls back through out parameters. Screen joins two finished forms with the
 * waiting and logged-in panels; Lobby does the whole wiring for the lobby, while the older main
 * menu calls LoginForm, RegisterForm and Screen itself. The forms and Screen bind no clicks to
 * their submit and back buttons, so whoever calls them must connect these. Only the logged-in
 * panel comes with its own handlers.
 */
namespace Zorvane.Content;

/// <summary>The older account forms, as the lobby and the older main menu show them.</summary>
static class AccountPanels
{
    /// <summary>A full screen that waits above the lobby's canvas, and the button that brings it down.</summary>
    public static SceneObject Lobby(out SceneObject openButton)
    {
        // Both components exist before the forms are built, because the out arguments below write
        // the new controls straight into their fields.
        var (login, register) = (new UI_LoginAccount(), new UI_AccountRegister());
        var loginForm = LoginForm(out login.loginUserName, out login.loginPassword, out login.buttonLogin, out login.loginStatus);
        // The registration inputs arrive grouped in one UIAccountForm, so they are copied over
        // field by field; a field added to that form needs a copy here too.
        var registerForm = RegisterForm(out var inputs, out register.buttonCreate, out register.registerStatus);
        (register.registerUserName, register.registerPassword) = (inputs._usernameInput, inputs._passwordInput);
        (register.registerEmail, register.registerDisplayName) = (inputs._emailInput, inputs._displayNameInput);

        // The tweener is made here for the view's field and attached to the screen at the end of
        // the method; both must be the same instance.
        var account = new UIAccount { accountTweener = new UI_ScreenTweener { _direction = UI_ScreenTweener.Direction.up } };
        var screen = Screen(
            "AccountPanel", loginForm.With(login), registerForm.With(register), out account.buttonClose, out var status);
        // Pairs each login state with the single panel that Screen built for it. A further state
        // needs a panel in Screen and an entry here.
        account.screenConfigs =
        [
            new() { status = LoginStatus.NotLogged, objects = [status._notLogged] },
            new() { status = LoginStatus.Checking, objects = [status._checking] },
            new() { status = LoginStatus.RetrievingData, objects = [status._retrievingData] },
            new() { status = LoginStatus.Logged, objects = [status._logged] },
        ];

        // This has to follow the call to Screen, which fills buttonClose. The view is passed as an
        // argument, so the lambda captures nothing.
        account.buttonClose.Clicked.Bind(account, panel => panel.OnButtonCloseClick());
        openButton = Ui.Button("OpenAccount", "older_account", "user").Grab(out account.buttonOpen)
            .OnClick(account, panel => panel.OnButtonOpenClick());

        // Beyond the top of even an upright monitor.
        screen.RectTransform.AnchoredPosition = new Vector2(0, 2 * Canvas.ReferenceSize.X);
        return screen.With(account, account.accountTweener);
    }

    /// <summary>The two forms side by side, which are one of the four states of a login.</summary>
    public static SceneObject Screen(
        string name, SceneObject login, SceneObject register, out Button back, out UIAccountStatus status)
    {
        // Only the two forms start visible: Waiting hides its own result, and the logged-in panel
        // is hidden here. The scene thus opens in the state of nobody being logged in.
        status = new UIAccountStatus
        {
            _notLogged = Ui.Row("NotLogged", 40, login, register),
            _checking = Waiting("Checking", "older_checking"),
            _retrievingData = Waiting("RetrievingData", "older_retrieving"),
            _logged = Logged().Hidden(),
        };

        // The status component sits on the parent of the four panels rather than on one of them,
        // so it does not depend on which panel is showing.
        return Ui.Node(name,
            Ui.Text("older_account", Theme.Title).Sized(900, 76).Pinned(Anchor.Top, 0, Theme.Margin),
            Ui.Button("Back", "older_back", "back").Sized(240, Theme.ControlHeight)
                .Pinned(Anchor.TopLeft, Theme.Margin, Theme.Margin).Grab(out back),
            Ui.Node("Status", status._notLogged, status._checking, status._retrievingData, status._logged).With(status),
            Ui.Text("older_account_notice", Theme.Caption).Sized(1600, 70).Pinned(Anchor.Center, 0, -440));
    }

    /// <summary>
    /// The status label and the button are handed out unbound: the lobby stores them in its login
    /// component, the older menu in its account screen.
    /// </summary>
    public static SceneObject LoginForm(out InputField userName, out InputField password, out Button submit, out Label status) =>
        Form("Login", "auth_sign_in",
            Ui.Field("UserName", "older_user_name", "user").Grab(out userName),
            Ui.Field("Password", "auth_password", "lock", password: true).Grab(out password),
            StatusLabel(out status),
            Ui.PrimaryButton("Submit", "auth_sign_in").Sized(0, Theme.ControlHeight).Grab(out submit));

    /// <summary>
    /// The holder is created first, since its fields are filled while the rows are being built;
    /// afterwards it is attached to the form that it describes.
    /// </summary>
    public static SceneObject RegisterForm(out UIAccountForm inputs, out Button submit, out Label status)
    {
        inputs = new UIAccountForm();
        return Form("Register", "auth_sign_up",
            Ui.Field("UserName", "older_user_name", "user").Grab(out inputs._usernameInput),
            Ui.Field("Email", "auth_email", "mail").Grab(out inputs._emailInput),
            Ui.Field("DisplayName", "older_display_name", "profile").Grab(out inputs._displayNameInput),
            Ui.Field("Password", "auth_new_password", "lock", password: true).Grab(out inputs._passwordInput),
            StatusLabel(out status),
            Ui.PrimaryButton("Submit", "auth_sign_up", color: Theme.Amber).Sized(0, Theme.ControlHeight).Grab(out submit))
            .With(inputs);
    }

    /// <summary>
    /// Puts the title ahead of the given rows and fixes the size, so that every form matches. Side
    /// by side, two of them with the gap of 40 take 680 + 40 + 680 = 1400 units of width.
    /// </summary>
    static SceneObject Form(string name, string titleKey, params ReadOnlySpan<SceneObject> rows) =>
        Ui.Column(name, Theme.Gap, [Ui.Text(titleKey, Theme.Heading), .. rows]).On(Theme.Panel).Padded(44).Sized(680, 720);

    /// <summary>
    /// Made without a text; the message is left to whoever receives the label.
    /// </summary>
    static SceneObject StatusLabel(out Label label) =>
        Ui.Label("Status", Theme.Caption with { Color = Theme.Danger }).Sized(0, 60).Flex().Grab(out label);

    /// <summary>
    /// Starts hidden, because a waiting panel belongs to a login already under way.
    /// </summary>
    static SceneObject Waiting(string name, string key) =>
        Ui.Column(name, 32, Ui.Spinner(96), Ui.Text(key, Theme.Strong)).Aligned(Anchor.Center).Hidden();

    /// <summary>
    /// Unlike the forms, this panel binds its own clicks and carries its own components, so nothing
    /// has to be handed out to the caller.
    /// </summary>
    static SceneObject Logged()
    {
        var logged = new UI_AccountLogged();
        var panel = Form("Logged", "older_logged",
            Ui.PlainLabel("DisplayName", Theme.Title).Sized(0, 70).Grab(out Label displayName),
            Ui.PlainLabel("UserName", Theme.Strong).Sized(0, 44).Grab(out Label userName),
            Ui.PlainLabel("Email", Theme.Strong).Sized(0, 44).Grab(out Label email),
            Ui.Spacer(),
            Ui.Field("NewName", "older_display_name", "edit").Grab(out logged.updateDisplayName),
            Ui.PrimaryButton("Rename", "older_rename").Sized(0, Theme.ControlHeight).Grab(out logged.buttonUpdateDisplayName)
                .OnClick(logged, clicked => clicked.OnUpdateDisplayNameClick()),
            Ui.Button("LogOff", "older_log_off").Sized(0, Theme.ControlHeight).Grab(out logged.buttonLogoff)
                .OnClick(logged, clicked => clicked.OnLogoffClick()));

        // The display name label is given to both components, so a change to its text from either
        // one shows in the same place.
        logged.showPlayerTag = [displayName];
        return panel.With(logged, new UI_LoggedData { displayName = [displayName], userName = [userName], email = [email] });
    }
}
