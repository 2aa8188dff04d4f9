namespace Zorvane.Game;

/// <summary>A settings row that steps its value with a left and a right button.</summary>
public abstract class SettingElement : Component
{
    [Authored] internal Button _leftButton = null!;
    [Authored] internal Button _rightButton = null!;

    public abstract void OnLeftClick();

    public abstract void OnRightClick();

    protected override void OnCreated()
    {
        _leftButton.Clicked.AddListener(OnLeftClick);
        _rightButton.Clicked.AddListener(OnRightClick);
    }
}
