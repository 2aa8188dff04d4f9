namespace Zorvane.Game;

/// <summary>One bar on the commander screen.</summary>
[Authored]
public struct Status
{
    internal string _name;
    internal Sprite? _icon;

    /// <summary>The number of filled segments.</summary>
    internal int _value;

    internal Color _primaryGradient;
    internal Color _secondaryGradient;
}
