namespace Zorvane.Engine;

/// <summary>The place that sounds are heard from, and how far it sees to either side.</summary>
public readonly record struct Listener(Vector2 Position, float HalfWidth)
{
    const float WidestPan = 0.7f;

    /// <summary>Left and right gain: full for what is in view, falling with distance beyond it.</summary>
    internal Vector2 GainsFor(Vector2 source)
    {
        var offset = (source - Position) / MathF.Max(HalfWidth, 0.01f);
        if (!float.IsFinite(offset.LengthSquared())) return Vector2.Zero;

        var pan = Math.Clamp(offset.X, -1, 1) * WidestPan;
        return new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) / MathF.Max(1, offset.Length());
    }
}
