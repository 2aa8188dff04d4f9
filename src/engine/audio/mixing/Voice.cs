/*
 * Plays a clip by moving a fractional cursor through its samples, shaped by a fade level and
 * smoothed gains that carry over between blocks. The pool calls AddTo while a host takes samples
 * and Skip while none does; both move the same cursor and level, so playback keeps its place. The
 * pool drops the voice once IsFinished holds.
 */
namespace Zorvane.Engine;

/// <summary>One clip being played. The frame loop steers it and the audio thread reads it, under the pool's lock.</summary>
sealed class Voice(SoundInstance owner, SoundClip clip, bool loops, float delaySeconds, float fadeInSeconds)
{
    /// <summary>Short enough to count as immediate, long enough not to click.</summary>
    public const float DeclickSeconds = 0.008f;

    const float Smoothing = 1 / (0.01f * Mixer.SampleRate);

    readonly int _length = Signal.SampleCount(clip.Seconds);
    /// <summary>
    /// Below zero the cursor counts down the delay, and it does so at the playback speed.
    /// </summary>
    double _cursor = -delaySeconds * Mixer.SampleRate;
    float _level = fadeInSeconds > 0 ? 0 : 1;
    /// <summary>
    /// The sign tells the phase: positive fades in, zero holds and negative means released.
    /// </summary>
    float _levelStep = fadeInSeconds > 0 ? 1 / (fadeInSeconds * Mixer.SampleRate) : 0;
    Vector2? _gains;

    public SoundInstance Owner => owner;

    public SoundClip Clip => clip;

    public VoiceControls Controls { get; set; }

    public bool IsReleased => _levelStep < 0;

    /// <summary>
    /// With no gains the voice was not sounding, so a release has nothing to fade and ends it at
    /// once.
    /// </summary>
    public bool IsFinished => (IsReleased && (_level <= 0 || _gains is null)) || (!loops && _cursor >= _length);

    /// <summary>Fades the voice out for good. A faster fade overrides a slower one.</summary>
    public void Release(float seconds) => _levelStep = MathF.Min(_levelStep, -1 / (seconds * Mixer.SampleRate));

    /// <summary>Moves on without making sound, and without needing the samples.</summary>
    public void Skip(int frames)
    {
        _gains = null;
        // A released voice moves on even when paused, or its fade would never end.
        if (Controls.Paused && !IsReleased) return;

        _cursor += frames * Controls.Speed;
        // One skip can span several loop lengths, so a single subtraction would not do.
        if (loops && _cursor >= _length) _cursor %= _length;
        if (_cursor >= 0 || IsReleased) _level = Math.Clamp(_level + _levelStep * frames, 0, 1);
    }

    public void AddTo(Span<float> output, ClipSamples samples)
    {
        var frames = output.Length / 2;
        var target = Controls.Paused ? Vector2.Zero : Controls.Gains * owner.Bus.Gain;
        var gains = _gains ?? target;
        // A pause first glides to silence with the cursor still moving; only then does Skip hold
        // it.
        if (target == Vector2.Zero && gains.X + gains.Y < 1e-4f)
        {
            Skip(frames);
            // Skip cleared the gains; zero makes the sound glide up from silence later instead of
            // jumping to its target.
            _gains = Vector2.Zero;
            return;
        }

        var (lefts, rights) = samples;
        var speed = Controls.Speed;
        for (var frame = 0; frame < frames; frame++, _cursor += speed)
        {
            if (_cursor >= _length && !loops) break;
            if (_cursor >= _length) _cursor -= _length;
            if (_cursor >= 0 || IsReleased) _level = Math.Clamp(_level + _levelStep, 0, 1);
            if (_cursor < 0) continue;

            var index = (int)_cursor;
            var next = index + 1 < _length ? index + 1 : 0;
            var between = (float)(_cursor - index);
            var level = _level / ClipSamples.FullScale;
            gains += (target - gains) * Smoothing;
            output[2 * frame] += (lefts[index] + (lefts[next] - lefts[index]) * between) * level * gains.X;
            output[2 * frame + 1] += (rights[index] + (rights[next] - rights[index]) * between) * level * gains.Y;
        }

        _gains = gains;
    }
}
