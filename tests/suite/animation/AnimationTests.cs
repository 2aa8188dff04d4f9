/*
 * Checks tweens and animators on bare scene objects, without a scene of the game. Each test opens
 * an empty game, starts the motion, runs a known length of time and compares positions or states.
 */
namespace Zorvane.Tests;

public sealed class AnimationTests
{
    [Fact]
    public void A_newer_tween_takes_the_property_over_and_ends_exactly()
    {
        using var game = TestGame.Empty();
        var moved = SceneObject.Create("Moved").Transform;
        var completed = new List<string>();

        moved.TweenPosition(new(100, 0), 2).Eased(Ease.Linear).OnComplete(() => completed.Add("older"));
        game.Run(0.5f);
        // Half a second of a linear two-second tween to 100 is a quarter of the way, so 25.
        Assert.Equal(25, moved.Position.X, 0.01f);

        moved.TweenPosition(new(0.3f, 0), 0.2f).OnComplete(() => completed.Add("newer"));
        game.Run(2);

        // Compared without tolerance, since a finished tween must set its target exactly. The
        // older tween would have moved on towards 100 and reported its completion.
        Assert.Equal(0.3f, moved.Position.X);
        Assert.Equal(["newer"], completed);
    }

    [Fact]
    public void A_pause_holds_only_scaled_tweens_and_a_destroyed_target_ends_its_tween()
    {
        using var game = TestGame.Empty();
        var moved = SceneObject.Create("Moved").Transform;
        Time.Scale = 0;

        var scaled = moved.TweenPosition(Vector2.One, 0.1f);
        moved.TweenScale(new(3), 0.1f).Unscaled();
        // A tween of no duration reaches its end even while time stands still, unlike the scaled
        // one above.
        moved.TweenLocalRotation(90, 0);
        game.Run(1);
        Assert.Equal((Vector2.Zero, new Vector2(3), 90), (moved.Position, moved.Scale, moved.Rotation));

        moved.Object.Destroy();
        game.Step(2);
        Assert.False(scaled.IsPlaying);
    }

    [Fact]
    public void A_cloned_animator_follows_its_trigger_and_ends_on_its_own_object()
    {
        using var game = TestGame.Empty();
        var template = new SceneObject("Door").With(new Animator
        {
            States =
            [
                new("Shut") { Transitions = [AnimationTransition.When("Open", "Opening")] },
                new("Opening", 1) { Pose = (door, t) => door.Transform.LocalRotation = 90 * t, OnEnd = door => door.Destroy() },
            ],
        });
        var door = template.Instantiate();

        door.Require<Animator>().SetTrigger("Open");
        game.Run(0.5f);
        // The state lasts one second, so at half a second the pose is 90 * 0.5 = 45 degrees.
        Assert.Equal(45, door.Transform.Rotation, 0.01f);

        // Brings the time to 1.1 seconds, past the end of the state. Its end action must destroy
        // the clone and leave the template unturned.
        game.Run(0.6f);
        Assert.True(door.IsDestroyed);
        Assert.Equal(0, template.Transform.Rotation);
    }
}
