namespace Zorvane.Game;

/// <summary>Two rings that turn in opposite directions, the inner one twice as fast.</summary>
public sealed class LoadingIconComponent : Component
{
    [Authored] internal Transform _innerCircle = null!;
    [Authored] internal Transform _outerCircle = null!;
    [Authored] internal float _speed = 50;

    protected override void EachFrame()
    {
        _innerCircle.LocalRotation -= 2 * _speed * Time.FrameSeconds;
        _outerCircle.LocalRotation += _speed * Time.FrameSeconds;
    }
}
