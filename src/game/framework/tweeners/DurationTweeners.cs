namespace Zorvane.Game;

/// <summary>Turns progress from 0 to 1 into an eased factor.</summary>
public delegate float EasingFunction(float k);

/// <summary>Builds the routine that moves a number over game time; the caller starts it.</summary>
public static class FloatTweener
{
    public static IEnumerator<Wait> InterpolateFloatOverTime(
        float from, float to, Action<float> setter, float duration, EasingFunction ease) =>
        Interpolate(from, to, Maths.Lerp, setter, duration, ease);

    internal static IEnumerator<Wait> Interpolate<T>(
        T from, T to, Func<T, T, float, T> mix, Action<T> setter, float duration, EasingFunction ease)
    {
        var start = Time.Now;
        for (var progress = duration > 0 ? 0f : 1; progress < 1; progress = (Time.Now - start) / duration)
        {
            setter(mix(from, to, Maths.Clamp01(ease(progress))));
            yield return Wait.EndOfFrame;
        }

        setter(to);
    }
}

/// <summary>Builds the routine that moves a colour over game time; the caller starts it.</summary>
public static class ColorTweener
{
    public static IEnumerator<Wait> InterpolateColorOverTime(
        Color from, Color to, Action<Color> setter, float duration, EasingFunction ease) =>
        FloatTweener.Interpolate(from, to, Color.Lerp, setter, duration, ease);
}

/// <summary>Builds the routine that moves a vector over game time; the caller starts it.</summary>
public static class Vector3Tweener
{
    public static IEnumerator<Wait> InterpolateVector3OverTime(
        Vector3 from, Vector3 to, Action<Vector3> setter, float duration, EasingFunction ease) =>
        FloatTweener.Interpolate(from, to, Vector3.Lerp, setter, duration, ease);
}
