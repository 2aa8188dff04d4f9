namespace Zorvane.Game;

/// <summary>Starts an audio source and brings it up from silence.</summary>
public sealed class AudioSourceFadeIn : Component
{
    [Authored] internal AudioSource _audioSource = null!;
    [Authored] internal float _duration = 2;

    public void DoFadeIn()
    {
        if (!_audioSource.IsPlaying) _audioSource.Play();
        StartRoutine(FloatTweener.InterpolateFloatOverTime(0, 1, SetVolume, _duration, ExpoOut.ExponentialOut));
    }

    void SetVolume(float volume) => _audioSource.Volume = volume;
}
