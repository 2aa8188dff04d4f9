namespace Zorvane.Game;

// Turning the ship upright: to the ground beneath it near a planet, and along its flight far from all.
public partial class MoverImpl
{
    const float UprightRange = 3;
    const float UprightRate = 10;
    const float SlowestUprightDistance = 0.6f;

    /// <summary>The next up direction: upright near a planet, turning with the velocity far from all.</summary>
    public Vector2 GetRotationTowardsClosestSurface()
    {
        _planetController ??= ZVApplication.controllers.Get<PlanetController>();
        var position = _ship.Transform.Position;
        var surfacePoint = _planetController.GetNearestSurfacePoint(position, out var outward);
        GroundDirection = outward;

        var distance = Vector2.Distance(position, surfacePoint);

        // In a crater the ship can stand right on the planet's old circle, where it would go on turning for many seconds.
        if (IsGrounded) distance = MathF.Max(distance, SlowestUprightDistance);
        return distance < UprightRange
            ? TurnUpTowards(GroundDirection, distance * Time.FixedStep * UprightRate)
            : TurnUpTowards(-_ship.Rigidbody.Velocity.Perpendicular(), distance * Time.FixedStep);
    }

    Vector2 TurnUpTowards(Vector2 target, float share)
    {
        var up = _ship.Transform.Up;
        return target == Vector2.Zero ? up : up.Rotated(up.SignedAngleTo(target) * Maths.Clamp01(share));
    }
}
