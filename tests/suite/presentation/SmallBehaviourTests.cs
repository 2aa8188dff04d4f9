/*
 * Tests three small components, a pulsing scale, a spin fed by speed and a hit marker, each in a
 * scene of its own. Every test builds the objects, lets the game step and reads the transform or
 * sprite that the component changes.
 */
namespace Zorvane.Tests;

public sealed class SmallBehaviourTests
{
    [Fact]
    public void A_pulse_only_ever_stretches_upwards()
    {
        var thing = new SceneObject("Thing") { Scaled = new(2, 3) };
        using var game = TestGame.With(() =>
            [thing.With(new ScaleSinner { _transform = thing.Transform, _frequency = 9, _amplitude = 5 })]);

        // The list must be built here: each element steps the game, so a lazy sequence would run
        // another 50 frames for the second check.
        var scales = Enumerable.Range(0, 50).Select(_ => game.Step().Find("Thing").Transform.LocalScale).ToList();

        Assert.All(scales, scale => Assert.True(scale is { X: 2, Y: >= 3 and <= 4 }));
        Assert.Contains(scales, scale => scale.Y > 3.9f);
    }

    [Fact]
    public void A_spinner_takes_its_speed_from_a_body_above_it_and_from_no_other()
    {
        // The lone spinner has a body on its own object, which must not count. The carried one has
        // its body on the parent.
        var (carried, alone) = (Spinner(), Spinner().With(Body()));
        using var game = TestGame.With(() => [new SceneObject("Shot").With(Body()).WithChildren(carried), alone]);
        foreach (var body in Scenes.FindAll<RigidBody>()) body.Velocity = new Vector2(3, 4);

        game.Run(1);

        // A velocity of (3, 4) has length 5, and times the multiplier of 10 that turns 50 degrees
        // in one second.
        Assert.Equal(50, carried.Transform.LocalRotation, 0.1f);
        Assert.Equal(0, alone.Transform.LocalRotation);

        static RigidBody Body() => new() { Kind = BodyKind.Kinematic };

        static SceneObject Spinner()
        {
            var spinner = new SceneObject("Spinner");
            return spinner.With(new SpinByVelocity { _axis = 1, _speedMultiplier = 10, _target = spinner.Transform });
        }
    }

    [Theory]
    [InlineData(1.2f, true)]
    [InlineData(2f, false)]
    public void A_hit_marker_turns_red_only_on_a_target(float distance, bool turnsRed)
    {
        var sprite = new SpriteRenderer();
        using var game = TestGame.With(() =>
        [
            new SceneObject("Marker").With(sprite, new HitpointCheckForPlayerComponent { _targetMask = Layers.Player }),
            new SceneObject("Ship") { At = new(distance, 0), Layer = Layers.Player }.With(new CircleCollider { Radius = 1 }),
        ]).Step(2);

        Assert.Equal(turnsRed ? (Color.Red, 50) : (Color.White, 0), (sprite.Color, sprite.SortingOrder));
    }
}
