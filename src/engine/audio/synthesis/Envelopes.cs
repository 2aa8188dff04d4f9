namespace Zorvane.Engine;

/// <summary>Shapes the loudness of a signal over time.</summary>
public static class Envelopes
{
    extension(Signal signal)
    {
        /// <summary>Rises quickly and dies away over the whole length, like something struck.</summary>
        public Signal Struck(float attack = 0.003f, float steepness = 5)
        {
            var samples = signal.Samples;
            var decay = MathF.Exp(-steepness / samples.Length);
            var level = 1f;
            foreach (ref var sample in samples)
            {
                sample *= level;
                level *= decay;
            }

            return signal.Fade(attack, signal.Seconds / 4);
        }

        /// <summary>Eases in at the start and out at the end.</summary>
        public Signal Fade(float attack, float release)
        {
            var samples = signal.Samples;
            var rising = Math.Min(Signal.SampleCount(attack), samples.Length);
            var falling = Math.Min(Signal.SampleCount(release), samples.Length);
            for (var i = 0; i < rising; i++) samples[i] *= Ease((float)i / rising);
            for (var i = 0; i < falling; i++) samples[samples.Length - 1 - i] *= Ease((float)i / falling);
            return signal;
        }

        /// <summary>Dips the loudness regularly; a depth of 1 dips to silence.</summary>
        public Signal Tremolo(float hertz, float depth)
        {
            var samples = signal.Samples;
            var step = MathF.Tau * hertz / Mixer.SampleRate;
            for (var i = 0; i < samples.Length; i++) samples[i] *= 1 - depth * (0.5f - 0.5f * MathF.Cos(i * step));
            return signal;
        }

        /// <summary>Squashes the peaks, which adds weight and grit.</summary>
        public Signal Drive(float amount)
        {
            foreach (ref var sample in signal.Normalize().Samples) sample = MathF.Tanh(sample * amount);
            return signal;
        }
    }

    static float Ease(float progress) => progress * progress * (3 - 2 * progress);
}
