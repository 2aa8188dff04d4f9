/*
 * Moves the ship closer to _targetPosition each frame; Show and Hide merely replace that target,
 * so a change in mid-glide needs no special handling. The hiding places are local positions, not
 * offsets from where the ship stands.
 */
namespace Zorvane.Game;

/// <summary>Glides the menu's ship between its place and four hiding places.</summary>
public sealed class ShipMenuMovement : Component
{
    [Authored] internal float _smoothTime = 0.3f;
    [Authored] internal Vector2 _hideUpPosition;
    [Authored] internal Vector2 _hideDownPosition;
    [Authored] internal Vector2 _hideLeftPosition;
    [Authored] internal Vector2 _hideRightPosition;
    Vector2 _velocity;
    Vector2 _targetPosition;
    Vector2 _showPosition;

    public enum Direction { left, right, up, down }

    public void Show() => _targetPosition = _showPosition;

    public void Hide(Direction direction) => _targetPosition = direction switch
    {
        Direction.left => _hideLeftPosition,
        Direction.right => _hideRightPosition,
        Direction.up => _hideUpPosition,
        _ => _hideDownPosition,
    };

    /// <summary>
    /// The place set in the scene becomes the show position; a Show or Hide called earlier is
    /// overwritten here.
    /// </summary>
    protected override void OnFirstFrame() => _targetPosition = _showPosition = Transform.LocalPosition;

    protected override void EachFrame() => Transform.LocalPosition =
        Maths.SmoothDamp(Transform.LocalPosition, _targetPosition, ref _velocity, _smoothTime, Time.FrameSeconds);
}
