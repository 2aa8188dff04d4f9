using State = Zorvane.Game.AutoAimSystem.StateEnum;

namespace Zorvane.Tests;

/// <summary>The campaign's view: the player looks around as in a match, and the view never takes the aim or a click away.</summary>
public sealed class CampaignViewTests
{
    [Fact]
    public void The_sky_drags_the_wheel_zooms_M_shows_the_whole_level_and_C_comes_back_unless_a_script_holds_the_camera()
    {
        SceneObject lens = null!;
        using var arena = new Arena(arena => arena.Extras.Add(lens = LevelProps.Lens("Scripted", new(0, 20), 6)));
        var game = arena.Game;
        var camera = Camera.Main!;
        var sky = SkyPoint(game);

        // The sky follows the pointer one to one.
        var far = arena.Far.Transform.Position;
        var before = camera.WorldToScreen(far);
        game.Drag(sky, sky + new Vector2(-200, 0)).Run(1);
        Assert.Equal(before.X - 200, camera.WorldToScreen(far).X, 4f);

        var size = camera.OrthographicSize;
        game.Scroll(2).Run(1);
        Assert.InRange(camera.OrthographicSize, 0.6f * size, 0.9f * size);

        // The map takes in every planet, and the key again goes back to the framing around the ship.
        game.Press(Key.M).Run(2);
        Assert.All(Scenes.FindAll<PlanetComponent>(), planet =>
            Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(camera.WorldToScreen(planet.Center)), planet.Object.Name));
        game.Press(Key.M).Run(3);
        Assert.Equal(size, camera.OrthographicSize, 0.1f);
        var framed = camera.Transform.Position;
        game.Scroll(-3).Run(1).Press(Key.C).Run(3);
        Assert.Equal(size, camera.OrthographicSize, 0.1f);
        Assert.True(Vector2.Distance(framed, camera.Transform.Position) < 0.1f);

