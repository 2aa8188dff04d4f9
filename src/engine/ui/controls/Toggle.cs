namespace Zorvane.Engine;

/// <summary>A control that is on or off. Code and clicks raise <see cref="ValueChanged"/> alike, on a change only.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    [Authored] bool _isOn;

    [Authored]
    public AuthoredEvent<bool> ValueChanged { get; private set; } = new();

    /// <summary>The group in which only one toggle is on.</summary>
    [Authored]
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn || (!value && Group?.MustStayOn(this) == true)) return;

            _isOn = value;
            if (value) Group?.SwitchOffAllBut(this);

            // Content that is still being built has nothing to report.
            if (Object?.Scene is not null) ValueChanged.Invoke(value);
        }
    }

    private protected override bool ShowsOn => _isOn;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) IsOn = !IsOn;
    }

    protected override void OnCreated() => Group?.Join(this);

    protected override void OnDestroyed() => Group?.Leave(this);
}
