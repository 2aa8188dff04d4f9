namespace Zorvane.Game;

/// <summary>Turns its object steadily.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees per second, counter-clockwise.</summary>
    [Authored] internal float direction;

    protected override void EachFrame() => Transform.LocalRotation += direction * Time.FrameSeconds;
}
