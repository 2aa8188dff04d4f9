namespace Zorvane.Game;

/// <summary>Takes an audio source down from full volume and then stops it.</summary>
public sealed class AudioSourceFadeOut : Component
{
    [Authored] internal AudioSource _audioSource = null!;
    [Authored] internal float _duration = 2;

    public void DoFadeOut()
    {
        if (!_audioSource.IsPlaying) _audioSource.Play();
        StartRoutine(FloatTweener.InterpolateFloatOverTime(1, 0, SetVolume, _duration, ExpoOut.ExponentialOut));
    }

    void SetVolume(float volume)
    {
        if (volume > 0) _audioSource.Volume = volume;
        else _audioSource.Stop();
    }
}
