/*
 * Turns the object every frame according to its mode: worldUp resets it to upright, torwards aims
 * its up side along the displacement since the previous frame, and none leaves it alone.
 */
namespace Zorvane.Game;

/// <summary>Keeps its object upright, or pointing the way it moves.</summary>
public sealed class RotationEffect : Component
{
    [Authored] internal RotationMode _rotationMode;

    Vector2 _previousPosition;

    public enum RotationMode { none, worldUp, torwards }

    protected override void EachFrame()
    {
        if (_rotationMode == RotationMode.worldUp) Transform.Up = Vector2.UnitY;
        if (_rotationMode != RotationMode.torwards) return;

        Transform.Up = Transform.Position - _previousPosition;
        _previousPosition = Transform.Position;
    }
}
