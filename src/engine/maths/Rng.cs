namespace Zorvane.Engine;

/// <summary>The application's random numbers; the same seed gives the same game.</summary>
public static class Rng
{
    static readonly PerApplication<Random> Source = new(() => new Random(Application.Current.Options.Seed));

    /// <summary>A uniform number from 0 to 1.</summary>
    public static float Value => Source.Value.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A uniform integer below <paramref name="maxExclusive"/>; <paramref name="min"/> for an empty range.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Value.Next(min, maxExclusive);
}
