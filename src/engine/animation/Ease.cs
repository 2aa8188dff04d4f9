namespace Zorvane.Engine;

/// <summary>Easing curves: each maps a progress of 0 to 1 to how far the value has come.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    /// <summary>The curve of a tween that names none.</summary>
    public static float OutQuad(float t) => t * (2 - t);

    /// <summary>Overshoots by a tenth, then settles.</summary>
    public static float OutBack(float t)
    {
        const float Overshoot = 1.70158f;
        var left = t - 1;
        return 1 + left * left * ((Overshoot + 1) * left + Overshoot);
    }
}
