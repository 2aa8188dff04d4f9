namespace Zorvane.Game;

/// <summary>A fixed table of uniform random numbers from 0 to 1, the same in every run.</summary>
public static class RandomLUT
{
    static readonly float[] LUT = [0.2846677f, 0.4721157f, 0.06883514f, 0.2279745f, .. Sequence(seed: 1977).Take(508)];

    public static float Get(int index) => LUT[index % LUT.Length];

    static IEnumerable<float> Sequence(int seed)
    {
        var source = new Random(seed);
        while (true) yield return source.NextSingle();
    }
}
