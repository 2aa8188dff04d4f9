namespace Zorvane.Engine;

/// <summary>The last treatment of the mix: the output profile, then a limiter that keeps any pile-up from clipping.</summary>
sealed class MasterChain
{
    const float Ceiling = 0.95f;
    const float Recovery = 1 / (0.2f * Mixer.SampleRate);

    // Holding the gain for longer than a bass wave lasts keeps the limiter from riding, and so distorting, each wave.
    const int HoldFrames = Mixer.SampleRate / 30;

    Vector2 _bass;
    float _gain = 1;
    int _heldFrames;

    public void Process(Span<float> output, OutputProfile profile)
    {
        var bassFollow = 1 - MathF.Exp(-MathF.Tau * profile.BassCutHertz / Mixer.SampleRate);
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            var middle = (output[i] + output[i + 1]) / 2;
            var side = (output[i] - output[i + 1]) / 2 * profile.StereoWidth;
            var frame = new Vector2(middle + side, middle - side);
            _bass += (frame - _bass) * bassFollow;
            frame -= _bass;
            frame *= Limit(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            output[i] = frame.X;
            output[i + 1] = frame.Y;
        }

        // Left to decay, the filter would sink into subnormal numbers, which processors handle very slowly.
        if (_bass.LengthSquared() < 1e-16f) _bass = Vector2.Zero;
    }

    float Limit(float peak)
    {
        if (_heldFrames > 0) _heldFrames--;
        else _gain += (1 - _gain) * Recovery;

        if (peak * _gain > Ceiling)
        {
            _gain = Ceiling / peak;
            _heldFrames = HoldFrames;
        }

        return _gain;
    }
}
