namespace Zorvane.Game;

/// <summary>Shows and hides the tutorial's hints.</summary>
public sealed class TextboxController : BaseController
{
    TextboxView _view => (TextboxView)__view;

    public void SetTextKeyAndShow(string key)
    {
        _view.SetKey(key);
        Show();
    }
}
