namespace Zorvane.Game;

/// <summary>Tells a ship's visuals when it starts, goes on and stops moving, and which way it faces.</summary>
public sealed class MovePlayerManager : Component, IDestroyOnClone, IDestroyOnSimulation
{
    const float MovingSpeed = 0.2f;

    [Authored] internal RigidBody shipRigidyBody = null!;
    [Authored] internal float threshold = 0.1f;

    public event Action? StartMoving;
    public event Action? StopMoving;
    public event Action? ShipMoving;

    public bool isMoving { get; private set; }

    /// <summary>The ship last moved towards its own right.</summary>
    public bool flipped { get; private set; }

    public void CalculateDirection()
    {
        var rightwards = Vector2.Dot(shipRigidyBody.Velocity.Normalized(), Transform.Right);
        if (MathF.Abs(rightwards) > threshold) flipped = rightwards > 0;
    }

    protected override void EachFrame()
    {
        var speed = shipRigidyBody.Velocity.Length();
        if (isMoving ? speed < MovingSpeed : speed > MovingSpeed)
        {
            isMoving = !isMoving;
            CalculateDirection();
            (isMoving ? StartMoving : StopMoving)?.Invoke();
        }

        if (!isMoving) return;

        CalculateDirection();
        ShipMoving?.Invoke();
    }
}
