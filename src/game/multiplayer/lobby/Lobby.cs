namespace Zorvane.Game;

/// <summary>
/// The room-list lobby's hold on the multiplayer service. It outlives the lobby scene, so that a room can be entered
/// there and played in the match scene; one is kept, and it ends with its connection when the player goes back to the menu.
/// </summary>
public sealed class Lobby : RelayListener
{
    /// <summary>Rooms of this lobby are found by this application id alone, and never by the matchmaking of the menu.</summary>
    public const string ApplicationId = "zorvane-rooms";

    public const string MatchTypeKey = "matchType";
    public const int MaxPlayers = 16;

    static readonly PerApplication<Lobby?> Current = new();

    [Authored] internal bool _joinLobby = true;

    readonly List<RoomListing> _roomList = [];
    string _roomName = "";
    bool _creating;

    public static Lobby? Instance => Current.Value;

    public static IReadOnlyList<RoomListing> Rooms => Instance?._roomList ?? [];

    public static void CreateRoom(string roomName, MatchTypeOLD matchType)
    {
        if (Instance is not { } lobby) return;

        Log.Info($"Creating new room {roomName}");
        Room.ClearRoom();
        var same = lobby._roomList.Count(room => room.Name == roomName);
        lobby._roomName = same > 0 ? $"{roomName}{same + 1}" : roomName;
        lobby._creating = true;
        Relay.CreateRoom(lobby._roomName, new RoomOptions
        {
            MaxPlayers = MaxPlayers,
            Properties = new() { [MatchTypeKey] = $"{matchType}" },
        });
    }

    public static void JoinOnlineMatch(string roomName)
    {
        if (Instance is not { } lobby) return;

        (lobby._roomName, lobby._creating) = (roomName, false);
        Log.Info($"Joining room {roomName}");
        Relay.JoinRoom(roomName);
    }

    public static void ClearRooms()
    {
        foreach (var room in Rooms) UI_RoomCreation.RemoveRoom(room);
        Instance?._roomList.Clear();
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Current.Value = this;
        Object.KeepAcrossScenes();
        Scenes.ActiveChanged += LeaveOnMenu;
    }

    protected override void OnFirstFrame()
    {
        if (Instance == this) Relay.Connect(ApplicationId);
    }

    protected override void OnDestroyed() => Scenes.ActiveChanged -= LeaveOnMenu;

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
    void LeaveOnMenu(Scene previous, Scene next)
    {
        if (next.Name != "Pre Game") return;

        Relay.Disconnect();
        Object.Destroy();
    }
}
