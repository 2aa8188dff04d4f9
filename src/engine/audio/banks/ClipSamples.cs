/*
 * Scales synthesised signals so that their loudest sample lands on the requested peak, and stores
 * them as the 16-bit arrays that voices read and divide by FullScale.
 */
namespace Zorvane.Engine;

/// <summary>The finished samples of a clip, in 16 bits to halve the memory that music takes.</summary>
sealed record ClipSamples(short[] Left, short[] Right)
{
    public const float FullScale = short.MaxValue;

    public static ClipSamples Mono(Signal signal, float peak)
    {
        var samples = Quantize(signal, peak / signal.Peak());
        // Both channels share one array, so neither may be changed alone.
        return new ClipSamples(samples, samples);
    }

    public static ClipSamples Stereo(Signal left, Signal right, float peak)
    {
        // One gain, set by the louder channel, preserves the stereo balance.
        var gain = peak / MathF.Max(left.Peak(), right.Peak());
        return new ClipSamples(Quantize(left, gain), Quantize(right, gain));
    }

    static short[] Quantize(Signal signal, float gain)
    {
        var source = signal.Samples;
        var samples = new short[source.Length];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)(source[i] * gain * FullScale);
        return samples;
    }
}
