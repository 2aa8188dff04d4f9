/*
 * Runs each blink as a routine, in alpha or in colour as useAlpha says. Both versions open with a
 * one-second tween, then wait and tween step by step; the first ends by fading to alpha 0, the
 * second by turning black. Disabling the component stops its routines.
 */
namespace Zorvane.Game;

/// <summary>Blinks the image on its object, as a warning.</summary>
public sealed class ImageBlinkAnimation : Component
{
    const float FadeSeconds = 1;
    const float DimAlpha = 0.6f;
    const int ColorSteps = 5;

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    [Authored] internal bool useAlpha;
    [Authored] internal int blinkCount = 5;

    Image Image => field ??= Require<Image>();

    public void StartAnimation(float animationTime) => StartRoutine(useAlpha ? BlinkAlpha(animationTime) : BlinkColor(animationTime));

    protected override void OnDisabled() => StopAllRoutines();

    IEnumerator<Wait> BlinkAlpha(float animationTime)
    {
        Image.TweenAlpha(1, FadeSeconds);
        yield return Wait.Frame;

        // With 5 blinks over 10 seconds, each step waits 2 seconds and then starts a 2-second
        // tween: even steps go to 0.6, odd ones to 1. A count of 0 skips the loop.
        for (var i = 0; i < blinkCount; i++)
        {
            yield return Wait.Seconds(animationTime / blinkCount);
            Image.TweenAlpha(i % 2 == 0 ? DimAlpha : 1, animationTime / blinkCount);
        }

        Image.TweenAlpha(0, FadeSeconds);
    }

    IEnumerator<Wait> BlinkColor(float animationTime)
    {
        Image.TweenColor(Color.White, FadeSeconds);
        yield return Wait.Frame;

        for (var i = 0; i < ColorSteps; i++)
        {
            yield return Wait.Seconds(animationTime / ColorSteps);
            Image.TweenColor(i % 2 == 0 ? Color.White : Grey, FadeSeconds);
        }

        Image.TweenColor(Color.Black, FadeSeconds);
    }
}
