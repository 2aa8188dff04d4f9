using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>Sounds when the toggle on its object turns on or off.</summary>
public sealed class SfxToogleAudio : Component
{
    [Authored] internal string _eventPath = AUDIO_CONSTANTS.SFX_UI_Button_Tab;
    Toggle _toggle = null!;

    protected override void OnCreated()
    {
        _toggle = Require<Toggle>();
        _toggle.ValueChanged.AddListener(_ => AudioManager.PlaySfx(_eventPath));
    }
}
