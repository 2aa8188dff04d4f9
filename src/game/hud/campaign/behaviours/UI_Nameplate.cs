/*
 * Stores a player with the colour looked up for its index, and writes both to the label; for a
 * null player the label keeps what it showed.
 */
namespace Zorvane.Game;

/// <summary>Shows a player's nickname in that player's colour.</summary>
public sealed class UI_Nameplate : Component
{
    [Authored] internal Label _nameText = null!;

    internal NetworkPlayer? _data;
    internal Color _color;

    public void Initialize(NetworkPlayer? player, int colorIndex)
    {
        (_data, _color) = (player, PlayerRandomColor.GetColorByIndex(colorIndex));
        if (player is null) return;

        // Turned off before the nickname is set, so that tags in a name are not read as markup.
        _nameText.IsRich = false;
        _nameText.Text = player.Nickname;
        _nameText.Color = _color;
    }
}
