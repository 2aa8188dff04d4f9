namespace Zorvane.Game;

/// <summary>Removes an object that nothing else may end, such as a shot that has found an orbit.</summary>
public sealed class LimitedLifetime : Component
{
    [Authored] internal float _seconds = 20;

    protected override void EachFrame()
    {
        _seconds -= Time.FrameSeconds;
        if (_seconds <= 0) Object.Destroy();
    }
}