        // While a script's lens has the camera, the pointer and the wheel leave the view to it.
        lens.SetActive(true);
        game.Run(0.5f).Drag(sky, sky + new Vector2(0, 200)).Scroll(3).Press(Key.M).Run(2);
        Assert.True(Vector2.Distance(new Vector2(0, 20), camera.Transform.Position) < 0.05f, $"The camera is at {camera.Transform.Position}.");
        Assert.Equal(6, camera.OrthographicSize, 0.01f);
        lens.SetActive(false);
        game.Run(2);
        Assert.True(Vector2.Distance(framed, camera.Transform.Position) < 0.1f, "The view is not back on the framing.");
        before = camera.WorldToScreen(far);
        game.Drag(sky, sky + new Vector2(0, 200)).Run(1);
        Assert.Equal(before.Y + 200, camera.WorldToScreen(far).Y, 4f);
    }

    [Fact]
    public void A_held_slingshot_keeps_its_handle_under_the_pointer_while_the_view_glides_or_a_scripted_lens_takes_over()
    {
        SceneObject lens = null!, drifter = null!;
        using var arena = new Arena(arena =>
        {
            drifter = new SceneObject("Drifter") { At = new(0, 4) };
            arena.Combat.Watch(drifter);
            lens = LevelProps.Lens("Scripted", new(-5, 4), 12);
            arena.Extras.AddRange(drifter, lens);
        });
        var game = arena.Game;
        var joystick = arena.Game.Sling.Controls._joystick;
        var camera = Camera.Main!;

        // What the framing watches runs off, and the view sets out after it just as the player takes hold.
        drifter.Transform.Position = new(30, 20);
        game.Step(3);
        var grip = camera.WorldToScreen(joystick._handle.Position) + new Vector2(6, -4);
        game.MoveMouse(grip).SetMouseButton(true);
        var pulled = grip + new Vector2(-60, -30);
        game.MoveMouse(pulled);
        var aim = joystick._handle.LocalPosition;
        var held = Input.MousePosition - HandleOnScreen();

        // The view waits for the release.
        game.Run(1);
        AssertUnderPointer();
        Assert.Equal(aim, joystick._handle.LocalPosition);

        // A lens a little beside the view and nearer, so that the handle can follow the pointer without meeting the rim.
        (lens.Transform.Position, lens.Require<VirtualCamera>().OrthographicSize) = (camera.Transform.Position + new Vector2(1.5f, 1), 0.9f * camera.OrthographicSize);
        lens.SetActive(true);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            AssertUnderPointer();
        }

        // The drag goes on aiming where the pointer goes.
        game.MoveMouse(pulled + new Vector2(-30, 0));
        AssertUnderPointer();
        Assert.NotEqual(aim, joystick._handle.LocalPosition);
        game.SetMouseButton(false);
        Assert.False(arena.Game.Sling.Controls.IsAiming);

        Vector2 HandleOnScreen() => camera.WorldToScreen(joystick._handle.Position);

        // Where the pointer took hold of the handle stays under it.
        void AssertUnderPointer() => Assert.True(Vector2.Distance(HandleOnScreen() + held, Input.MousePosition) < 1.5f,
            $"The handle is at {HandleOnScreen()}, the pointer at {Input.MousePosition}.");
    }

    [Fact]
    public void A_hold_of_the_slingshot_that_the_pause_hides_ends_there_and_the_view_goes_back_to_its_framing()
    {
        using var arena = new Arena();
        var (game, controls) = (arena.Game, arena.Game.Sling.Controls);
        var framing = game.Find<CampaignFraming>();
        var handle = Camera.Main!.WorldToScreen(controls._joystick._handle.Position);
        game.MoveMouse(handle).SetMouseButton(true).MoveMouse(handle + new Vector2(-40, -20));
        Assert.True(controls.IsAiming);

        // Let go while the pause is up, where the hidden handle hears nothing.
        game.Press(Key.Escape).SetMouseButton(false).Press(Key.Escape).Step(2);
        Assert.False(controls.IsAiming);
        Assert.Same(framing.Transform, framing._lens.Follow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_auto_aim_key_a_turret_is_picked_where_the_player_sees_it(bool lookingAway)
    {
        using var game = TestGame.Open("4 - Level1");
        new LevelDriver(game).Begin().Sling.Settle();
        var sentry = game.Find("Sentry").Require<TurretController>();
        var camera = Camera.Main!;
        if (lookingAway) game.Drag(SkyPoint(game), SkyPoint(game) + new Vector2(480, 0)).Run(1);
        var onScreen = new Rect(Vector2.Zero, Screen.Size).Contains(camera.WorldToScreen(sentry.Position));
        Assert.Equal(lookingAway, !onScreen);

        // The view steps back only for a turret that is out of it, and at once; the player clicks where they see it a moment later.
        var seen = camera.WorldToScreen(sentry.Position);
        game.Press(Key.R).Step();
        Assert.Equal(State.SelectingTarget, AutoAimSystem.Instance!.State);
        if (lookingAway) seen = camera.WorldToScreen(sentry.Position);
        game.Run(0.4f).ClickAt(seen);
        Assert.Equal(State.Calculating, AutoAimSystem.Instance.State);
    }

    /// <summary>A point of the screen where nothing but sky and planets lies, away from the ship's slingshot.</summary>
    public static Vector2 SkyPoint(TestGame game)
    {
        var ship = Camera.Main!.WorldToScreen(game.Sling.Ship.Transform.Position);
        for (var y = 0.85f; y > 0.2f; y -= 0.05f)
        {
            for (var x = 0.5f; x < 0.95f; x += 0.05f)
            {
                var point = new Vector2(x, y) * Screen.Size;
                if (Vector2.Distance(point, ship) > 0.3f * Screen.Height && !UIUtilities.IsPointerOverUIObject(point)) return point;
            }
        }

        throw new InvalidOperationException("The HUD covers the whole sky.");
    }
}
