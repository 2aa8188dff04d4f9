using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The music and ambience that the scene builders give every menu and every match.</summary>
static class SceneSound
{
    // Offline play never ends in a win or a death, so its music stays at the stage of play.
    const int Playing = 1;

    /// <summary>Silences what a match left sounding, and plays the menu's music if it has one.</summary>
    public static SceneObject Menu(string? music)
    {
        var sound = Output().With(new SfxStopOnPreGame());
        return music is null ? sound : sound.With(new SfxMusicAudio { _eventPath = music });
    }

    /// <summary>Online, the music follows the match from the waiting screen to its result.</summary>
    public static SceneObject Match(bool online) => online
        ? Output().With(
            new SfxInNetworkGameMusicAudio { _eventPath = AUDIO_CONSTANTS.MUSIC_IngameMusic },
            new SfxInNetworkGameEnviromentAudio())
        : Output().With(
            new SfxMusicParameterizableAudio
            {
                _eventPath = AUDIO_CONSTANTS.MUSIC_Sinfonic_Skywarriors_SkywarriorsStages,
                _parameterValue = Playing,
            },
            new SfxEnvironmentAudio());

    // A desktop plays through a pair of loudspeakers.
    static SceneObject Output() =>
        new SceneObject("Sound").With(new SfxAudioOutput { _mode = SfxAudioOutput.Output.StereoSpeaker });
}
