namespace Zorvane.Game;

/// <summary>A view for a window that sits above the others.</summary>
public abstract class BaseModal : BaseView
{
    /// <summary>A target for clicks on the window that must do nothing.</summary>
    public void BlockClickOnContent() { }
}
