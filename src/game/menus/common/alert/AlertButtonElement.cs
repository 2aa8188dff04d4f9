namespace Zorvane.Game;

/// <summary>
/// The buttons that an alert can offer. <see cref="RiskyYes"/> and <see cref="SafeNo"/> answer a question whose yes ends
/// the game or loses work: there No is the highlighted button, and Enter, as Escape, gives it.
/// </summary>
public enum AlertButtonType { None, OK, Cancel, Yes, No, Accept, Revert, RiskyYes, SafeNo }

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
