namespace Zorvane.Engine;

/// <summary>The voices now sounding: the one place where the frame loop and the audio thread meet.</summary>
sealed class VoicePool
{
    const float PatienceSeconds = 0.25f;

    readonly Lock _lock = new();
    readonly List<Voice> _voices = [];
    float _secondsSinceMix = float.PositiveInfinity;

    /// <summary>Whether a host has taken samples lately.</summary>
    public bool IsHeard => _secondsSinceMix <= PatienceSeconds;

    public int Count => _voices.Count;

    public void Add(Voice voice)
    {
        lock (_lock) _voices.Add(voice);
    }

    public void Steer(SoundInstance owner, VoiceControls controls)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Owner == owner && !voice.IsReleased) voice.Controls = controls;
            }
        }
    }

    public void Release(SoundInstance owner, float seconds)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Owner == owner) voice.Release(seconds);
            }
        }
    }

    public void Cut(Bus bus)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Owner.Bus.Feeds(bus)) voice.Release(Voice.DeclickSeconds);
            }
        }
    }

    /// <summary>While no host takes samples, the application's clock moves the voices along instead.</summary>
    public void Advance(float seconds)
    {
        lock (_lock)
        {
            if (!IsHeard)
            {
                foreach (var voice in _voices) voice.Skip(Signal.SampleCount(seconds));
                _voices.RemoveAll(static voice => voice.IsFinished);
            }

            _secondsSinceMix += seconds;
        }
    }

    public void AddTo(Span<float> output, bool waitForClips)
    {
        lock (_lock)
        {
            _secondsSinceMix = 0;
            foreach (var voice in _voices)
            {
                if (voice.IsFinished) continue;

                // A voice whose clip is still being made starts a moment late instead of losing its attack.
                var samples = waitForClips ? voice.Clip.Render() : voice.Clip.Request();
                if (samples is not null) voice.AddTo(output, samples);
            }

            _voices.RemoveAll(static voice => voice.IsFinished);
        }
    }
}
