using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Game;

/// <summary>The frames around a commander's portrait, by mastery level.</summary>
public sealed class CommanderMasteryBordersData : DataAsset
{
    [Authored] internal Sprite[] _borders = [];

    public Sprite[] GetAllBorders() => _borders;

    public bool GetBorder([NotNullWhen(true)] out Sprite? border, int level) =>
        (border = _borders.ElementAtOrDefault(level)) is not null;
}
