namespace Zorvane.Game;

/// <summary>Moves the keyboard to the next field with Tab, and to the one before with Shift and Tab.</summary>
public sealed class TabComponent : Component
{
    EventSystem? _system;

    protected override void OnEnabled()
    {
        _system = EventSystem.EnsureExists();
        _system.TabPressed += Move;
    }

    protected override void OnDisabled() => _system?.TabPressed -= Move;

    // Tab only moves a selection that exists: with no field chosen there is nothing to move from.
    void Move(bool backwards)
    {
        if (_system?.Focused is not { } selected) return;

        var target = _system.FieldNextTo(selected, backwards ? -1 : 1);
        if (target is not null && target != selected) target.Focus();
    }
}
