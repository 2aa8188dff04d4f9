using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>Replaces the music and the ambience with a sonar while the minimap is open.</summary>
public sealed class SfxSonarMiniMapAudio : Component
{
    [Authored] internal string _sonarEventPath = AUDIO_CONSTANTS.SFX_MiniMap_Sonar;
    InputEventGroup _inputEvent = null!;
    bool _mapOpen;

    protected override void OnCreated() => _inputEvent = ZVApplication.eventGroups.Get<InputEventGroup>();

    protected override void OnFirstFrame()
    {
        _inputEvent.onMapEnter += OnMapEnter;
        _inputEvent.onMapExit += OnMapExit;
    }

    protected override void OnDestroyed()
    {
        _inputEvent.onMapEnter -= OnMapEnter;
        _inputEvent.onMapExit -= OnMapExit;

        // The buses and the sonar outlive the scene, and a match can be left with the map open.
        if (_mapOpen) OnMapExit();
    }

    void OnMapEnter()
    {
        AudioManager.PlaySfx(_sonarEventPath);
        SetMapOpen(true);
    }

    void OnMapExit()
    {
        AudioManager.StopSfx(_sonarEventPath, fadeout: true);
        SetMapOpen(false);
    }

    void SetMapOpen(bool open)
    {
        _mapOpen = open;
        AudioManager.MuteBus(AudioBuses.Environment, open);
        AudioManager.MuteBus(AudioBuses.Music, open);
    }
}
