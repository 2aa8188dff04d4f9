namespace Zorvane.Game;

/// <summary>The sign-in screen: its forms, of which one is shown, and what replaces them while a request is under way.</summary>
public sealed class AuthenticationView : BaseView
{
    [Authored] internal UITabGroup layoutTabs = null!;
    [Authored] internal Transform layouts = null!;
    [Authored] internal SceneObject loading = null!;

    /// <summary>The forms, each on one of the layouts; the first is the one that signs in.</summary>
    [Authored] internal SignComponent[] _signComponents = [];

    [Authored] internal Toggle rememberMeToggle = null!;

    /// <summary>Tells something beside the forms without taking a click or a key from them; hidden until it is needed.</summary>
    [Authored] internal SceneObject _notice = null!;

    [Authored] internal Label _noticeTitle = null!;
    [Authored] internal Label _noticeText = null!;

    string _sentEmail = "";
    string _sentPassword = "";

    AuthenticationController _controller => (AuthenticationController)__controller!;

    SignComponent SignInForm => _signComponents[0];

    public void OnClickedSignIn(string email, string password)
    {
        _sentEmail = email;
        _controller.OnClickedSignIn(email, password);
        if (rememberMeToggle.IsOn) _controller.SaveUserData(email, password);
        else _controller.ClearUserData();
    }

    public void OnClickedSignUp(string email, string password, string confirmPassword)
    {
        (_sentEmail, _sentPassword) = (email, password);
        _controller.OnClickedSignUp(email, password, confirmPassword);
    }

    public void OnClickedToogleRemember(bool toogle) => _controller.ToogleRememberLogin(toogle);

    public void OnResetPasswordClick() => _controller.OnResetPasswordClick(SignInForm.GetInputFieldsText(0));

    public void SwitchActiveLayout(string activeLayout)
    {
        layoutTabs.SwitchTab(activeLayout);
        foreach (var layout in layouts.Object.Children) layout.SetActive(layout.Name == activeLayout);
    }

    public void WaitAuthentication(bool wait)
    {
        layouts.Object.SetActive(!wait);
        loading.SetActive(wait);

        // A notice is about the form that the player has just sent.
        if (wait) _notice.SetActive(false);

        // A form empties itself as it comes back; a mistyped password should not cost the address too.
        if (!wait) Array.Find(_signComponents, form => form.IsRunning)?.SetInputFields(_sentEmail, "");
    }

    /// <summary>Shows the texts "{key}_name" and "{key}_desc" in the notice.</summary>
    public void ShowNotice(string key)
    {
        _noticeTitle.Text = Localization.Localize($"{key}_name");
        _noticeText.Text = Localization.Localize($"{key}_desc");
        _notice.SetActive(true);
    }

    public void OnQuitClick() => _controller.CloseApplication();

    public void SetSavedInfo() => SignInForm.SetInputFields(_controller.GetUserName(), _controller.GetPassword());

    /// <summary>Shows the sign-in form, filled in for the account that was just created.</summary>
    public void OfferSignIn()
    {
        SwitchActiveLayout(SignInForm.Object.Name);
        SignInForm.SetInputFields(_sentEmail, _sentPassword);
        _sentPassword = "";
    }

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<AuthenticationController>(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var form in _signComponents) form.SetView(this);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _controller.ToogleRememberLogin(rememberMeToggle.IsOn);
    }

    /// <summary>Escape that no button and no field takes asks whether to quit, as it does on the main menu's home screen.</summary>
    protected override void EachFrame()
    {
        if (ButtonShortcut.TryTake(Key.Escape)) _controller.CloseApplication();
    }
}
