namespace Zorvane.Game;

/// <summary>Moves the keyboard to the next field with Tab, and to the one before with Shift and Tab.</summary>
public sealed class TabComponent : Component
{
    protected override void EachFrame()
    {
        // Tab only moves a selection that exists: with no field chosen there is nothing to move from.
        if (!Input.WasPressed(Key.Tab) || EventSystem.Current is not { Focused: { } selected } system) return;

        var target = system.FieldNextTo(selected, Input.IsHeld(Key.Shift) ? -1 : 1);
        if (target is not null && target != selected) target.Focus();
    }
}
