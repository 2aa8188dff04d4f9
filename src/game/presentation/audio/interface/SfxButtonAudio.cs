using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>Sounds when the button on its object is clicked. A skill button counts too, and sounds only while enabled.</summary>
public sealed class SfxButtonAudio : Component
{
    [Authored] internal string _eventPath = AUDIO_CONSTANTS.SFX_UI_Button_Generic;

    protected override void OnCreated()
    {
        if (Get<SkillButtonComponent>() is { } skill) skill.onClick += _ => Play();
        else Require<Button>().Clicked.AddListener(Play);
    }

    void Play() => AudioManager.PlaySfx(_eventPath);
}
