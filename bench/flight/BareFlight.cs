/*
 * Flies one shot among fixed planet outlines in a physics world of its own, as a baseline for the
 * prediction's cost. The constructor copies centres, masses and outlines once, so later changes to
 * the planets do not reach it. Each step moves the shot first and then applies the pull for the
 * next one.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Zorvane.Bench;

/// <summary>The yardstick: the same outlines, shot and pull with nothing but the physics library.</summary>
sealed class BareFlight
{
    readonly World _world = new(Vector2.Zero.ToSolver());
    readonly (Vector2 Center, float Mass)[] _attractors;
    readonly Body _shot;

    public BareFlight(List<PlanetComponent> planets, Vector2 start, Vector2 velocity)
    {
        _attractors = [.. planets.Select(planet => (planet.Center, planet.mass))];
        foreach (var planet in planets)
        {
            var ground = _world.CreateBody(planet.Center.ToSolver());
            var loop = planet.Require<PolygonCollider>().Outline.Loops[0];
            // The modulo joins the last point to the first, which closes the outline.
            for (var i = 0; i < loop.Length; i++) ground.CreateEdge(loop[i].ToSolver(), loop[(i + 1) % loop.Length].ToSolver());
        }

        _shot = _world.CreateBody(start.ToSolver(), bodyType: BodyType.Dynamic);
        // The circle gives the body a mass from its density, so the mass of 1 is set afterwards.
        _shot.CreateCircle(Projectiles.Radius, density: 1);
        (_shot.IsBullet, _shot.FixedRotation, _shot.Mass, _shot.LinearVelocity) = (true, true, 1, velocity.ToSolver());
    }

    public bool IsFlying => _shot.ContactList is null;

    public void Step25()
    {
        for (var i = 0; i < 25; i++)
        {
            _world.Step(Time.FixedStep);

            var (position, pull) = (_shot.Position.ToEngine(), Vector2.Zero);
            foreach (var (center, mass) in _attractors)
            {
                var distance = Vector2.Distance(center, position);
                // The offset has the length of the distance, so the pull is mass / distance^1.5:
                // at distance 4, an eighth of the mass.
                pull += (center - position) * (mass / (distance * distance * MathF.Sqrt(distance)));
            }

            _shot.ApplyForce(pull.ToSolver());
        }
    }
}
