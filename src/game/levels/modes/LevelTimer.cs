/*
 * Adds up frame time while _levelRunning is set, and keeps the sum through a stop and restart. The
 * first timer created becomes the shared instance behind the static members, which read 0 or do
 * nothing without one.
 */
namespace Zorvane.Game;

/// <summary>Counts the seconds played in a level; the time stars read it.</summary>
public sealed class LevelTimer : Component
{
    static readonly PerApplication<LevelTimer?> _instance = new();

    [Authored] internal bool _levelRunning;

    float _timer;

    public static LevelTimer? Instance => _instance.Value;

    public static float LevelCurrentTime => Instance?._timer ?? 0;

    public static void SetTimerRunning(bool isGameRunning) => Instance?.SetRunning(isGameRunning);

    public void SetRunning(bool isGameRunning) => _levelRunning = isGameRunning;

    protected override void OnCreated()
    {
        if (Instance is null) _instance.Value = this;
        else Object.Destroy();
    }

    protected override void EachFrame()
    {
        if (_levelRunning) _timer += Time.FrameSeconds;
    }
}
