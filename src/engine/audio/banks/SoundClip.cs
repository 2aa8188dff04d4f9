namespace Zorvane.Engine;

/// <summary>
/// A sound of known length whose samples are made from its recipe when they are first heard. The samples never change, so
/// every application in the process shares them.
/// </summary>
public sealed class SoundClip
{
    const float LoopOverlapSeconds = 0.25f;

    readonly Lazy<ClipSamples> _samples;
    int _requested;

    SoundClip(float seconds, Func<ClipSamples> render)
    {
        Seconds = seconds;
        _samples = new Lazy<ClipSamples>(render);
    }

    public float Seconds { get; }

    /// <summary>Whether anything has asked for the samples yet.</summary>
    internal bool IsRequested => _requested != 0 || _samples.IsValueCreated;

    /// <summary>A sound played once. It is cut to length, its ends are softened and it is scaled to the given peak.</summary>
    public static SoundClip Once(float seconds, float peak, Func<Signal> recipe) =>
        new(seconds, () => ClipSamples.Mono(recipe().Resize(seconds).Fade(0.001f, seconds / 5), peak));

    /// <summary>A steady sound. The recipe is asked for a little more than the length, which is blended into the start.</summary>
    public static SoundClip Loop(float seconds, float peak, Func<float, Signal> recipe) =>
        new(seconds, () => ClipSamples.Mono(BlendEnds(recipe(seconds + LoopOverlapSeconds), seconds), peak));

    /// <summary>Music. Whatever rings on past the length wraps round to the start if it loops, and fades if not.</summary>
    public static SoundClip Stereo(float seconds, float peak, bool loops, Func<(Signal Left, Signal Right)> recipe) =>
        new(seconds, () =>
        {
            var (left, right) = recipe();
            return ClipSamples.Stereo(Finish(left, seconds, loops), Finish(right, seconds, loops), peak);
        });

    /// <summary>Makes the samples on this thread, or waits for the thread that is making them.</summary>
    internal ClipSamples Render() => _samples.Value;

    /// <summary>The samples if they are ready; otherwise none, and a worker thread starts on them.</summary>
    internal ClipSamples? Request()
    {
        if (_samples.IsValueCreated) return _samples.Value;

        if (Interlocked.Exchange(ref _requested, 1) == 0) _ = Task.Run(Render);
        return null;
    }

    static Signal Finish(Signal signal, float seconds, bool loops)
    {
        if (!loops) return signal.Resize(seconds).Fade(0.001f, seconds / 5);

        var length = Signal.SampleCount(seconds);
        if (signal.Samples.Length > length) Signal.AddScaled(signal.Samples[length..], signal.Samples, 1);
        return signal.Resize(seconds);
    }

    static Signal BlendEnds(Signal signal, float seconds)
    {
        var samples = signal.Resize(seconds + LoopOverlapSeconds).Samples;
        var overlap = samples[Signal.SampleCount(seconds)..];
        for (var i = 0; i < overlap.Length; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap.Length);
            samples[i] = samples[i] * rising + overlap[i] * falling;
        }

        return signal.Resize(seconds);
    }
}
