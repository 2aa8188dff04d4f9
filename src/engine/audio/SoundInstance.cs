namespace Zorvane.Engine;

/// <summary>One playable copy of a sound event. It keeps its parameters and place and needs no releasing.</summary>
public sealed class SoundInstance
{
    readonly Mixer _mixer;
    readonly SoundEvent? _sound;
    int _stage;
    float _speed = 1;
    float _secondsLeft;
    Vector2? _position;
    Transform? _followed;

    internal SoundInstance(Mixer mixer, string path, SoundEvent? sound, Bus bus)
    {
        _mixer = mixer;
        _sound = sound;
        Path = path;
        Bus = bus;
    }

    public string Path { get; }

    public PlaybackState State { get; private set; }

    /// <summary>The index of the stage that the stage parameter selects.</summary>
    public int Stage => _stage;

    public bool Paused { get; set; }

    public float Volume { get; set; } = 1;

    internal Bus Bus { get; }

    internal OutputProfile? Output => _sound?.Output;

    VoiceControls Controls
    {
        get
        {
            var gains = _position is not { } position ? Vector2.One
                : _sound!.Stages[_stage].SilentWhenPlaced ? Vector2.Zero
                : _mixer.Listener.GainsFor(position);
            return new VoiceControls(gains * Volume, _speed, Paused);
        }
    }

    /// <summary>A name that the event does not use is ignored.</summary>
    public void SetParameter(string name, float value)
    {
        if (_sound is null || !float.IsFinite(value)) return;

        if (name.Equals(_sound.PitchParameter, StringComparison.OrdinalIgnoreCase))
        {
            _speed = MathF.Pow(2, Math.Clamp(value, 0, 1) * _sound.PitchOctaves);
        }
        else if (name.Equals(_sound.StageParameter, StringComparison.OrdinalIgnoreCase))
        {
            var previous = _stage;
            _stage = Math.Clamp((int)MathF.Round(value), 0, _sound.Stages.Count - 1);
            if (_stage != previous && State == PlaybackState.Playing) EnterStage(_sound, _sound.FadeSeconds);
        }
    }

    /// <summary>Plays from the beginning, even if already playing.</summary>
    public void Start()
    {
        if (_sound is null) return;

        State = PlaybackState.Playing;
        _mixer.Add(this);
        EnterStage(_sound, Voice.DeclickSeconds);
        if (!_mixer.Voices.IsHeard) return;

        // The later stages are made now, so that an impact or a fanfare is ready the moment it is due.
        foreach (var stage in _sound.Stages)
        {
            stage.Once?.Request();
            stage.Loop?.Request();
        }
    }

    public void Stop(bool fadeOut)
    {
        if (_sound is null) return;

        _mixer.Voices.Release(this, fadeOut ? _sound.FadeSeconds : Voice.DeclickSeconds);
        if (!fadeOut)
        {
            End();
        }
        else if (State == PlaybackState.Playing)
        {
            State = PlaybackState.Stopping;
            _secondsLeft = _sound.FadeSeconds;
        }
    }

    /// <summary>Gives the sound a place in the world; until then it is heard in the middle, at full volume.</summary>
    public void PlaceAt(Vector2 position) => _position = position;

    /// <summary>Moves the sound with the transform. If that is destroyed, a loop fades out and anything else rings on.</summary>
    public void Follow(Transform target)
    {
        _followed = target;
        _position = target.Position;
    }

    /// <summary>Leaves the sound where its transform is now.</summary>
    public void Detach()
    {
        if (_followed is { IsDestroyed: false }) _position = _followed.Position;
        _followed = null;
    }

    internal void Advance(float seconds)
    {
        var loops = State == PlaybackState.Playing && _sound!.Stages[_stage].Loop is not null;
        var orphaned = _followed is { IsDestroyed: true };
        if (orphaned) _followed = null;
        if (_followed is not null) _position = _followed.Position;
        _mixer.Voices.Steer(this, Controls);

        if (!Paused || State == PlaybackState.Stopping) _secondsLeft -= seconds * (loops ? 1 : _speed);

        if (loops && (orphaned || _secondsLeft <= 0)) Stop(fadeOut: true);
        else if (_secondsLeft <= 0) End();
    }

    void EnterStage(SoundEvent sound, float releaseSeconds)
    {
        var stage = sound.Stages[_stage];
        var voices = _mixer.Voices;
        _secondsLeft = stage.Seconds;
        voices.Release(this, releaseSeconds);
        if (stage.Once is { } once) voices.Add(new Voice(this, once, loops: false, 0, 0) { Controls = Controls });
        if (stage.Loop is { } loop)
        {
            // A loop that follows an opening must land on its beat; any other is eased in.
            var fadeIn = stage.LoopDelay > 0 ? Voice.DeclickSeconds : sound.FadeSeconds;
            voices.Add(new Voice(this, loop, loops: true, stage.LoopDelay, fadeIn) { Controls = Controls });
        }
    }

    void End()
    {
        State = PlaybackState.Stopped;
        _mixer.Remove(this);
    }
}
