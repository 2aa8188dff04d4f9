/*
 * Runs the apply step of the options screen, which covers the video block alone, since the general
 * and audio rows store each change at once. A change in a video row enables the apply button;
 * pressing it applies the choice and then asks the player through the alert. The answer comes back
 * to SaveSetting, which keeps or reverts the video settings and disables the button again.
 */
namespace Zorvane.Game;

/// <summary>The game-settings panel: its general, audio and video blocks, and the apply step that must be confirmed.</summary>
public sealed class GameSettingsComponent : Component
{
    const string ApplyKey = "settings_apply";
    const float ConfirmSeconds = 10;

    [Authored] internal Button _applyButton = null!;
    [Authored] internal Button _closeButton = null!;

    AlertController? _alertController;
    GeneralSettingsComponent? _generalSettingsComponent;
    VideoSettingsComponent? _videoSettingsComponent;
    AudioSettingsComponent? _audioSettingsComponent;

    // Never raised: applying and reverting go through the alert.
#pragma warning disable CS0067
    public event Action? OnApplyClicked;
    public event Action? OnRevertClicked;
#pragma warning restore CS0067
    public event Action? OnCloseClicked;

    AlertController Alert => _alertController ??= ZVApplication.controllers.Get<AlertController>();

    public void ApplyClick()
    {
        // The change takes effect before the question is shown, so the player judges the result on
        // screen. The video block stops following the window until ConfirmApply or RevertApply
        // reaches it.
        _videoSettingsComponent?.ApplyVideoSettings();
        SendRequestToAlertModal(ApplyKey);
    }

    public void CloseClick() => OnCloseClicked?.Invoke();

    /// <summary>
    /// Any step in a video row leads here, even one that lands back on the value in force.
    /// </summary>
    public void ChangeApplyState() => _applyButton.Interactable = true;

    public void ConfirmApply()
    {
        _videoSettingsComponent?.UpdateVideoSettingConfirm();
        _applyButton.Interactable = false;
    }

    public void RevertApply()
    {
        _videoSettingsComponent?.UpdateVideoSettingRevert();
        _applyButton.Interactable = false;
    }

    public void SaveSetting(bool save)
    {
        if (save) ConfirmApply();
        else RevertApply();
    }

    /// <summary>The negative button counts down, and pressing it or the end of the count-down reverts.</summary>
    public void SendRequestToAlertModal(string key) => Alert.SetContentAndShow(
        $"{key}_title", $"{key}_desc", SaveSetting, AlertButtonType.Yes, AlertButtonType.No, ConfirmSeconds);

    protected override void OnCreated()
    {
        // Inactive children are searched too, because a block may be hidden when this panel is
        // created.
        _generalSettingsComponent = Object.GetInChildren<GeneralSettingsComponent>(includeInactive: true);
        _videoSettingsComponent = Object.GetInChildren<VideoSettingsComponent>(includeInactive: true);
        _audioSettingsComponent = Object.GetInChildren<AudioSettingsComponent>(includeInactive: true);
        if (_videoSettingsComponent is not null)
        {
            _videoSettingsComponent.OnVideoSettingChanged += ChangeApplyState;
            // Following the window has overwritten the pending choice, so nothing is left to
            // apply.
            _videoSettingsComponent.OnWindowFollowed += () => _applyButton.Interactable = false;
        }

        _applyButton.Interactable = false;
        _applyButton.Clicked.AddListener(ApplyClick);
        _closeButton.Clicked.AddListener(CloseClick);
    }
}
