/*
 * Runs a signal in place through one recursive filter, then scales it to a peak of 1. Both public
 * methods share that loop and differ in the output they keep and their default resonance.
 */
namespace Zorvane.Engine;

/// <summary>Resonant filters whose frequency may slide over the length of the signal. The result is normalised.</summary>
public static class Filters
{
    const float Flat = 0.707f;
    const int SamplesPerRetune = 32;

    enum Band
    {
        Low,
        Middle,
    }

    extension(Signal signal)
    {
        public Signal LowPass(float hertz, float? toHertz = null, float resonance = Flat) =>
            Filter(signal, Band.Low, hertz, toHertz ?? hertz, resonance);

        public Signal BandPass(float hertz, float? toHertz = null, float resonance = 2) =>
            Filter(signal, Band.Middle, hertz, toHertz ?? hertz, resonance);
    }

    // A state-variable filter with trapezoidal integrators, which stays stable while it is retuned.
    static Signal Filter(Signal signal, Band band, float fromHertz, float toHertz, float resonance)
    {
        var samples = signal.Samples;
        var damping = 1 / resonance;
        float middleState = 0, lowState = 0, tuning = 0, scale = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
            {
                // The slide is even in pitch: from 200 to 800 Hz it passes 400 halfway. Both
                // frequencies must be above zero.
                var hertz = fromHertz * MathF.Pow(toHertz / fromHertz, (float)i / samples.Length);
                // The cap stays below half the sample rate, where the tangent shoots up to
                // infinity.
                tuning = MathF.Tan(MathF.PI * MathF.Min(hertz / Mixer.SampleRate, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            // The three outputs depend on one another within the same sample; scale solves that
            // loop directly, so high must come first.
            var high = (samples[i] - (damping + tuning) * middleState - lowState) * scale;
            var middle = tuning * high + middleState;
            var low = tuning * middle + lowState;
            middleState = tuning * high + middle;
            lowState = tuning * middle + low;
            samples[i] = band == Band.Low ? low : middle;
        }

        return signal.Normalize();
    }
}
