/*
 * Leads from the main screen to the demo scene, room creation or the account screen. The two ways
 * to another screen first send the ship off to a side of their own, then ask the manager to change
 * screens. The ship returns through the inherited visibility event, whichever screen the player
 * comes back from.
 */
namespace Zorvane.Game;

/// <summary>The older main menu's first screen: a play menu that unfolds, and the way to the account.</summary>
public sealed class ScreenUIMain : ScreenUI
{
    [Authored] internal UIButtonElement _playButton = null!;
    [Authored] internal UIButtonElement _playDemoButton = null!;
    [Authored] internal UIButtonElement _warzoneButton = null!;
    [Authored] internal UIButtonElement _createAccount = null!;
    [Authored] internal TweenerGroup _tweenerGroup = null!;
    [Authored] internal ShipMenuMovement _ship = null!;
    [Authored] internal SceneObject? _playerLoggedData;

    SceneController _controller = null!;
    ScreenUIManager _manager = null!;
    /// <summary>
    /// Mirrors whether the tweener group is unfolded. Only the play button changes it, so showing
    /// or hiding the group from elsewhere would make the next click go the wrong way.
    /// </summary>
    bool _playExpanded;

    public override ScreenUIType GetScreenType() => ScreenUIType.main;

    public override void Init(ScreenUIManager manager)
    {
        (_controller, _manager) = (new SceneController(), manager);
        _playButton.onClick += PlayButtonClick;
        _playDemoButton.onClick += PlayDemoClick;
        _warzoneButton.onClick += WarzoneClick;
        _onChange += ScreenChanged;
        _createAccount.onClick += CreateAccountClick;
        _createAccount.Object.SetActive(true);
    }

    public void PlayButtonClick()
    {
        if (_playExpanded) _tweenerGroup.Hide();
        else _tweenerGroup.Show();

        _playExpanded = !_playExpanded;
    }

    public void PlayDemoClick() => _controller.OpenDemoScene();

    public void WarzoneClick()
    {
        _ship.Hide(ShipMenuMovement.Direction.right);
        _manager.ChangeScreen(ScreenUIType.warzone_room_creation);
    }

    public void CreateAccountClick()
    {
        _ship.Hide(ShipMenuMovement.Direction.down);
        _manager.ChangeScreen(ScreenUIType.account);
    }

    /// <summary>
    /// Hiding is left to the click handlers, since this event doesn't tell which direction the ship
    /// should take.
    /// </summary>
    public void ScreenChanged(bool isVisible)
    {
        if (isVisible) _ship.Show();
    }
}
