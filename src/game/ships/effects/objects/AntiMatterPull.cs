using AI;

namespace Zorvane.Game;

/// <summary>Gives everything nearby one tug toward itself, a little upward for each body, and then goes.</summary>
public sealed class AntiMatterPull : Component
{
    [Authored] internal float _attractionRadius;
    [Authored] internal float _attractionForce;
    [Authored] internal LayerMask _mask;

    protected override void OnFirstFrame()
    {
        var position = Transform.Position;
        foreach (var collider in PhysicsWorld.Main.OverlapCircleAll(position, _attractionRadius, _mask))
        {
            var body = collider.Object.Get<TurretAI>() is { IsMovable: true } turret
                ? turret.Object.Get<RigidBody>()
                : collider.Object.Get<RigidBody>();
            if (body is null) continue;

            // A body right at the centre, or pulled straight down its own up axis, gets no tug rather than a broken one.
            var toPull = (position - body.Transform.Position).Normalized();
            body.AddForce((toPull + body.Transform.Up).Normalized() * _attractionForce);
        }

        Object.Destroy();
    }
}
