/*
 * Carries UI events to the controller and lets the controller set the two switches.
 * LocateController creates the controller for this view, and every handler relies on that having
 * happened.
 */
namespace Zorvane.Game;

/// <summary>The panel of the in-game menu. Content binds its buttons and switches to these handlers.</summary>
public sealed class IngameMenuView : BaseView
{
    [Authored] internal Toggle _musicToggle = null!;
    [Authored] internal Toggle _sfxToggle = null!;

    IngameMenuController _controller => (IngameMenuController)__controller!;

    public void OnResumeClick() => _controller.OnResumeClick();

    public void OnQuitMatchClick() => _controller.OnQuitMatchClick();

    /// <summary>
    /// The argument is ignored. The state is read from the switch itself, so the bound value has no
    /// effect.
    /// </summary>
    public void OnToggleMusicValueChanged(bool value) => _controller.OnToggleMusicValueChanged(_musicToggle.IsOn);

    public void OnToggleSFXValueChanged(bool value) => _controller.OnToggleSFXValueChanged(_sfxToggle.IsOn);

    public void SetMusic(bool on) => _musicToggle.IsOn = on;

    public void SetSFX(bool on) => _sfxToggle.IsOn = on;

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<IngameMenuController>(this);
}
