/*
 * Places the transform each frame at its first-frame local position plus axis × sin(time ×
 * frequency) × amplitude, so offsets never accumulate; axis (0, 2) with amplitude 3 swings 6 units
 * either way.
 */
namespace Zorvane.Game;

/// <summary>Swings a transform to and fro along an axis.</summary>
public sealed class PositionSinner : Component
{
    [Authored] internal Transform _transform = null!;
    [Authored] internal Vector2 _axis;
    [Authored] internal float _frequency;
    [Authored] internal float _amplitude;

    Vector2 _initialLocalPosition;

    protected override void OnFirstFrame() => _initialLocalPosition = _transform.LocalPosition;

    protected override void EachFrame() =>
        _transform.LocalPosition = _initialLocalPosition + _axis * MathF.Sin(Time.Now * _frequency) * _amplitude;
}
