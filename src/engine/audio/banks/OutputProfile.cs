namespace Zorvane.Engine;

/// <summary>Fits the finished mix to a kind of loudspeaker.</summary>
/// <param name="StereoWidth">0 is mono, 1 leaves the image alone.</param>
/// <param name="BassCutHertz">Sound below this frequency is rolled off.</param>
public sealed record OutputProfile(float StereoWidth = 1, float BassCutHertz = 15)
{
    public static OutputProfile Neutral { get; } = new();
}
