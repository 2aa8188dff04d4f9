/*
 * Drives the waiting screen from the events of the match controller. Start subscribes to them and
 * shows the screen; each handler then passes what it learns to the view, which fills slots, the
 * countdown and the skip button. When onReady comes, the screen gives way to the HUD and the
 * camera changes to the game's culling mask. OnViewDestroyed undoes the subscriptions.
 */
namespace Zorvane.Game;

/// <summary>Shows who has come and how long the wait lasts, and hands over to the HUD when the match begins.</summary>
public sealed class LoadingMatchController : BaseController
{
    NetworkMultiplayerController? _multiplayerController;
    AlertController _alertController = null!;
    HudController _hudController = null!;
    CameraController _cameraController = null!;

    LoadingMatchView View => (LoadingMatchView)__view;

    public override void Start()
    {
        base.Start();
        _alertController = ZVApplication.controllers.Get<AlertController>();
        // Find can yield null, and then no event is subscribed and the screen is not shown, while
        // the HUD and the arena are still hidden below.
        _multiplayerController = ZVApplication.controllers.Find<NetworkMultiplayerController>();
        if (_multiplayerController is { } match)
        {
            match.onJoinedRoom += OnJoinedRoom;
            match.onLeftRoom += OnLeftRoom;
            match.onPlayerEnteredRoom += OnPlayerEnteredRoom;
            match.onPlayerLeftRoom += OnPlayerLeftRoom;
            match.onReady += OnGameReady;
            match.onCountdownUpdated += OnCountdownUpdated;
            match.onGetReadyBegin += OnGetReadyBegin;
            Show();
        }

        _hudController = ZVApplication.controllers.Get<HudController>();
        _hudController.Hide();
        _cameraController = ZVApplication.controllers.Get<CameraController>();
        StartRoutine(HideTheArena());
    }

    public override void OnViewDestroyed()
    {
        base.OnViewDestroyed();
        // Each subscription made in Start needs its counterpart here; a handler left behind would
        // be called for a view that is gone.
        if (_multiplayerController is not { } match) return;

        match.onJoinedRoom -= OnJoinedRoom;
        match.onLeftRoom -= OnLeftRoom;
        match.onPlayerEnteredRoom -= OnPlayerEnteredRoom;
        match.onPlayerLeftRoom -= OnPlayerLeftRoom;
        match.onReady -= OnGameReady;
        match.onCountdownUpdated -= OnCountdownUpdated;
        match.onGetReadyBegin -= OnGetReadyBegin;
    }

    /// <summary>
    /// The seat chooses the slot, and the two ids are read from the player by key, so the view
    /// needs no knowledge of network players.
    /// </summary>
    public void SetPlayer(NetworkPlayer player) => View.SetPlayer(
        player.Seat,
        NetworkMultiplayerController.TextOf(player, NetworkMultiplayerController.CommanderKey),
        NetworkMultiplayerController.TextOf(player, NetworkMultiplayerController.SkinKey),
        player.Nickname);

    public void ResetPlayer(NetworkPlayer player) => View.ResetPlayer(player.Seat);

    /// <summary>
    /// Nothing happens until the player confirms: a refusal returns before onSuccess, and since the
    /// view passes its HideSkipButton there, the button then stays.
    /// </summary>
    public void SkipButtonPressed(Action onSuccess) => _alertController.SetContentAndShow(
        "loading_match_start_title",
        "loading_match_start_desc",
        confirmed =>
        {
            if (!confirmed) return;

            _multiplayerController?.OnSkipWaitingWasPressed();
            onSuccess();
        },
        AlertButtonType.Yes,
        AlertButtonType.No,
        time: 0);

    void OnJoinedRoom(bool isMasterClient, NetworkPlayer player)
    {
        // Emptying the slots first keeps players of an earlier room off the screen.
        View.ResetAllPlayers();
        if (isMasterClient) View.SetSkipLoadingButton();
    }

    void OnLeftRoom() => View.ResetAllPlayers();

    void OnPlayerEnteredRoom(NetworkPlayer player)
    {
        SetPlayer(player);
        View.SetSkipLoadingButton();
    }

    void OnPlayerLeftRoom(NetworkPlayer player) => ResetPlayer(player);

    void OnCountdownUpdated(int seconds) => View.SetCountdown(seconds);

    void OnGetReadyBegin() => View.OnGetReadyBegin();

    void OnGameReady()
    {
        // The HUD that Start hid comes back only here, together with the arena.
        Hide();
        _hudController.Show();
        _cameraController.SetGameCullingMask(GameCullingMaskType.Game);
    }

    // Late enough to come after the game mode, which shows the arena when it starts.
    IEnumerator<Wait> HideTheArena()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        _cameraController.SetGameCullingMask(GameCullingMaskType.Lobby);
    }
}
