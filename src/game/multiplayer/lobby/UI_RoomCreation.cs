/*
 * Shows a line for the rooms that Lobby reports and passes the typed name of a new room to
 * Lobby.CreateRoom. Lobby calls the static CreateRoom, UpdateRoom and RemoveRoom as its own list
 * changes, and they do nothing while no instance exists. Rooms that were known before this panel
 * are read from Lobby.Rooms on the first frame.
 */
namespace Zorvane.Game;

/// <summary>The room list with its lines, and the panel that names a new room.</summary>
public sealed class UI_RoomCreation : RelayListener
{
    static readonly PerApplication<UI_RoomCreation?> Current = new();

    [Authored] internal Button _createRoomButton = null!;
    [Authored] internal Button _openCreatePanelButton = null!;
    [Authored] internal Button _exitRoomListButton = null!;
    [Authored] internal InputField _roomNameInput = null!;
    [Authored] internal Transform _roomPanelList = null!;
    [Authored] internal UIPanelRoom _lineTemplate = null!;
    [Authored] internal SceneObject _panelRoomCreation = null!;
    [Authored] internal SceneObject _panelRoomList = null!;
    [Authored] internal SceneObject? _emptyNote;
    [Authored] internal MatchTypeOLD _gameTypeIndex;

    readonly List<UIPanelRoom> _roomPanelObjects = [];

    public static UI_RoomCreation? Instance => Current.Value;

    public string RoomName => _roomNameInput.Text;

    /// <summary>
    /// Adds only a line on screen; the room itself is requested from the service by
    /// Lobby.CreateRoom.
    /// </summary>
    public static void CreateRoom(RoomListing room) => Instance?.CreateRoomPanel(room);

    public static void UpdateRoom(RoomListing room) => Instance?.UpdateRoomPanel(room);

    public static void RemoveRoom(RoomListing room) => Instance?.RemoveRoomPanel(room);

    /// <summary>
    /// Returns to the list after leaving a room or after a failed creation. The slide in UI_Lobby
    /// happens even if there is no instance whose inner panels need resetting.
    /// </summary>
    public static void HideRoomUI()
    {
        if (Instance is { } creation)
        {
            creation._panelRoomCreation.SetActive(false);
            creation._panelRoomList.SetActive(true);
        }

        UI_Lobby.ShowRoomList();
    }

    public void OnExitRoomListButtonClicked() => UI_Lobby.CloseRoomList();

    public void OnCreateRoomButtonClicked()
    {
        // An empty name is ignored and the panel stays open for the player to type one.
        if (RoomName.Length == 0) return;

        // The list stays hidden while the request runs: success brings up the room panel through
        // Lobby.OnJoinedRoom, and failure shows the list again through HideRoomUI.
        _panelRoomCreation.SetActive(false);
        Lobby.CreateRoom(RoomName, _gameTypeIndex);
    }

    public void OnOpenCreatePanelButtonClicked()
    {
        _panelRoomCreation.SetActive(true);
        _panelRoomList.SetActive(false);
    }

    public void CreateRoomPanel(RoomListing room)
    {
        var line = _lineTemplate.Instantiate(_roomPanelList.Object);
        line.SetData(room);
        // The object's name is the key that Line searches by; without it the room could be neither
        // updated nor removed.
        line.Object.Name = room.Name;
        _roomPanelObjects.Add(line);
        ShowEmptyNote();
    }

    public void UpdateRoomPanel(RoomListing room) => Line(room)?.UpdateData(room);

    public void RemoveRoomPanel(RoomListing room)
    {
        if (Line(room) is not { } line) return;

        // The line leaves the list at once although its object lives for another half second, so
        // the empty note counts correctly and Line no longer finds it.
        _roomPanelObjects.Remove(line);
        line.Object.Destroy(0.5f);
        ShowEmptyNote();
    }

    protected override void OnCreated() => Current.Value = this;

    protected override void OnFirstFrame()
    {
        _createRoomButton.Clicked.AddListener(OnCreateRoomButtonClicked);
        _openCreatePanelButton.Clicked.AddListener(OnOpenCreatePanelButtonClicked);
        _exitRoomListButton.Clicked.AddListener(OnExitRoomListButtonClicked);
        foreach (var room in Lobby.Rooms) CreateRoomPanel(room);
        // CreateRoomPanel refreshes the note only when a line is added, so a start with no rooms
        // needs this call.
        ShowEmptyNote();
    }

    protected override void OnConnectedToMaster() => UI_Lobby.ActivatePlayOnline();

    protected override void OnJoinedLobby() => Log.Info("Joined lobby");

    protected override void OnRoomListUpdate(IReadOnlyList<RoomListing> rooms)
    {
        // Only logs; Lobby handles the same update, tells new rooms from known ones and changes
        // the lines.
        foreach (var room in rooms) Log.Info($"Room:{room.Name}");
    }

    // An empty list would otherwise look like one that failed to load.
    void ShowEmptyNote() => _emptyNote?.SetActive(_roomPanelObjects.Count == 0);

    UIPanelRoom? Line(RoomListing room) => _roomPanelObjects.Find(line => line.Object.Name == room.Name);
}
