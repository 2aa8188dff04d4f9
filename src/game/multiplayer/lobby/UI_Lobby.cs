/*
 * Slides the main panel, the ship and the room panels in and out, and gives other classes a static
 * way to reach them. SelectRoom, UpdateRoom and ActivatePlayOnline pass through Instance to
 * LobbyRooms, so a room line needs no reference to it. OnCreated must have set Instance before a
 * static method is called.
 */
namespace Zorvane.Game;

/// <summary>The lobby's main menu, which slides away to make room for the other panels.</summary>
public sealed class UI_Lobby : Component
{
    static readonly PerApplication<UI_Lobby> Current = new();

    [Authored] internal Button _playOfflineButton = null!;
    [Authored] internal Button _collectResourcesButton = null!;
    [Authored] internal UI_ScreenTweener _lobbyPanel = null!;
    [Authored] internal ShipMenuMovement _ship = null!;
    [Authored] internal LobbyRooms _rooms = null!;

    public static UI_Lobby Instance => Current.Value;

    public static void ShowMain()
    {
        Instance._lobbyPanel.Show();
        Instance._ship.Show();
    }

    public static void HideMain(UI_ScreenTweener.Direction direction)
    {
        // Only the panel moves here, while ShowMain brings back both panel and ship. A direction
        // other than these four leaves the panel where it is.
        var panel = Instance._lobbyPanel;
        if (direction == UI_ScreenTweener.Direction.left) panel.HideLeft();
        else if (direction == UI_ScreenTweener.Direction.right) panel.HideRight();
        else if (direction == UI_ScreenTweener.Direction.up) panel.HideUp();
        else if (direction == UI_ScreenTweener.Direction.down) panel.HideDown();
    }

    public static void ShowRoomList()
    {
        // The room panel is hidden too, because this is also the way back from a room, through
        // UI_RoomCreation.HideRoomUI.
        Instance._rooms._panelRoom.Hide();
        Instance._rooms._roomList.Show();
    }

    public static void CloseRoomList()
    {
        ShowMain();
        Instance._rooms._roomList.HideRight();
    }

    public static void ShowRoomUI()
    {
        // Lobby calls this from OnJoinedRoom, so the room panel appears once the join has
        // succeeded and not at the click.
        Instance._rooms._panelRoom.Show();
        Instance._rooms._roomList.HideLeft();
    }

    public static void ActivatePlayOnline() => Instance._rooms.ActivatePlayOnline();

    public static void SelectRoom(string roomName, int playerCount) => Instance._rooms.SelectRoom(roomName, playerCount);

    public static void UpdateRoom(string roomName, int playerCount) => Instance._rooms.UpdateRoom(roomName, playerCount);

    public static void CloseCampaignView()
    {
        // Reverses ShowCampaignLevel: the main panel and the ship return while the levels panel
        // leaves to the left.
        ShowMain();
        UI_LevelsView.Instance._levelPanel.HideLeft();
    }

    public static void OnPlayOfflineButtonClicked() => Instance.ShowCampaignLevel();

    public static void OnCollectResourcesButtonClicked()
    {
        Log.Info("LOL");
        LevelTransitionManager.StartTransition(Level.ResourcesLevel.GetName());
    }

    public void ShowCampaignLevel()
    {
        _lobbyPanel.HideRight();
        UI_LevelsView.Instance._levelPanel.Show();
        _ship.Hide(ShipMenuMovement.Direction.left);
    }

    protected override void OnCreated() => Current.Value = this;

    protected override void OnFirstFrame()
    {
        _playOfflineButton.Clicked.AddListener(OnPlayOfflineButtonClicked);
        _collectResourcesButton.Clicked.AddListener(OnCollectResourcesButtonClicked);
    }
}
