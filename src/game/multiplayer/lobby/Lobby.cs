namespace Zorvane.Game;

/// <summary>
/// The room-list lobby's hold on the multiplayer service. It outlives the lobby scene, so that a room can be entered
/// there and played in the match scene; one is kept, and it ends with its connection when the player goes back to the menu.
/// </summary>
public sealed partial class Lobby : RelayListener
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
        Scenes.ActiveChanged += LeaveOutsideItsScenes;
    }

    protected override void OnFirstFrame()
    {
        if (Instance == this) Relay.Connect(ApplicationId);
    }

    protected override void OnDestroyed() => Scenes.ActiveChanged -= LeaveOutsideItsScenes;
}
