/*
 * Builds the shared level for the universe tests and offers helpers to shoot at it and inspect it.
 * Open starts the game and takes one step, so a test begins with a level that is already running.
 * Ball is passed in through the extras of Open, while Blast and CopiesOf act on the running game.
 */
namespace Zorvane.Tests;

/// <summary>A small level: the universes, two planets, and a ball that predicts its launches.</summary>
static class Orrery
{
    /// <summary>
    /// One unit above the surface of the first planet, which has radius 4 around the origin.
    /// </summary>
    public static readonly Vector2 BallStart = new(0, 5);

    public static TestGame Open(Func<SceneObject[]>? extras = null) => TestGame.With(() =>
    [
        Multiverse.Handler(out _),
        Planets.View(),
        Planets.Create(PlanetName.oen_babalia, Vector2.Zero, 4),
        Planets.Create(PlanetName.MoonA2, new(12, 3), 3, destructible: false),
        .. extras?.Invoke() ?? [],
    ]).Step();

    public static SceneObject Ball(params Component[] extras)
    {
        var body = new RigidBody { Constraints = BodyConstraints.FreezeRotation };
        var collider = new CircleCollider { Radius = 0.15f, Friction = Collider.Sticky };
        var ball = new SceneObject("Ball")
        {
            At = BallStart,
            Layer = Layers.Projectile,
            Components = [body, collider, new GravityInteractableComponent { _rigidbody = body }],
        };
        var projection = ball.With(extras).WithShotPrediction().Require<TrajectoryProjectionComponent>();
        // The impulse goes to the body handed in, not to a captured one, so the same binding
        // serves whichever body the projection launches.
        projection.onPhysicsAction.Bind(projection, static (_, launched, force) => launched.AddImpulse(force));
        return ball.InAllUniverses();
    }

    public static void Blast(Vector2 center, float diameter) =>
        ZVApplication.controllers.Get<PlanetController>().PlanetStamper.Stamp(center, diameter);

    public static List<SceneObject> CopiesOf(string name) =>
        [.. Scenes.AllObjects().Where(node => node.Name == "simulated_" + name)];
}
