/*
 * Tests shakes, fades, the camera rig and minimap markers by running a small scene and sampling
 * the main camera or a pixel. Open supplies a scene with a following camera rig that rests at x 0
 * with size 10, and the tests compare against that rest state. Times are picked on either side of
 * the moment at which an effect should change.
 */
using Tavrik.FX;

namespace Zorvane.Tests;

public sealed class ScreenEffectTests
{
    [Fact]
    public void Trauma_saturates_wears_off_and_shakes_again_after_a_scene_load()
    {
        using var game = Open();
        var still = Camera.Main!.ProjectionMatrix;

        // The amount is capped, so even 5 still shakes after 1.9 seconds and is over by 2.1.
        ScreenShake.Add(5);
        game.Run(1.9f);
        Assert.NotEqual(still, Camera.Main.ProjectionMatrix);
        game.Run(0.2f);
        Assert.Equal(still, Camera.Main.ProjectionMatrix);

        ScreenShake.Add(0.5f);
        // Loading the scene has to drop the remaining trauma. The shake added afterwards shows
        // without a step, because the projection is worked out from the current trauma.
        Scenes.Load(game.SceneName);
        game.Step(2);
        Assert.Equal(still, Camera.Main.ProjectionMatrix);
        ScreenShake.Add(0.5f);
        Assert.NotEqual(still, Camera.Main.ProjectionMatrix);
    }

    [Theory]
    [InlineData(1, 1.1f)]
    [InlineData(0, 0.1f)]
    public void The_noise_shake_ends_with_its_time_or_with_a_pause(float timeScale, float seconds)
    {
        using var game = Open();

        CameraShake.ShakeMe(time: 1, amplitude: 2, frequency: 1);
        game.Step(3);
        Assert.NotEqual(Vector2.Zero, Camera.Main!.Transform.Position);

        Time.Scale = timeScale;
        game.Run(seconds);
        Assert.Equal(Vector2.Zero, Camera.Main.Transform.Position);
    }

    [Fact]
    public void A_fade_covers_the_screen_holds_and_clears()
    {
        using var game = Open();
        List<string> calls = [];

        CameraFade.Begin(Color.Blue, 1, 0, () => calls.Add("replaced"), null);
        // Beginning a second fade discards the first along with its callbacks, so "replaced" must
        // never appear.
        CameraFade.Begin(Color.Red, 2, 1, 0.1f, () => calls.Add("peak"), () => calls.Add("finish"));
        game.Run(1.9f);
        Assert.Empty(calls);

        // With 2 seconds to cover, 1 to hold and 0.1 to clear, 2.9 seconds falls inside the hold.
        // The next check at 3.3 lies past the total of 3.1.
        game.Run(1);
        Assert.Equal(["peak"], calls);
        Assert.Equal(Color.Red, game.ColorAt(default));

        game.Run(0.4f);
        Assert.Equal(["peak", "finish"], calls);
        Assert.InRange(game.ColorAt(default).R, 0, 0.5f);
    }

    [Fact]
    public void A_fade_without_a_fader_is_an_error_and_calls_nothing()
    {
        using var game = TestGame.Empty();
        game.Log.ExpectError("No instance of CameraFade found!");

        // With no fader in the scene the callbacks are dropped too, even though both durations are
        // zero.
        CameraFade.Begin(Color.Black, 0, 0, () => Assert.Fail("peak"), () => Assert.Fail("finish"));
        game.Run(0.2f);
    }

    [Fact]
    public void The_camera_frames_its_group_and_forgets_a_destroyed_member()
    {
        using var game = Open();
        var (left, right) = (Target(new(-2, 0)), Target(new(50, 0)));

        game.Run(2);
        Assert.True(Camera.Main!.View.Contains(left.Transform.Position) && Camera.Main.View.Contains(right.Transform.Position));

        // Once the member at 50 is gone, the rig must centre on -2 and shrink back to its size of
        // 10.
        right.Destroy();
        game.Run(2);
        Assert.Equal(-2, Camera.Main.Transform.Position.X, 0.01f);
        Assert.Equal(10, Camera.Main.OrthographicSize);

        static SceneObject Target(Vector2 position)
        {
            var target = Scenes.Active.Add(new SceneObject("Target") { At = position });
            return target.With(
                new CameraRigTarget { _transform = target.Transform, _targetType = CameraRigTarget.TargetType.Always });
        }
    }

    [Fact]
    public void A_second_virtual_camera_takes_over_smoothly_and_hands_back()
    {
        using var game = Open();
        var second =
            Scenes.Active.Add(new SceneObject("Second") { At = new(20, 0) }).Add(new VirtualCamera { OrthographicSize = 4 });
        var camera = Camera.Main!;

        game.Run(0.7f);
        // At 0.7 seconds the blend is under way, so x is well between 0 and 20. A cut would
        // already be at 20.
        Assert.InRange(camera.Transform.Position.X, 5, 15);
        game.Run(1);
        Assert.Equal((20, 4), (camera.Transform.Position.X, camera.OrthographicSize));

        second.Enabled = false;
        game.Run(2);
        Assert.Equal((0, 10), (camera.Transform.Position.X, camera.OrthographicSize));
    }

    [Fact]
    public void A_minimap_marker_keeps_its_world_size_and_is_replaced_whole()
    {
        // The parent is scaled by 4, which would enlarge the marker fourfold if its size were not
        // corrected for it.
        using var game = TestGame.With(() =>
            [new SceneObject("Giant") { Scaled = new(4) }.WithChildren(Minimap.Marker(MinimapElementType.Enemy))]);
        var display = game.Find<MinimapDisplayComponent>();

        display.UpdateComponent(MinimapElementType.Player);
        // The step lets the old picture's removal take effect, leaving only the new child to be
        // counted.
        game.Step();

        var config = Minimap.Data.Value.configs.Single(config => config.type == MinimapElementType.Player);
        var shown = Assert.Single(display.Object.Children);
        Assert.Equal((new Vector2(config.size), Layers.Minimap), (shown.Transform.Scale, shown.Layer));
        Assert.Equal(config.color, shown.Require<SpriteRenderer>().Color);
    }

    static TestGame Open() => TestGame.With(() => [CameraRigs.Following(Mood.Violet)]);
}
