namespace Zorvane.Game;

/// <summary>
/// Stands a campaign unit upright, and holds it exactly still while it has ground under it. A unit that crept would keep
/// restarting its preview, and would not fire from where its probes left.
/// </summary>
public sealed class Footing : Component
{
    const float RestingSpeed = 0.05f;
    const float GroundMargin = 0.05f;
    const float TurnRate = 240;

    [Authored] internal float _radius = 0.6f;
    [Authored] internal LayerMask _ground;

    RigidBody _body = null!;
    GravityInteractableComponent _gravity = null!;
    PlanetController _planets = null!;

    /// <summary>At rest on the ground, and done turning.</summary>
    public bool IsStanding { get; private set; }

    protected override void OnFirstFrame()
    {
        _body = Require<RigidBody>();
        _gravity = Require<GravityInteractableComponent>();
        _planets = ZVApplication.controllers.Get<PlanetController>();
    }

    protected override void EachPhysicsStep()
    {
        var rests = _body.Velocity.Length() < RestingSpeed
            && PhysicsWorld.Main.OverlapCircle(Transform.Position, _radius + GroundMargin, _ground) is not null;
        _gravity.SetCanMove(!rests);
        if (rests) _body.Velocity = Vector2.Zero;

        IsStanding = TurnUpright() && rests;
    }

    bool TurnUpright()
    {
        _planets.GetNearestSurfacePoint(Transform.Position, out var up);
        var turn = up == Vector2.Zero ? 0 : Transform.Up.SignedAngleTo(up);
        if (MathF.Abs(turn) < 0.1f) return true;

        Transform.Rotation += Maths.MoveTowards(0, turn, TurnRate * Time.FixedStep);
        return false;
    }
}
