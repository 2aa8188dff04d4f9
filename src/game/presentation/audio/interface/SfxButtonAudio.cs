using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>Sounds when the button on its object is clicked.</summary>
public sealed class SfxButtonAudio : Component
{
    [Authored] internal string _eventPath = AUDIO_CONSTANTS.SFX_UI_Button_Generic;
    Button _button = null!;

    protected override void OnCreated()
    {
        _button = Require<Button>();
        _button.Clicked.AddListener(() => AudioManager.PlaySfx(_eventPath));
    }
}
