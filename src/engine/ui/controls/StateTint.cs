namespace Zorvane.Engine;

/// <summary>One colour for each state of a control.</summary>
public readonly record struct StateColors(Color Normal, Color Hover, Color Pressed, Color Disabled)
{
    public static StateColors Always(Color color) => new(color, color, color, color);
}

/// <summary>
/// How one graphic of a control is tinted in each state. <paramref name="WhenOn"/> takes over while a toggle is on or a
/// field has the keyboard.
/// </summary>
[Authored]
public sealed record StateTint(Graphic Graphic, StateColors Colors, StateColors? WhenOn = null);
