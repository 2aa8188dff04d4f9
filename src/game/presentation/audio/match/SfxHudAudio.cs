/*
 * Ties the force bars below this object to one sound event, and the end-of-match view to two audio
 * buses. The bars and the event group are gathered on creation and subscribed to in the first
 * frame. Bars address the sound by its path, so they all drive the same event.
 */
using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>The hum of the force bar, which rises with the force, and the silence of the cockpit when the result shows.</summary>
public sealed class SfxHudAudio : Component
{
    const string Stage = "ForceBarStage";
    const string Pitch = "Pitch";

    [Authored] internal string sfxForceBarEventPath = AUDIO_CONSTANTS.SFX_Game_ForceBar;

    GameEventGroup _gameEvents = null!;
    List<InputForceBarComponent> _myInputForceBar = [];

    protected override void OnCreated()
    {
        // Inactive bars count too, so one that is hidden at creation still sounds once it is
        // shown.
        _myInputForceBar = Object.GetAllInChildren<InputForceBarComponent>(includeInactive: true);
        _gameEvents = ZVApplication.eventGroups.Get<GameEventGroup>();
    }

    protected override void OnFirstFrame()
    {
        foreach (var forceBar in _myInputForceBar)
        {
            forceBar.onPressed += () => AudioManager.PlaySfx(sfxForceBarEventPath, (Stage, 0));
            // Release only moves the event to stage 1; nothing here stops it before the match
            // ends.
            forceBar.onReleased += () => AudioManager.SfxSetParameters(sfxForceBarEventPath, (Stage, 1));
            forceBar.onValueChangedNormalized += force => AudioManager.SfxSetParameters(sfxForceBarEventPath, (Pitch, force));
        }

        _gameEvents.onMatchEndView += () => AudioManager.StopBus(AudioBuses.Sfx);
        _gameEvents.onMatchEndView += () => AudioManager.StopBus(AudioBuses.Hud);
    }
}
