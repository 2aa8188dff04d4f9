namespace Zorvane.Game;

/// <summary>Lets a ship hop between planets, and knows whether it stands on one.</summary>
public interface IMover : IShipCapability
{
    bool IsGrounded { get; }

    /// <summary>The outward direction of the nearest planet surface.</summary>
    Vector2 GroundDirection { get; }

    void SetHeat(IHeat heat);

    void ResetLandedStatus();

    void RegisterTrajectoryComponent();

    void UnregisterTrajectoryComponent();

    void MovementAction(RigidBody body, Vector2 force);

    void SimulateMovement(float thrusterForceMultiplier, Vector2 direction, float force);

    bool Move(float thrusterForceMultiplier, Vector2 direction, float force);

    void CancelMovementProjection();

    void OnMoveStarted();

    void OnMoveComplete();

    void OnLaunched();

    void OnLanded();

    Vector2 GetRotationTowardsClosestSurface();

    Vector2 GetMovementForce(float force, Vector2 direction, float multiplier);

    void EnableGravity();

    void DisableGravity();

    void UpdateActionDirectionTransform(Vector2 direction);

    void SetActionDirection(Transform actionDirectionTransform);
}
