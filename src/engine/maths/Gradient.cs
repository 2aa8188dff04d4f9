/*
 * Finds the first key at or after the time and blends from the key before it.
 */
namespace Zorvane.Engine;

/// <summary>An authored run of colours between keys in rising order.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public static Gradient Linear(Color from, Color to) => new((0, from), (1, to));

    public Color Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (before, after) = (keys[i - 1], keys[i]);
            if (time <= after.Time) return Color.Lerp(before.Color, after.Color, Maths.InverseLerp(before.Time, after.Time, time));
        }

        // Reached past the last key, or with a single key; an empty array throws here.
        return keys[^1].Color;
    }
}
