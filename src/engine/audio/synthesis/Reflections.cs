/*
 * Builds echoes and halls from one in-place feedback delay. A hall sums five such delays side by
 * side, then smears the result through three short ones in a row. Echo and Reverb change the
 * signal they are given, while HallResponse leaves it alone.
 */
namespace Zorvane.Engine;

/// <summary>Echo and reverberation. Both lengthen the signal by their tail.</summary>
public static class Reflections
{
    const float Diffusion = 0.65f;

    static ReadOnlySpan<float> WallDelays => [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f];

    static ReadOnlySpan<float> ScatterDelays => [0.0126f, 0.0051f, 0.0017f];

    extension(Signal signal)
    {
        public Signal Echo(float delay, float feedback)
        {
            // Counts the repeats until they fall to 0.005 of the original: about 7.6 at a feedback
            // of 0.5. Feedback must lie between 0 and 1.
            var audibleRepeats = MathF.Log(0.005f) / MathF.Log(feedback);
            FeedBack(signal.Resize(signal.Seconds + delay * audibleRepeats), delay, feedback);
            return signal;
        }

        /// <summary>Puts the signal into a hall that rings for the given time.</summary>
        public Signal Reverb(float seconds, float amount = 0.3f) => signal.Add(signal.HallResponse(seconds, 1), amount);

        /// <summary>The hall's answer alone, as a new signal. Two slightly different sizes make a stereo pair.</summary>
        public Signal HallResponse(float seconds, float size)
        {
            var length = signal.Seconds + seconds;
            var response = new Signal(length);
            var scratch = new Signal(length);
            foreach (var wall in WallDelays)
            {
                var delay = wall * size;
                // Longer delays repeat less often and so lose more each time, which lets all walls
                // fall to a thousandth after the same number of seconds.
                var feedback = MathF.Pow(0.001f, delay / seconds);
                scratch.Samples.Clear();
                FeedBack(scratch.Add(signal, at: delay), delay, feedback);
                // Walls with stronger feedback build up more energy, so they are weighted down to
                // match the others.
                response.Add(scratch, MathF.Sqrt((1 - feedback * feedback) / WallDelays.Length));
            }

            foreach (var delay in ScatterDelays)
            {
                // Feedback followed by the delayed copy minus a scaled direct one forms an
                // all-pass filter, which thickens the echoes without colouring their tone.
                FeedBack(response, delay * size, Diffusion);
                scratch.Samples.Clear();
                scratch.Add(response, -Diffusion);
                var offset = Signal.SampleCount(delay * size);
                Signal.AddScaled(response.Samples[..^offset], scratch.Samples[offset..], 1);
                (response, scratch) = (scratch, response);
            }

            return response;
        }
    }

    static void FeedBack(Signal signal, float delay, float feedback)
    {
        var samples = signal.Samples;
        var offset = Signal.SampleCount(delay);
        // Each block reads the finished one before it, so repeats compound. Blocks no longer than
        // the delay keep source and target from overlapping: 250 samples at an offset of 100 take
        // blocks of 100 and 50.
        for (var start = offset; start < samples.Length; start += offset)
        {
            var count = Math.Min(offset, samples.Length - start);
            Signal.AddScaled(samples.Slice(start - offset, count), samples[start..], feedback);
        }
    }
}
