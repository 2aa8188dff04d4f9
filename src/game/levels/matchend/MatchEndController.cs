/*
 * Gathers kills and damage from the client events and waits for the game mode to report a
 * PlayerResult. When the report concerns the local ship, OnPlayerResult writes the tallies into
 * it, clears the HUD away and, after a short delay, calls Show, which fills the view and switches
 * the camera to the lobby mask. Hide switches the mask back, so that the player can watch the game
 * again. Start makes the event subscriptions and OnViewDestroyed ends them.
 */
namespace Zorvane.Game;

/// <summary>Counts the local player's kills and damage, and shows them with the place once that player's match or training is over.</summary>
public sealed class MatchEndController : BaseController
{
    const float SecondsBeforeResult = 1;

    readonly GameEventGroup _gameEvent = ZVApplication.eventGroups.Get<GameEventGroup>();
    CameraController _cameraController = null!;
    GameController _gameController = null!;
    ShipController _shipController = null!;
    HudController _hudController = null!;
    GameModeController? _gameModeController;
    ClientEventGroup? _clientEventGroup;
    /// <summary>
    /// Null until the local player's result arrives; SetMatchResult then reads it on every Show.
    /// </summary>
    PlayerResult? _result;
    int _kills;
    float _totalDamage;

    MatchEndView View => (MatchEndView)__view;

    public override void Start()
    {
        base.Start();
        _gameController = ZVApplication.controllers.Get<GameController>();
        _shipController = ZVApplication.controllers.Get<ShipController>();
        _gameModeController = ZVApplication.controllers.Get<GameModeController>();
        _hudController = ZVApplication.controllers.Get<HudController>();
        _cameraController = ZVApplication.controllers.Get<CameraController>();
        _gameModeController.onPlayerResult += OnPlayerResult;

        _clientEventGroup = ZVApplication.eventGroups.Get<ClientEventGroup>();
        _clientEventGroup.onDealDamage += OnDealDamage;
        _clientEventGroup.onKill += OnKill;
    }

    /// <summary>
    /// The null checks cover a view destroyed before Start has fetched the controller and the
    /// events.
    /// </summary>
    public override void OnViewDestroyed()
    {
        _gameModeController?.onPlayerResult -= OnPlayerResult;
        _clientEventGroup?.onDealDamage -= OnDealDamage;
        _clientEventGroup?.onKill -= OnKill;
        base.OnViewDestroyed();
    }

    public override void Show()
    {
        SetMatchResult();
        _cameraController.SetGameCullingMask(GameCullingMaskType.Lobby);
        Log.Info("Will set lobby");
        base.Show();
    }

    public override void Hide()
    {
        Log.Info("Will set game");
        SetCullingMaskToGame();
        base.Hide();
    }

    public void OnWatchClicked()
    {
        Hide();
        _gameEvent.sfxOnWatchClicked?.Invoke();
    }

    public void OnContinueClick() => _gameController.Leave();

    public void OnPlayAgainClick() => _gameController.PlayAgain();

    public void SetGameOptionsVisibility(bool isVisible) => _hudController.SetGameOptionsVisibility(isVisible);

    void SetCullingMaskToGame() => _cameraController.SetGameCullingMask(GameCullingMaskType.Game);

    void OnKill() => _kills++;

    void OnDealDamage((float amount, bool selfInflicted) hit)
    {
        // Damage to the player's own ship is left out, so hits of 30 and 12.5 on others and 20 on
        // oneself total 42.5.
        if (!hit.selfInflicted) _totalDamage += hit.amount;
    }

    void OnPlayerResult(PlayerResult result)
    {
        if (result.Ship != _shipController.PlayerShip) return;

        // The game mode hands over zeros for both figures. CountDeath raises onKill before it ends
        // the match, so a winning last shot is already in _kills: after two earlier kills the
        // result says 3.
        _result = result;
        (result.Kills, result.TotalDamage) = (_kills, _totalDamage);

        _hudController.HideCanvasGroups();
        SetGameOptionsVisibility(false);
        _hudController.SetCanvasRaycaster(true);
        _cameraController.SetMinimap(forceState: true, isMinimap: false);
        // A loser's place is the number still alive plus one: with two left it is 3 and the button
        // stays, with one left it is 2 and the button goes.
        if (result.Place <= 2) View.HideLeaveButton();
        StartRoutine(LateEndGameScreenShow());
    }

    IEnumerator<Wait> LateEndGameScreenShow()
    {
        yield return Wait.Seconds(SecondsBeforeResult);
        Show();
    }

    void SetMatchResult()
    {
        // Show can be called without a result; the labels then keep what they had.
        if (_result is null) return;

        View.SetMatchType(View._matchType);
        View.SetMatchPosition(_result.Place, isWinner: _result.Place == 1);
        View.SetKills(_result.Kills);
        View.SetTotalDamage(_result.TotalDamage);

        // The waiting screen has filled the cache, so these answer at once unless it never got that far.
        CommanderUtils.GetCommanderAsync(ZVApplication.SelectedCommander, data => View.SetCommanderSprite(data.FullBody));
        CommanderUtils.GetSkinAsync(ZVApplication.SelectedShipSkin, skin => View.SetShipSprite(skin.FullBody));
    }
}
