/*
 * Runs the play menu and the choice of a room to enter. The first frame attaches the button
 * listeners; a click on a room line then reaches SelectRoom by way of UI_Lobby, which stores the
 * name that the enter button later hands to Lobby.JoinOnlineMatch. The online button starts
 * according to the state of the connection and can be enabled afterwards through
 * ActivatePlayOnline.
 */
namespace Zorvane.Game;

/// <summary>The part of the lobby's menu that leads to the rooms: the online button, the selected room and the play menu.</summary>
public sealed class LobbyRooms : Component
{
    [Authored] internal Button? _playOnlineButton;
    [Authored] internal Button? _playButton;
    [Authored] internal Button _enterButton = null!;
    [Authored] internal TweenUIRectSize[] _playButtonBackground = [];
    [Authored] internal TweenUISize? _playOnlineButtonTween;
    [Authored] internal TweenUISize? _playOfflineButtonTween;
    [Authored] internal TweenUISize? _playResourcesButtonTween;
    [Authored] internal UI_ScreenTweener _roomList = null!;
    [Authored] internal UI_ScreenTweener _panelRoom = null!;
    [Authored] internal SceneObject? _accountRequiredFeedback;
    [Authored] internal Label _playerCount = null!;
    [Authored] internal SceneObject _matchIcon = null!;

    internal bool playExpanded;
    /// <summary>
    /// Set only by SelectRoom, which enables the enter button in the same call, so a click there
    /// has a chosen name to join.
    /// </summary>
    string _selectedRoom = "";

    public void ActivatePlayOnline() => _playOnlineButton?.Interactable = true;

    public void SelectRoom(string roomName, int playerCount)
    {
        _matchIcon.SetActive(true);
        _enterButton.Interactable = true;
        _selectedRoom = roomName;
        _playerCount.Text = $"{playerCount}/8";
    }

    public void UpdateRoom(string roomName, int playerCount)
    {
        // Updates come for lines other than the selected one too; without the name test their
        // counts would overwrite the label.
        if (roomName == _selectedRoom) _playerCount.Text = $"{playerCount}/8";
    }

    public void HideAccountRequiredFeedback() => _accountRequiredFeedback?.SetActive(false);

    public void OnEnterButtonClick()
    {
        // Entries of an earlier room go first, because Room.OnJoinedRoom adds the members without
        // clearing the list.
        Room.ClearRoom();
        Lobby.JoinOnlineMatch(_selectedRoom);
    }

    /// <summary>Unfolds or folds the play menu, whose choices can be pressed only while they are unfolded.</summary>
    public void OnPlayButtonClicked(UI_Lobby lobby)
    {
        // The flag flips before anything reads it: from folded, the first click gives true, center
        // and pressable buttons, the second gives false and leftShow.
        playExpanded = !playExpanded;
        var status = playExpanded ? CarouselButtonStatus.center : CarouselButtonStatus.leftShow;
        foreach (var background in _playButtonBackground) background.ChangeStatus(status);
        foreach (var tween in (ITweenUIElement?[])[_playOnlineButtonTween, _playOfflineButtonTween, _playResourcesButtonTween])
        {
            tween?.ChangeStatus(status);
        }

        lobby._playOfflineButton.Interactable = playExpanded;
        _playOnlineButton?.Interactable = playExpanded;
    }

    public static void OnPlayOnlineButtonClicked() { }

    /// <summary>The main panel and the ship make way for the room list.</summary>
    public void OpenRoomList(UI_Lobby lobby)
    {
        lobby._lobbyPanel.HideLeft();
        lobby._ship.Hide(ShipMenuMovement.Direction.left);
        UI_Lobby.ShowRoomList();
    }

    protected override void OnFirstFrame()
    {
        var lobby = UI_Lobby.Instance;
        _playOnlineButton?.Clicked.AddListener(() => OpenRoomList(lobby));
        _playButton?.Clicked.AddListener(() => OnPlayButtonClicked(lobby));
        _enterButton.Clicked.AddListener(OnEnterButtonClick);
        _enterButton.Interactable = false;
        _matchIcon.SetActive(false);
        // If the service is ready by now the button is enabled here; otherwise
        // UI_RoomCreation.OnConnectedToMaster enables it later.
        _playOnlineButton?.Interactable = Relay.IsConnected && Relay.IsReady;
    }
}
