/*
 * Maps match events to stages of the music that the base class starts in the first frame and stops
 * on destruction. Both overrides call the base first, since without it the music would neither
 * start nor stop. The handlers share one path and differ only in the stage they set.
 */
using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>The music of an online match, which follows the local player's fortunes.</summary>
public sealed class SfxInNetworkGameMusicAudio : SfxMusicAudio
{
    GameEventGroup _gameEvent = null!;

    protected override void OnCreated() => _gameEvent = ZVApplication.eventGroups.Get<GameEventGroup>();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _gameEvent.sfxOnPlaying += OnPlaying;
        _gameEvent.sfxOnWinner += OnWinner;
        _gameEvent.sfxOnDied += OnDied;
        _gameEvent.sfxOnWatchClicked += OnWatchClicked;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _gameEvent.sfxOnPlaying -= OnPlaying;
        _gameEvent.sfxOnWinner -= OnWinner;
        _gameEvent.sfxOnDied -= OnDied;
        _gameEvent.sfxOnWatchClicked -= OnWatchClicked;
    }

    void OnWatchClicked() => ChangeTo(0);

    void OnPlaying() => ChangeTo(1);

    void OnWinner() => ChangeTo(2);

    void OnDied() => ChangeTo(3);

    /// <summary>
    /// Changes the parameter of the running event instead of playing it again.
    /// </summary>
    void ChangeTo(int stage) => AudioManager.SfxSetParameters(EventPath, (Parameter, stage));
}
