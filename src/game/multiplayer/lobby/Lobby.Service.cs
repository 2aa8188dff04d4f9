namespace Zorvane.Game;

// What the lobby hears from the multiplayer service.
public sealed partial class Lobby
{
    protected override void OnConnectedToMaster()
    {
        Log.Info("Connected to master");
        if (!_joinLobby) return;

        _joinLobby = false;
        Relay.JoinLobby();
    }

    // The lobby sends its whole list again to a client that joins it.
    protected override void OnJoinedLobby()
    {
        Log.Info("OnJoinedLobby");
        ClearRooms();
    }

    protected override void OnLeftRoom()
    {
        Log.Info($"Player left room, rooms {Relay.RoomCount} Is Connected? {(Relay.IsConnected ? "True" : "False")}");
        _joinLobby = true;
    }

    protected override void OnRoomListUpdate(IReadOnlyList<RoomListing> rooms)
    {
        Log.Info("Room List Updated");
        foreach (var room in rooms)
        {
            var index = _roomList.FindIndex(known => known.Name == room.Name);
            if (index >= 0 && room.PlayerCount <= 0)
            {
                UI_RoomCreation.RemoveRoom(room);
                _roomList.RemoveAt(index);
            }
            else if (index >= 0)
            {
                _roomList[index] = room;
                UI_RoomCreation.UpdateRoom(room);
            }
            else if (room.PlayerCount > 0)
            {
                _roomList.Add(room);
                UI_RoomCreation.CreateRoom(room);
            }
        }
    }

    protected override void OnJoinedRoom() => UI_Lobby.ShowRoomUI();

    /// <summary>A join that failed becomes a new room; a creation that failed goes back to the list.</summary>
    protected override void OnJoinRoomFailed(short code, string message)
    {
        Log.Info("OnJoinRoomFailed");
        if (_creating)
        {
            Log.Warning($"The room {_roomName} could not be made: {message}");
            _creating = false;
            UI_RoomCreation.HideRoomUI();
            return;
        }

        CreateRoom($"{_roomName}{Rng.Range(0, 100)}", MatchTypeOLD.royale);
    }

    // The menu plays through the other online flow, which needs the connection.
    // Outside the lobby and its match the connection serves other flows, whose rooms this lobby must not hear of.
    void LeaveOutsideItsScenes(Scene previous, Scene next)
    {
        if (next.Name is "1 - Lobby" or "3 - Multiplayer Procedural") return;

        Relay.Disconnect();
        Object.Destroy();
    }
}
