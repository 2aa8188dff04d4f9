namespace Zorvane.Game;

/// <summary>Spins a transform as fast as the nearest body above this object moves.</summary>
public sealed class SpinByVelocity : Component
{
    /// <summary>Degrees per unit travelled; positive is counter-clockwise.</summary>
    [Authored] internal float _axis;

    [Authored] internal float _speedMultiplier = 1;
    [Authored] internal Transform _target = null!;

    RigidBody? _rigidbody;

    protected override void OnFirstFrame() => _rigidbody = Object.Parent?.GetInParents<RigidBody>();

    protected override void EachFrame()
    {
        if (_rigidbody.Exists())
            _target.LocalRotation += _axis * _rigidbody.Velocity.Length() * _speedMultiplier * Time.FrameSeconds;
    }
}
