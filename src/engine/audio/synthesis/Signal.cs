using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>One channel of sound being built. Operations change it in place and return it, so recipes read as chains.</summary>
public sealed class Signal(float seconds)
{
    float[] _samples = new float[SampleCount(seconds)];

    public Span<float> Samples => _samples;

    public float Seconds => (float)_samples.Length / Mixer.SampleRate;

    public static int SampleCount(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    /// <summary>Lays another signal over this one, which grows to hold it.</summary>
    public Signal Add(Signal other, float gain = 1, float at = 0)
    {
        var start = SampleCount(at);
        if (start + other._samples.Length > _samples.Length) Array.Resize(ref _samples, start + other._samples.Length);

        AddScaled(other.Samples, Samples[start..], gain);
        return this;
    }

    /// <summary>Cuts the signal, or pads it with silence.</summary>
    public Signal Resize(float seconds)
    {
        Array.Resize(ref _samples, SampleCount(seconds));
        return this;
    }

    public float Peak()
    {
        var blocks = MemoryMarshal.Cast<float, Vector<float>>(Samples);
        var peaks = Vector<float>.Zero;
        foreach (var block in blocks) peaks = Vector.Max(peaks, Vector.Abs(block));

        var peak = 0f;
        for (var lane = 0; lane < Vector<float>.Count; lane++) peak = MathF.Max(peak, peaks[lane]);
        foreach (var sample in Samples[(blocks.Length * Vector<float>.Count)..]) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>Scales the signal to a peak of 1, so that the gains in a recipe compare like with like.</summary>
    public Signal Normalize()
    {
        var peak = Peak();
        if (peak > 0) AddScaled(Samples, Samples, 1 / peak - 1);
        return this;
    }

    internal static void AddScaled(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        var from = MemoryMarshal.Cast<float, Vector<float>>(source);
        var to = MemoryMarshal.Cast<float, Vector<float>>(target);
        var gains = new Vector<float>(gain);
        for (var i = 0; i < from.Length; i++) to[i] += from[i] * gains;
        for (var i = from.Length * Vector<float>.Count; i < source.Length; i++) target[i] += source[i] * gain;
    }
}
