using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>Plays the shared instance of a looping sound from its first frame until it is destroyed.</summary>
public abstract class SfxLoopPlayAudio : Component
{
    protected abstract string EventPath { get; }

    protected abstract string Parameter { get; }

    protected virtual int ParameterValue => 0;

    protected override void OnFirstFrame() => AudioManager.PlaySfx(EventPath, (Parameter, ParameterValue));

    protected override void OnDestroyed() => AudioManager.StopSfx(EventPath, fadeout: false);
}
