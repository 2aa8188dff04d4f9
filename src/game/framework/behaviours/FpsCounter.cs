/*
 * Turns the length of the latest frame into a whole rate, cut down rather than rounded: 0.03
 * seconds gives 33. The label shows that one frame's rate, not an average.
 */
namespace Zorvane.Game;

/// <summary>Shows the frame rate, twice a second.</summary>
public sealed class FpsCounter : Component
{
    [Authored] internal Label text = null!;
    int fps;

    protected override void OnFirstFrame() => StartRoutine(ShowRate());

    protected override void EachFrame()
    {
        if (Time.UnscaledFrameSeconds > 0) fps = (int)(1 / Time.UnscaledFrameSeconds);
    }

    IEnumerator<Wait> ShowRate()
    {
        yield return Wait.Frame;
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            text.Text = $"FPS: {fps}";
        }
    }
}
