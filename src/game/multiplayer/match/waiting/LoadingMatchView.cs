/*
 * Displays what LoadingMatchController tells it and creates that controller itself in
 * LocateController. OnCreated puts the screen in its searching state, with empty slots and no skip
 * button. A click on the button goes to the controller, which gets HideSkipButton to run after
 * confirmation.
 */
namespace Zorvane.Game;

/// <summary>The waiting screen: the players' slots, the countdown, and a skip button for whoever opened the room.</summary>
public sealed class LoadingMatchView : BaseView
{
    [Authored] internal LoadingMatchPlayerComponent[] _players = [];
    [Authored] internal Label _countdownText = null!;
    [Authored] internal Label _titleText = null!;
    [Authored] internal Button _skipButton = null!;

    /// <summary>
    /// Once true it stays true, so a player who enters late cannot bring the skip button back.
    /// </summary>
    bool _isGettingReady;

    public void ResetAllPlayers()
    {
        foreach (var slot in _players) slot.Reset();
    }

    /// <summary>
    /// An index outside the array finds no slot and is ignored.
    /// </summary>
    public void SetPlayer(int index, string commanderId, string skinId, string nickname) =>
        _players.ElementAtOrDefault(index)?.Set(commanderId, skinId, nickname);

    public void ResetPlayer(int index) => _players.ElementAtOrDefault(index)?.Reset();

    public void SetCountdown(int seconds)
    {
        // 125 seconds read "02:05"; a negative count leaves the old text standing.
        if (seconds >= 0) _countdownText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    public void SetSkipLoadingButton() => _skipButton.Object.SetActive(Relay.LocalPlayer.ActorNumber == 1 && !_isGettingReady);

    public void OnGetReadyBegin()
    {
        _isGettingReady = true;
        HideSkipButton();
        _titleText.Text = Localization.Localize("loading_match_get_ready");
    }

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<LoadingMatchController>(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        _countdownText.Text = "";
        _titleText.Text = Localization.Localize("loading_match_finding");
        ResetAllPlayers();
        HideSkipButton();
        _skipButton.Clicked.AddListener(() => ((LoadingMatchController)__controller!).SkipButtonPressed(HideSkipButton));
    }

    void HideSkipButton() => _skipButton.Object.SetActive(false);
}
