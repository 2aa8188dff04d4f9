namespace Zorvane.Game;

/// <summary>An attractor. It pulls for as long as it is registered and has mass, enabled or not.</summary>
public class GravityInteractorComponent : Component
{
    public const float G = 1;

    const float NearestDistance = 1e-5f;

    [Authored] internal float mass = 1;
    [Authored] internal float radius = 1;
    [Authored] internal float _forceClamp = 2;
    [Authored] internal Vector2 _minForce = new(0.5f);

    public RigidBody? Rigidbody { get; private set; }

    public Vector2 Center => Transform.Position;

    /// <summary>
    /// The pull on a body: it falls off with distance to the power 1.5, and is small and fixed inside the radius.
    /// </summary>
    public Vector2 ResultingForces(GravityInteractableComponent body) => ResultingForces(body, body.Center);

    internal Vector2 ResultingForces(GravityInteractableComponent body, Vector2 bodyCenter)
    {
        var toCenter = Center - bodyCenter;
        var distance = toCenter.Length();
        if (distance <= NearestDistance || !body.ShouldApplyForce(Object)) return Vector2.Zero;

        var direction = toCenter / distance;
        var strength = mass * body.mass / (distance * MathF.Sqrt(distance));
        return distance <= radius
            ? (MathF.Sign(strength) * direction * _minForce).ClampLength(_forceClamp)
            : direction * Maths.Clamp(strength, -_forceClamp, _forceClamp);
    }

    protected override void OnCreated()
    {
        Rigidbody = Object.GetInChildren<RigidBody>();
        Rigidbody?.Mass = mass;
    }
}
