namespace Zorvane.Game;

/// <summary>A line of the room list: the room's name and kind, and a button that selects it.</summary>
public sealed class UIPanelRoom : Component
{
    [Authored] internal Button _joinButton = null!;
    [Authored] internal Label _roomNameText = null!;

    /// <summary>Shows the kind of match, not a count.</summary>
    [Authored] internal Label _roomPlayerCountText = null!;

    string _roomName = "";
    int _playerCount;

    public string RoomName => _roomName;

    public void SetData(RoomListing room)
    {
        _playerCount = room.PlayerCount;
        _joinButton.Clicked.AddListener(Click);
        _roomNameText.Text = _roomName = room.Name;
        _roomPlayerCountText.Text = Localization.Localize(
            $"{room.Properties.GetValueOrDefault(Lobby.MatchTypeKey)}" == $"{MatchTypeOLD.royale}" ? "rooms_royale" : "rooms_deathmatch");
    }

    public void UpdateData(RoomListing room)
    {
        _playerCount = room.PlayerCount;
        UI_Lobby.UpdateRoom(_roomName, _playerCount);
    }

    public void Click() => UI_Lobby.SelectRoom(_roomName, _playerCount);
}
