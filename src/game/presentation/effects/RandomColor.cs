namespace Zorvane.Game;

/// <summary>Draws opaque colours whose hue, saturation and value are each uniform.</summary>
static class RandomColor
{
    public static Color Next()
    {
        var (hue, saturation, value) = (Rng.Value, Rng.Value, Rng.Value);
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var sector = (offset + hue * 6) % 6;
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }
}
