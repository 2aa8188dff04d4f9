namespace Zorvane.Game;

/// <summary>The box that shows the hint of the running tutorial step.</summary>
public sealed class TextboxView : BaseView
{
    [Authored] internal Label _text = null!;

    public void SetKey(string key) => _text.Text = Localization.Localize(key);

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<TextboxController>(this);
}
