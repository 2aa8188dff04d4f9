/*
 * Passes what the player typed in a form to the AuthenticationView. The view hands itself over
 * through SetView when it is created, which must happen before a button is clicked. Fields are
 * known by their position in _inputFields, so the order set in the scene is part of the contract.
 * Enabling a form empties it, so text has to be filled in after the form is shown.
 */
namespace Zorvane.Game;

/// <summary>One form of the sign-in screen. It starts empty whenever it is shown.</summary>
public abstract class SignComponent : UiComponent
{
    /// <summary>
    /// The address comes first, the password second and, on the sign-up form, the confirmation
    /// third.
    /// </summary>
    [Authored] internal InputField[] _inputFields = [];
    [Authored] internal SceneObject? _loadingIcon;

    protected AuthenticationView _view = null!;

    public void SetView(AuthenticationView view) => _view = view;

    public abstract void OnButtonClick();

    public abstract void SetInputFields(string user, string pass);

    public abstract string GetInputFieldsText(int index);

    protected override void OnEnabled()
    {
        // Clears passwords as well as addresses. WaitAuthentication and OfferSignIn therefore
        // activate the layout first and call SetInputFields afterwards.
        foreach (var field in _inputFields) field.Text = "";
    }
}

/// <summary>The form with an address and a password.</summary>
public sealed class SignInComponent : SignComponent
{
    public override void OnButtonClick()
    {
        // Matches two or more fields and ignores extra ones; with fewer, the exception names the
        // setup mistake at the click.
        if (_inputFields is not [var email, var password, ..])
        {
            throw new InvalidOperationException("SignInComponent needs 2 input fields: Email and Password. " +
                "Please put them in the component array inputFields in that order.");
        }

        _view.OnClickedSignIn(email.Text, password.Text);
    }

    public override void SetInputFields(string user, string pass) => (_inputFields[0].Text, _inputFields[1].Text) = (user, pass);

    /// <summary>
    /// Index 0 is the address, which the view reads for the password reset; an index outside the
    /// array throws.
    /// </summary>
    public override string GetInputFieldsText(int index) => _inputFields[index].Text;
}

/// <summary>The form with an address, a password and its confirmation.</summary>
public sealed class SignUpComponent : SignComponent
{
    public override void OnButtonClick()
    {
        if (_inputFields is not [var email, var password, var confirmation, ..])
        {
            throw new InvalidOperationException("SignUpComponent needs 3 input fields: Email, Password and Confirm Password. " +
                "Please put them in the component array inputFields in that order.");
        }

        _view.OnClickedSignUp(email.Text, password.Text, confirmation.Text);
    }

    /// <summary>
    /// Leaves the confirmation as it is, so after the form was enabled the player has to type it
    /// again.
    /// </summary>
    public override void SetInputFields(string user, string pass) => (_inputFields[0].Text, _inputFields[1].Text) = (user, pass);

    public override string GetInputFieldsText(int index) => _inputFields[index].Text;
}
