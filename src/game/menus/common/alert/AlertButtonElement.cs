namespace Zorvane.Game;

/// <summary>The buttons that an alert can offer.</summary>
public enum AlertButtonType { None, OK, Cancel, Yes, No, Accept, Revert }

/// <summary>Marks a button of the alert with its type.</summary>
public sealed class AlertButtonElement : Component
{
    [Authored] internal AlertButtonType type;
    Button? _button;

    public Button button
    {
        get => _button ??= Require<Button>();
        set => _button = value;
    }
}
