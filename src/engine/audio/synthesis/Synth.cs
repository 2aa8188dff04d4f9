namespace Zorvane.Engine;

/// <summary>The sources that sound recipes start from. Equal arguments always give equal samples.</summary>
public static class Synth
{
    const float SecondsPerSample = 1f / Mixer.SampleRate;

    /// <summary>The frequency of a key on the piano, where 60 is middle C and 69 is 440 Hz.</summary>
    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    public static Signal Tone(Wave wave, float seconds, float hertz) => Glide(wave, seconds, hertz, hertz);

    /// <summary>A tone that slides evenly in pitch and then, if <paramref name="within"/> is given, stays there.</summary>
    public static Signal Glide(Wave wave, float seconds, float fromHertz, float toHertz, float? within = null)
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        var glideSamples = Signal.SampleCount(within ?? seconds);
        var growth = Math.Pow(toHertz / fromHertz, 1.0 / glideSamples);
        double step = fromHertz * SecondsPerSample;
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Oscillate(wave, phase, (float)step);
            phase += (float)step;
            if (phase >= 1) phase -= 1;
            if (i < glideSamples) step *= growth;
        }

        return signal;
    }

    /// <summary>A sine bent by a second one that dies away: whole ratios give keys and chimes, others bells and metal.</summary>
    public static Signal Modulated(float seconds, float hertz, float ratio, float brightness)
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        var step = Math.Tau * hertz / Mixer.SampleRate;
        var decay = MathF.Exp(-5f / samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)Math.Sin(i * step + brightness * Math.Sin(i * step * ratio));
            brightness *= decay;
        }

        return signal;
    }

    public static Signal Noise(float seconds, int seed = 1)
    {
        var signal = new Signal(seconds);
        var state = (uint)seed * 2654435761u | 1;
        foreach (ref var sample in signal.Samples)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            sample = (int)state / (float)int.MaxValue;
        }

        return signal;
    }

    static float Oscillate(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
        _ => Saw(phase, step),
    };

    // The jump is rounded off over two samples; a bare one folds back as a harsh, out-of-tune whistle.
    static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step) return ramp + (1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step) return ramp - (1 + (phase - 1) / step) * (1 + (phase - 1) / step);
        return ramp;
    }
}
