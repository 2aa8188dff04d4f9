/*
 * Shows the ready room and leads from the ready click to the match scene. The button publishes the
 * local mark as a player property; once the property updates show at least two members, all ready,
 * StartCountdown runs StartMatchDelayed, which closes the room and loads the match. _items ties
 * each member to its entry on screen, so an entry leaves the dictionary together with its scene
 * object.
 */
namespace Zorvane.Game;

/// <summary>The ready room: the members with their colours and ready marks, and the count-down once all are ready.</summary>
public sealed partial class Room : RelayListener
{
    public const int MatchStartDelay = 1;
    public const string ColorKey = "color";
    public const string ReadyKey = "ready";

    static readonly PerApplication<Room?> Current = new();

    [Authored] internal Transform _playerList = null!;
    [Authored] internal UI_PlayerRoomEntryItem _entryTemplate = null!;
    [Authored] internal Button _readyButton = null!;
    [Authored] internal Button _leaveButton = null!;
    [Authored] internal Label _startMatchCountdownText = null!;

    /// <summary>Shows the name of the room, which a player typed.</summary>
    [Authored] internal Label? _roomNameText;

    readonly Dictionary<NetworkPlayer, UI_PlayerRoomEntryItem> _items = [];
    bool _ready;
    Routine? _countdown;

    public static Room? Instance => Current.Value;

    public static void ClearRoom()
    {
        if (Instance is not { } room) return;

        foreach (var entry in room._items.Values) entry.Object.Destroy();
        room._items.Clear();
    }

    public static void AddPlayerEntry(NetworkPlayer player)
    {
        if (Instance is not { } room) return;

        var entry = room._entryTemplate.Instantiate(room._playerList.Object);
        // A member without a stored colour is drawn with index 0, since a negative index would
        // leave the template's own colours.
        entry.Fill(player.Nickname, player.Properties.GetValueOrDefault(ReadyKey) is true, ColorOf(player) ?? 0);
        Log.Info("Player entered");
        room._items[player] = entry;
    }

    public static void RemovePlayer(NetworkPlayer player)
    {
        // Remove looks up and takes out in one step, so a member without an entry, for instance
        // after ClearRoom, is passed over.
        if (Instance is not { } room || !room._items.Remove(player, out var entry)) return;

        entry.Object.Destroy();
    }

    public void OnReadyButtonClicked()
    {
        _ready = !_ready;
        Relay.LocalPlayer.SetProperties(new() { [ReadyKey] = _ready });
        // The own mark changes at once here, without waiting for the property update that informs
        // the members.
        if (_items.TryGetValue(Relay.LocalPlayer, out var entry)) entry.UpdateReadyStatus(_ready);
    }

    public void ExitOnlineMatch()
    {
        // Stopped first, so that a running count-down cannot load the match scene after the player
        // has left.
        StopCountdown();
        ClearRoom();
        Lobby.ClearRooms();
        Relay.LeaveRoom(mayReturn: true);
        UI_RoomCreation.HideRoomUI();
    }

    public IEnumerator<Wait> StartMatchDelayed()
    {
        // Zero is shown as well: a delay of 1 displays 1 and then 0, each for a second, so the
        // match loads after about two seconds.
        for (var second = MatchStartDelay; second >= 0; second--)
        {
            _startMatchCountdownText.Text = Localization.Format("rooms_starting", second);
            yield return Wait.Seconds(1);
        }

        Relay.Room?.IsOpen = false;
        Scenes.Load(Level.Multiplayer.GetName());
    }

    protected override void OnCreated() => Current.Value = this;

    protected override void OnFirstFrame()
    {
        _readyButton.Clicked.AddListener(OnReadyButtonClicked);
        _leaveButton.Clicked.AddListener(ExitOnlineMatch);
    }

    /// <summary>
    /// Gives null both when the property is missing and when its value is not an int.
    /// </summary>
    static int? ColorOf(NetworkPlayer player) => player.Properties.GetValueOrDefault(ColorKey) as int?;

    // Every member starts its own count-down when it sees the last ready mark; one is enough.
    void StartCountdown()
    {
        // A second routine would replace the first in _countdown, and StopCountdown could then no
        // longer stop the first.
        if (_countdown?.IsRunning == true) return;

        _readyButton.Object.SetActive(false);
        _startMatchCountdownText.Object.SetActive(true);
        _countdown = StartRoutine(StartMatchDelayed());
    }

    void StopCountdown()
    {
        _countdown?.Stop();
        _countdown = null;
        // The controls are reset even if no count-down ran; OnJoinedRoom uses this to begin with
        // the ready button visible.
        _readyButton.Object.SetActive(true);
        _startMatchCountdownText.Object.SetActive(false);
    }
}
