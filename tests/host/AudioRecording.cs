namespace Zorvane.TestHost;

/// <summary>Interleaved stereo samples taken from the mixer, and what a test wants to know about them.</summary>
public sealed record AudioRecording(float[] Samples)
{
    const float SilenceLevel = 0.001f;

    public float Peak => MathF.Max(LeftPeak, RightPeak);

    public float LeftPeak => PeakOf(channel: 0);

    public float RightPeak => PeakOf(channel: 1);

    public bool IsSilent => Peak < SilenceLevel;

    float PeakOf(int channel)
    {
        var peak = 0f;
        for (var i = channel; i < Samples.Length; i += 2) peak = MathF.Max(peak, MathF.Abs(Samples[i]));
        return peak;
    }
}
