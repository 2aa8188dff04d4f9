/*
 * Checks the rules of the parallel universes: how gravity is calculated, how copies follow their
 * source, what a scene reload rebuilds and how time areas affect a moving body. The gravity test
 * works on bare objects without a game, the others run the Orrery level. Expected counts follow
 * from that level's two planets and its set of universes.
 */
namespace Zorvane.Tests;

public sealed class UniverseTests
{
    /// <summary>
    /// In the second row, 100 times the mass at half the distance gives only 16 times the pull,
    /// because it is capped at 2. In the third, the direction (-0.707, -0.707) is multiplied per
    /// axis by _minForce (0.5, 0.2), giving (-0.354, -0.141). At the centre there is no direction
    /// and so no pull.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0, -0.125f, 0)]
    [InlineData(100, 2, 0, -2, 0)]
    [InlineData(1, 0.5f, 0.5f, -0.354f, -0.141f)]
    [InlineData(0, 0.5f, 0, 0, 0)]
    [InlineData(1, 0, 0, 0, 0)]
    public void The_pull_falls_off_is_clamped_and_is_fixed_inside_the_radius(
        float mass, float x, float y, float pullX, float pullY)
    {
        var attractor = new SceneObject("Well").Add(new GravityInteractorComponent { mass = mass, _minForce = new(0.5f, 0.2f) });
        var body = new SceneObject("Body") { At = new(x, y) }.Add<GravityInteractableComponent>();

        Assert.Equal(0, Vector2.Distance(new(pullX, pullY), attractor.ResultingForces(body)), 0.001);

        body.FixToPlanet(new SceneObject("Another planet"));
        Assert.Equal(Vector2.Zero, attractor.ResultingForces(body));
    }

    [Fact]
    public void Copies_keep_only_their_colliders_follow_their_source_and_die_with_it()
    {
        using var game = Orrery.Open(() => [Orrery.Ball()]);
        var ball = game.Find("Ball");

        ball.Transform.Position = new(-7, 7);
        game.Step();

        // Planets are copied into the eight time universes and the simulation universe, the ball
        // only into the time universes.
        Assert.Equal(9, Orrery.CopiesOf("oen_babalia").Count);
        Assert.Equal(8, Orrery.CopiesOf("Ball").Count);
        Assert.All(Orrery.CopiesOf("Ball"), copy =>
        {
            Assert.Equal(new Vector2(-7, 7), copy.Transform.Position);
            Assert.Equal(ball, copy.Require<CloneObject>().OwnerGameObject);
            Assert.Equal(0.15f, copy.Require<CircleCollider>().Radius);
            Assert.Null(copy.Get<RigidBody>());
        });

        game.Find("oen_babalia").Destroy();
        game.Step();
        Assert.Empty(Orrery.CopiesOf("oen_babalia"));
        // The interactor that remains is the copy of MoonA2.
        Assert.Single(Universes.SimulationUniverses[0].UniverseGravitySystem.GravityInteractors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reloaded_scene_gets_fresh_universes(bool throughHandler)
    {
        using var game = Orrery.Open();
        var first = Scenes.Active;

        if (throughHandler)
        {
            SceneLoadingRegisterHandler.Instance!.LoadNewScene(first.Name);
            // Requested while the first load is still pending, this one must be ignored: the test
            // expects to end in the first scene's name.
            SceneLoadingRegisterHandler.Instance.LoadNewScene("Pre Game");
        }
        else
        {
            Scenes.Load(first.Name);
        }

        // The reloaded scene has the same name, so the change shows only by comparing the scene
        // objects.
        game.RunUntil(() => Scenes.Active != first).Step();

        Assert.Equal(first.Name, game.SceneName);
        Assert.Equal(Scenes.Active, Universes.DefaultUniverse.Scene);
        Assert.Equal(2, Universes.DefaultUniverse.UniverseGravitySystem.GravityInteractors.Count);
        Assert.Equal(8, Universes.TimeUniverses.Count);
        Assert.Equal(9, Orrery.CopiesOf("oen_babalia").Count);
    }

    /// <summary>
    /// Without the area the ball would travel from 95.1 to 105.1 in one second. Contact begins at 2
    /// + 0.15 = 2.15 from the centre, so crossing the middle covers 4.3 units at triple speed and
    /// gains about 2.9, within the tolerance around 3.2. An offset of 2.149 barely touches.
    /// </summary>
    [Theory]
    [InlineData(0, 3.2f)]
    [InlineData(2.149f, 0.6f)] // Only grazes the area, between two steps.
    public void A_time_area_speeds_a_body_up_until_it_leaves(float offCenter, float distanceGained)
    {
        var area = new SceneObject("Area") { At = new(100, 100 + offCenter) }
            .With(new CircleCollider { Radius = 2, IsTrigger = true })
            .With(new TimeAreaInteractorComponent { onEnter = UniverseTime.SpeedUp(3) })
            .InAllUniverses();
        using var game = Orrery.Open(() => [area, Orrery.Ball(new TimeAreaInteractableComponent())]);
        var ball = game.Find("Ball").Require<RigidBody>();
        (ball.Position, ball.Velocity) = (new(95.1f, 100), new(10, 0));

        game.Run(1);

        Assert.Equal(105.1f + distanceGained, ball.Position.X, 0.45);
        Assert.Equal(Scenes.Active, ball.Object.Scene);
        Assert.Equal(new Vector2(10, 0), ball.Velocity);
    }
}
