namespace Zorvane.Game;

/// <summary>The palette of the room-list lobby, and which of its colours are taken in the present room.</summary>
public static class PlayerRandomColor
{
    static readonly Color[] _colors =
    [
        Color.Black, Color.FromRgb(0xADA5A0), Color.FromRgb(0x583852), Color.Red, Color.FromRgb(0xF47810), Color.FromRgb(0xDBBF9E),
        new(0.5f, 0.5f, 0.5f), Color.Blue, new(1, 0, 1), Color.FromRgb(0xA8CB50), Color.FromRgb(0x6F54C7), Color.FromRgb(0x489B10),
        Color.Yellow, new(0, 1, 1), Color.White, Color.FromRgb(0xA7CE7B), Color.FromRgb(0x6A473F),
    ];

    static readonly PerApplication<Dictionary<int, Color>> _playerColors = new(() => []);
    static readonly PerApplication<List<Color>> _availableColors = new(() => [.. _colors]);
    static readonly PerApplication<int> _localColor = new();

    public static int LocalColor => _localColor.Value;

    public static void SetLocalColor(int index) => _localColor.Value = index;

    public static void StartColors()
    {
        _playerColors.Value.Clear();
        _availableColors.Value = [.. _colors];
    }

    public static void AddPlayerColor(int colorIndex)
    {
        if (colorIndex < 0 || colorIndex >= _colors.Length || !_playerColors.Value.TryAdd(colorIndex, _colors[colorIndex])) return;

        _availableColors.Value.Remove(_colors[colorIndex]);
    }

    /// <summary>Frees the colour of a player who left, so that those who come and go do not use up the palette.</summary>
    public static void RemovePlayerColor(int colorIndex)
    {
        if (_playerColors.Value.Remove(colorIndex, out var color)) _availableColors.Value.Add(color);
    }

    /// <summary>Takes a free colour and returns its index; once all are taken, any colour.</summary>
    public static int GetRandomPlayerColor()
    {
        var free = _availableColors.Value;
        var index = free.Count > 0 ? Array.IndexOf(_colors, free.Random()) : Rng.Range(0, _colors.Length);
        AddPlayerColor(index);
        return index;
    }

    /// <summary>An index of the palette that is not taken hands out, and uses up, a random colour.</summary>
    public static Color GetPlayerColor(int colorIndex) => GetColorByIndex(
        _playerColors.Value.ContainsKey(colorIndex) || colorIndex < 0 || colorIndex >= _colors.Length ? colorIndex : GetRandomPlayerColor());

    /// <summary>Indices come from other players, so one outside the palette gives white.</summary>
    public static Color GetColorByIndex(int index) => index >= 0 && index < _colors.Length ? _colors[index] : Color.White;
}
