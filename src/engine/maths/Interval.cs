namespace Zorvane.Engine;

/// <summary>An authored range to pick numbers from. Write it as one number, or as a pair.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(Random random) => Maths.Lerp(Min, Max, random.NextSingle());
}
