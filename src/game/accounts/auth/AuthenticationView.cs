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

        // A form empties itself as it comes back; a mistyped password should not cost the address too.
        if (!wait) Array.Find(_signComponents, form => form.IsRunning)?.SetInputFields(_sentEmail, "");
    }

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
}
