namespace Zorvane.Game;

/// <summary>The window that asks for a nickname.</summary>
public sealed class DisplayNameModal : BaseModal
{
    [Authored] internal InputField _displayNameInput = null!;
    [Authored] internal Label _errorTxt = null!;

    /// <summary>Says why an account that had a nickname is asked for one again.</summary>
    [Authored] internal SceneObject _droppedNotice = null!;

    DisplayNameController _controller => (DisplayNameController)__controller!;

    public override void Show()
    {
        base.Show();
        _errorTxt.Text = "";
        _displayNameInput.Focus();
    }

    public void OnClickedOK() => _controller.OnClickedOK(_displayNameInput.Text);

    /// <summary>Tells, or stops telling, that another account took the nickname when this one was brought in.</summary>
    public void ShowDroppedNotice(bool dropped) => _droppedNotice.SetActive(dropped);

    public void SetError(string errorKey) => _errorTxt.Text = Localization.Localize($"{errorKey}_desc");

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<DisplayNameController>(this);
}
