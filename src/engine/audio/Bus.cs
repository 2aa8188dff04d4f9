namespace Zorvane.Engine;

/// <summary>A group of sounds that are stopped, muted and scaled together with those of the buses below it.</summary>
public sealed class Bus
{
    readonly Mixer _mixer;
    readonly Bus? _parent;
    readonly VolumeControl? _control;
    readonly float _gain;

    internal Bus(Mixer mixer, Bus? parent = null, VolumeControl? control = null, float gain = 1)
    {
        _mixer = mixer;
        _parent = parent;
        _control = control;
        _gain = gain;
    }

    /// <summary>Sounds on a muted bus run on unheard.</summary>
    public bool Muted { get; set; }

    internal float Gain
    {
        get
        {
            // Volumes come from a settings file, and one that is not a number would poison the output filters for good.
            var volume = _control?.Volume ?? 1;
            return Muted || !float.IsFinite(volume) || volume < 0 ? 0 : _gain * volume * (_parent?.Gain ?? 1);
        }
    }

    public void StopAll() => _mixer.StopAll(this);

    internal bool Feeds(Bus other) => this == other || (_parent?.Feeds(other) ?? false);
}
