using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>The ambience of an online match: started afresh when play begins, and stopped by the result screen.</summary>
public sealed class SfxInNetworkGameEnviromentAudio : SfxEnvironmentAudio
{
    GameEventGroup _gameEvent = null!;

    protected override void OnCreated() => _gameEvent = ZVApplication.eventGroups.Get<GameEventGroup>();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _gameEvent.sfxOnPlaying += OnPlaying;
        _gameEvent.onMatchEndView += OnMatchEndView;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _gameEvent.sfxOnPlaying -= OnPlaying;
        _gameEvent.onMatchEndView -= OnMatchEndView;
    }

    void OnPlaying() => AudioManager.PlaySfx(EventPath);

    void OnMatchEndView() => AudioManager.StopBus(AudioBuses.Environment);
}
