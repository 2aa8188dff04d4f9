namespace Zorvane.Game;

/// <summary>Builds the routine that turns a transform at a bounded rate; the caller starts it.</summary>
public static class TransformTweener
{
    // Rounding leaves a turn a hair short of its goal, which must not keep it running.
    const float NegligibleDegrees = 1e-3f;

    public static IEnumerator<Wait> Routine_DoRightRedirection(
        Transform target, Vector2 final, float maxDegreesPerSecond, Action? onFinished = null)
    {
        while (true)
        {
            var clockwise = -target.Right.SignedAngleTo(final);
            if (MathF.Abs(clockwise) < NegligibleDegrees) clockwise = 0;

            var reach = maxDegreesPerSecond * Time.FrameSeconds;
            target.Rotation -= Maths.Clamp(clockwise, -reach, reach);

            // A counter-clockwise turn reports its end a frame after it arrives.
            if (clockwise >= 0 && clockwise <= reach) break;
            yield return Wait.Frame;
        }

        onFinished?.Invoke();
    }
}
