namespace Zorvane.Engine;

/// <summary>An authored function: straight lines between keys in rising order, level beyond the first and last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Constant(float value) => new((0, value));

    public static Curve Linear(float from, float to) => new((0, from), (1, to));

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (before, after) = (keys[i - 1], keys[i]);
            if (time <= after.Time) return Maths.Lerp(before.Value, after.Value, Maths.InverseLerp(before.Time, after.Time, time));
        }

        return keys[^1].Value;
    }
}
