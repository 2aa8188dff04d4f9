/*
 * Compares predicted launches with real ones and checks how predictions restart, expire and clean
 * up. Each test gets its own level with one ball, and the constructor records in _ends where
 * simulations finish. Predict turns that event into a return value, while tests about timing call
 * Simulate directly and watch _ends themselves.
 */
namespace Zorvane.Tests;

public sealed class PredictionTests : IDisposable
{
    static readonly Vector2 Lob = new(-2.5f, 3);
    static readonly Vector2 Escape = new(-40, 40);

    readonly TestGame _game = Orrery.Open(() => [Orrery.Ball(new TouchProbe())]);
    readonly TrajectoryProjectionComponent _projection;
    readonly List<Vector2> _ends = [];

    public PredictionTests()
    {
        _projection = _game.Find<TrajectoryProjectionComponent>();
        _projection.onSimulationFinished.AddListener((position, _) => _ends.Add(position));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_flight_ends_where_the_path_and_its_marker_do_also_in_a_fresh_crater()
    {
        var onSurface = Predict(Lob);
        // The planet's centre is the origin, so Length measures depth: a landing inside the crater
        // must be closer to it by more than 0.2.
        Orrery.Blast(onSurface, diameter: 2);
        _game.Step();

        var inCrater = Predict(Lob);
        Assert.True(inCrater.Length() < onSurface.Length() - 0.2f);
        Assert.Equal(0, Vector2.Distance(inCrater, _game.Find("HitPoint_Sprite").Transform.Position), 0.001);

        var dots = new Particle[500];
        var count = _game.Find("Path").Require<ParticleSystem>().GetParticles(dots);
        // Pairs each dot from the second onwards with the one before it, giving the spacing along
        // the path.
        var gaps = dots[1..count].Zip(dots, (dot, before) => Vector2.Distance(dot.Position, before.Position));
        Assert.All(gaps, gap => Assert.InRange(gap, 0.45f, 0.51f));
        Assert.True(Vector2.Distance(dots[count - 1].Position, inCrater) <= 0.5f);

        _projection.FireAction(Lob);
        _game.RunUntil(() => _projection.Require<TouchProbe>().Touches.Count > 0);
        Assert.Equal(0, Vector2.Distance(inCrater, _projection.Transform.Position), 0.001);
        Assert.Null(Scenes.Find("HitPoint_Sprite"));
    }

    [Fact]
    public void A_body_that_already_lies_under_gravity_is_launched_as_predicted()
    {
        // A launch without force lets the ball drop to the ground and records its first touch. The
        // landing after the real shot is therefore touch number 2.
        _projection.FireAction(Vector2.Zero);
        _game.Run(2);
        var predicted = Predict(Lob);

        _projection.FireAction(Lob);
        _game.RunUntil(() => _projection.Require<TouchProbe>().Touches.Count == 2);

        Assert.Equal(0, Vector2.Distance(predicted, _projection.Transform.Position), 0.001);
    }

    [Fact]
    public void A_new_prediction_or_a_move_restarts_with_one_copy_and_one_path()
    {
        _projection.Simulate(Lob);
        _projection.Simulate(Escape);
        var second = _projection.SimObject;
        // Even a shift of 0.01 makes the running prediction outdated, so the next step must
        // replace its copy.
        _projection.Transform.Position += new Vector2(0.01f, 0);
        _game.Step();

        Assert.NotEqual(second, _projection.SimObject);
        Assert.Single(Scenes.AllObjects(), node => node.Name == "virtual_Ball");
        Assert.Single(Scenes.AllObjects(), node => node.Name == "simulationContainer_Ball");

        _projection.Object.Destroy();
        _game.Step();
        Assert.DoesNotContain(Scenes.AllObjects(), node => node.Name.EndsWith("Ball", StringComparison.Ordinal));
        Assert.Empty(Universes.SimulationUniverses[0].UniverseGravitySystem.GravityInteractables);
    }

    [Fact]
    public void A_life_span_ends_only_its_own_prediction_and_clears_a_finished_path()
    {
        _projection._simulationLifeSpan = 1;
        _projection.Simulate(Escape);
        _game.Run(0.8f);

        // Starts at 0.8, so the first prediction's limit of 1 passes unnoticed during the next
        // run. The second has then lasted 0.8, and another 0.3 takes it over its own limit.
        _projection.Simulate(Escape);
        _game.Run(0.8f);
        Assert.Empty(_ends);
        _game.Run(0.3f);
        Assert.Single(_ends);

        Predict(Lob);
        _game.Run(1);
        Assert.Null(Scenes.Find("Path"));
    }

    [Fact]
    public void An_earlier_wait_does_not_let_a_later_prediction_finish()
    {
        _projection._canCollideOnStart = false;
        _projection.Simulate(Escape);
        _game.Step(5);

        // This one lands after the first wait is over, and before its own is.
        _projection.Simulate(new(0, 2.5f));
        _game.Step(5);

        // Planet radius 4 plus ball radius 0.15 is 4.15, so below 4.2 the copy is on the ground,
        // yet it may not finish while its own wait lasts.
        Assert.True(_projection.SimObject!.Transform.Position.Length() < 4.2f);
        Assert.Empty(_ends);
    }

    Vector2 Predict(Vector2 force)
    {
        // Cleared first, so that the entry returned belongs to this prediction and not to an
        // earlier one.
        _ends.Clear();
        _projection.Simulate(force);
        _game.RunUntil(() => _ends.Count > 0, seconds: 0.5f);
        return _ends[0];
    }
}
