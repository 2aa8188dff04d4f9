namespace Zorvane.Game;

/// <summary>Counts a span of game time for a routine that takes one value each frame.</summary>
static class FrameProgress
{
    /// <summary>Rises to exactly 1. The first value already holds the running frame's time.</summary>
    public static IEnumerable<float> Over(float seconds)
    {
        for (var elapsed = Time.FrameSeconds; elapsed < seconds; elapsed += Time.FrameSeconds) yield return elapsed / seconds;
        yield return 1;
    }
}
