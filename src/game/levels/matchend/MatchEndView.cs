/*
 * Puts the figures of a finished match into labels and images and passes button clicks on to
 * MatchEndController. LocateController creates that controller for this view, and it calls the
 * setters just before it shows the screen. SetMatchPosition does more than write text: it also
 * turns the winner's banner on or off, starts the layout nudge for a winner and raises
 * onMatchEndView.
 */
namespace Zorvane.Game;

/// <summary>The result screen of an online match or of training.</summary>
public sealed class MatchEndView : BaseView
{
    [Authored] internal MatchType _matchType = MatchType.m_BattleArena;
    [Authored] internal Label _txtMatchType = null!;
    [Authored] internal Label _txtMatchPosition = null!;
    [Authored] internal Label? _txtRankPosition;
    [Authored] internal Label _txtKills = null!;
    [Authored] internal Label _txtTotalDamage = null!;
    [Authored] internal SceneObject _goWinner = null!;
    [Authored] internal Image _imgCommander = null!;
    [Authored] internal Image _imgShip = null!;

    /// <summary>Leaves the result to watch the rest of the match, of which places 1 and 2 have none.</summary>
    [Authored] internal SceneObject _leaveButton = null!;

    readonly GameEventGroup _gameEvents = ZVApplication.eventGroups.Get<GameEventGroup>();

    MatchEndController Controller => (MatchEndController)__controller!;

    /// <summary>
    /// For m_BattleArena the key to localize is matchtype_multiplayer_battlearena.
    /// </summary>
    public void SetMatchType(MatchType type) => _txtMatchType.Text = Localization.Localize(type.TextKey());

    public void SetMatchPosition(int position, bool isWinner)
    {
        // Pads to two digits: place 3 reads 03 and place 12 reads 12.
        _txtMatchPosition.Text = $"{position:00}";
        _goWinner.SetActive(isWinner);
        if (isWinner) StartRoutine(WinnerLetterRoutine());
        _gameEvents.onMatchEndView?.Invoke();
    }

    public void SetKills(int kills) => _txtKills.Text = $"{kills:00}";

    public void SetRankPosition(int position) => _txtRankPosition?.Text = $"{position:00}";

    /// <summary>
    /// Shows at most two decimals and no trailing zeros: 80.00 reads 80.
    /// </summary>
    public void SetTotalDamage(float totalDamage) => _txtTotalDamage.Text = $"{totalDamage:0.##}";

    public void SetCommanderSprite(Sprite? sprite) => _imgCommander.Sprite = sprite;

    public void SetShipSprite(Sprite? sprite) => _imgShip.Sprite = sprite;

    public void HideLeaveButton() => _leaveButton.SetActive(false);

    public void OnContinueClick() => Controller.OnContinueClick();

    public void OnWatchClicked() => Controller.OnWatchClicked();

    public void OnPlayAgainClick() => Controller.OnPlayAgainClick();

    public override void Hide()
    {
        // Brings back the game options that OnPlayerResult hid, so that the player has them again
        // after this screen.
        Controller.SetGameOptionsVisibility(true);
        base.Hide();
    }

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<MatchEndController>(this);

    // A change of spacing makes the column lay itself out again around the banner.
    IEnumerator<Wait> WinnerLetterRoutine()
    {
        var column = _goWinner.Parent!.Require<LinearLayout>();
        column.Spacing = 1;
        // The 1 has to last for a frame; set back at once, the spacing would end where it began,
        // with no change to react to.
        yield return Wait.Frame;
        column.Spacing = 0;
    }
}
