namespace Zorvane.Engine;

/// <summary>
/// Plays the events of a sound bank. What is playing follows the application's clock alone, so the game behaves the same with
/// and without a sound device; samples are made only for a host that asks for them.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    readonly SoundBank _bank;
    readonly Dictionary<string, Bus> _buses = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, VolumeControl> _volumeControls = new(StringComparer.OrdinalIgnoreCase);
    readonly List<SoundInstance> _playing = [];
    MasterChain _master = new();
    volatile OutputProfile _output = OutputProfile.Neutral;

    public Mixer(SoundBank bank)
    {
        _bank = bank;
        foreach (var layout in bank.Buses)
        {
            var parent = _buses.GetValueOrDefault(layout.Path[..layout.Path.LastIndexOf('/')]);
            var control = layout.VolumeControl is { } path ? GetVolumeControl(path) : null;
            _buses.Add(layout.Path, new Bus(this, parent, control, layout.Gain));
        }
    }

    public static Mixer Current => Application.Current.Mixer;

    public Listener Listener { get; set; } = new(Vector2.Zero, HalfWidth: 20);

    /// <summary>The instances that are playing or fading out. The mixer holds on to no others.</summary>
    public IReadOnlyList<SoundInstance> Playing => _playing;

    internal VoicePool Voices { get; } = new();

    /// <summary>A new, stopped instance. One of an unknown path accepts every call and stays silent.</summary>
    public SoundInstance CreateInstance(string? path)
    {
        var sound = _bank.Find(path ?? "");
        return new SoundInstance(this, path ?? "", sound, GetBus(sound?.Bus ?? ""));
    }

    /// <summary>An unknown path gives a bus that nothing plays on.</summary>
    public Bus GetBus(string path) => _buses.TryGetValue(path, out var bus) ? bus : _buses[path] = new Bus(this);

    /// <summary>An unknown path gives a control that scales nothing.</summary>
    public VolumeControl GetVolumeControl(string path) =>
        _volumeControls.TryGetValue(path, out var control) ? control : _volumeControls[path] = new VolumeControl();

    /// <summary>Fills the buffer with interleaved stereo samples. For the device's thread: never waits for a clip.</summary>
    public void Mix(Span<float> output) => Mix(output, waitForClips: false);

    /// <summary>Like <see cref="Mix(Span{float})"/>, but makes missing clips on the spot, so the result is repeatable.</summary>
    public void MixOffline(Span<float> output) => Mix(output, waitForClips: true);

    /// <summary>Runs once a frame, on unscaled time: sound goes on while the game is paused.</summary>
    internal void Advance(float seconds)
    {
        Voices.Advance(seconds);
        for (var i = _playing.Count - 1; i >= 0; i--) _playing[i].Advance(seconds);
    }

    internal void Add(SoundInstance instance)
    {
        _playing.Remove(instance);
        _playing.Add(instance);
        ChooseOutput();
    }

    internal void Remove(SoundInstance instance)
    {
        if (_playing.Remove(instance)) ChooseOutput();
    }

    internal void StopAll(Bus bus)
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (_playing[i].Bus.Feeds(bus)) _playing[i].Stop(fadeOut: false);
        }

        Voices.Cut(bus);
    }

    void ChooseOutput() => _output = _playing.FindLast(playing => playing.Output is not null)?.Output ?? OutputProfile.Neutral;

    void Mix(Span<float> output, bool waitForClips)
    {
        // After a gap the filters still hold the last thing that was heard, which would come out as a pop.
        if (!Voices.IsHeard) _master = new MasterChain();

        output.Clear();
        Voices.AddTo(output, waitForClips);
        _master.Process(output, _output);
    }
}
