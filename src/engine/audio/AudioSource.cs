namespace Zorvane.Engine;

/// <summary>Plays one sound, with a volume of its own, for as long as its object is active.</summary>
public sealed class AudioSource : Component
{
    SoundInstance? _instance;

    [Authored]
    public string EventPath { get; set; } = "";

    [Authored]
    public float Volume
    {
        get;
        set
        {
            field = value;
            _instance?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => _instance?.State == PlaybackState.Playing;

    public void Play()
    {
        Stop();
        _instance = Mixer.Current.CreateInstance(EventPath);
        _instance.Volume = Volume;
        _instance.Start();
    }

    public void Stop() => _instance?.Stop(fadeOut: false);

    protected override void OnDisabled() => Stop();
}
