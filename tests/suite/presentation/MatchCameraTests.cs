/*
 * Tests the match camera in the Training scene by feeding in mouse, keys and fingers or by calling
 * the CameraController. The constructor opens the scene, removes the enemies and lets two seconds
 * pass, so every test starts with the camera settled on the ship. Tests then run long enough for
 * smoothed movement to finish and compare the main camera's position, size, layers or projection.
 */
namespace Zorvane.Tests;

public sealed class MatchCameraTests : IDisposable
{
    /// <summary>
    /// A screen point clear of the HUD, so that a press here grabs the scene.
    /// </summary>
    static readonly Vector2 OpenSky = new(640, 480);

    readonly TestGame _game = TestGame.Open("Training");

    public MatchCameraTests()
    {
        // Enemies could damage or push the ship and so disturb the camera while a test measures
        // it.
        foreach (var enemy in Scenes.FindAll<EnemyShip>()) enemy.Object.Destroy();
        _game.Run(2);
    }

    /// <summary>
    /// The controller, ship and camera are looked up on each use, which works only while the game
    /// is open.
    /// </summary>
    static CameraController Controller => ZVApplication.controllers.Get<CameraController>();
    static BaseShip Ship => ZVApplication.controllers.Get<ShipController>().PlayerShip!;
    static Camera Camera => Camera.Main!;

    CameraZoom Zoom => _game.Find<CameraZoom>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_drag_carries_the_scene_along_and_space_returns_to_the_ship()
    {
        AssertLooksAt(Ship.Transform.Position);
        var grabbed = Camera.ScreenToWorld(OpenSky);
        var released = OpenSky + new Vector2(-150, -60);

        _game.Drag(OpenSky, released).Run(1.5f);
        // The world point first grabbed must end up under the pointer where it was released,
        // within 0.02 units.
        Assert.InRange(Vector2.Distance(grabbed, Camera.ScreenToWorld(released)), 0, 0.02f);

        _game.Press(Key.Space).Run(1.5f);
        AssertLooksAt(Ship.Transform.Position);
    }

    [Fact]
    public void A_drag_from_the_hud_never_pans_and_one_from_the_sky_passes_over_the_hud()
    {
        var joystick = Controller.GetJoystick().Transform.Position;

        _game.Drag(joystick, OpenSky).Run(0.5f);
        AssertLooksAt(Ship.Transform.Position);

        // The last drag left the pointer in the open sky, so this press begins there. While it is
        // held, the joystick underneath does not count as being pointed at; once released, it
        // does.
        _game.SetMouseButton(true).MoveMouse(joystick);
        Assert.False(UIUtilities.IsPointerOverUIObject());
        _game.SetMouseButton(false).Step();
        Assert.True(UIUtilities.IsPointerOverUIObject());
    }

    [Fact]
    public void The_lobby_mask_turns_pan_zoom_and_the_map_key_off()
    {
        var view = Camera.View;
        Controller.SetGameCullingMask(GameCullingMaskType.Lobby);

        _game.Drag(OpenSky, OpenSky / 2).Scroll(3).Press(Key.M).Run(1);

        Assert.Equal(view.Size, Camera.View.Size);
        // The view's centre from before the input is the yardstick, since the pan has to be
        // ignored entirely.
        AssertLooksAt(view.Center);
    }

    [Fact]
    public void The_minimap_swaps_layers_and_range_and_announces_each_change_once()
    {
        List<string> events = [];
        var group = ZVApplication.eventGroups.Get<InputEventGroup>();
        group.onMapEnter += () => events.Add("enter");
        group.onMapExit += () => events.Add("exit");

        _game.Press(Key.M);
        // Asks for the state that the key has just brought about, so no second "enter" may be
        // announced.
        Controller.SetMinimap(true, true);
        _game.Run(1);
        // Entering either mode puts the zoom in the middle of that mode's range.
        Assert.Equal((Zoom.ZoomRangeMinimap.X + Zoom.ZoomRangeMinimap.Y) / 2, Camera.OrthographicSize);
        Assert.True(Camera.CullingMask.Contains(Layers.Minimap) && !Camera.CullingMask.Contains(Layers.Player));

        _game.Press(Key.M).Run(1);
        Assert.Equal((Zoom.ZoomRange.X + Zoom.ZoomRange.Y) / 2, Camera.OrthographicSize);
        Assert.False(Camera.CullingMask.Contains(Layers.Minimap));
        Assert.Equal(["enter", "exit"], events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pinching_past_the_game_range_springs_back_when_locked_and_opens_the_minimap_otherwise(bool locked)
    {
        Zoom.lockMinimapTransition = locked;
        var input = _game.Application.Input;
        // The fingers close in from 600 to 20 pixels apart. The loop ends early once the minimap
        // opens, so that further pinching doesn't zoom within it.
        for (var gap = 300; gap > 0 && !Zoom.IsMinimap; gap -= 10)
        {
            input.SetFinger(1, OpenSky - new Vector2(gap, 0), down: true);
            input.SetFinger(2, OpenSky + new Vector2(gap, 0), down: true);
            _game.Step(2);
        }

        // When locked, the target may overshoot the range by 1 while the fingers are down, and
        // lifting them brings it back to the limit. Otherwise the minimap opens at the near end of
        // its own range.
        Assert.Equal(locked ? Zoom.ZoomRange.Y + 1 : Zoom.ZoomRangeMinimap.X, Zoom.myTargetZoom);
        foreach (var finger in Input.Touches) input.SetFinger(finger.FingerId, finger.Position, down: false);
        _game.Run(2);

        Assert.Equal(locked ? Zoom.ZoomRange.Y : Zoom.ZoomRangeMinimap.X, Camera.OrthographicSize);
        Assert.Equal(!locked, Controller.CheckMinimapStatus());
    }

    [Fact]
    public void A_scripted_move_stays_within_bounds_and_ignores_the_player_meanwhile()
    {
        Controller.SetCameraPosition(new Vector2(5000, 3), 6, isCinematic: true, timeToMove: 2);

        // The input falls within the scripted move of 2 seconds, and the run of 4 leaves time for
        // any wrongly accepted pan or zoom to show.
        _game.Drag(OpenSky, OpenSky / 2).Scroll(-3).Run(4);

        // The requested x of 5000 is clamped to the offset limit, while y 3 lies within it and is
        // kept.
        AssertLooksAt(new Vector2(_game.Find<CameraTargetComponent>()._maxOffset, 3));
        Assert.Equal(6, Camera.OrthographicSize);
    }

    [Fact]
    public void Zoom_input_comes_back_when_a_scripted_zoom_is_cut_short()
    {
        Controller.SetCameraPosition(Vector2.Zero, 6, isCinematic: false, timeToMove: 10);
        // Cuts in on a zoom meant to last 10 seconds. If input were given back only at that zoom's
        // end, the scroll below would do nothing.
        Controller.SetMinimap(true, false);
        var size = _game.Run(1).Find<Camera>().OrthographicSize;

        _game.MoveMouse(OpenSky).Scroll(1).Run(1);

        Assert.InRange(Camera.OrthographicSize, Zoom.ZoomRange.X, size - 1);
    }

    [Fact]
    public void Recentring_without_a_ship_keeps_the_target()
    {
        Controller.SetCameraPosition(new Vector2(9, 9), 6);
        Ship.Object.Destroy();
        // Lets the destruction take effect before the controller looks for a ship.
        _game.Step();

        Controller.RecenterOnPlayer();
        _game.Run(2);

        AssertLooksAt(new Vector2(9, 9));
    }

    [Theory]
    [InlineData(DamageType.Skill, true)]
    [InlineData(DamageType.Poison, false)]
    [InlineData(DamageType.Skill | DamageType.Environment, false)]
    public void Only_plain_skill_damage_flashes_and_shakes(DamageType type, bool reacts)
    {
        // The shake shows in the projection and leaves the transform alone. The point is 2 pixels
        // from the screen's left border, where the flash is looked for.
        var (still, edge) = (Camera.ProjectionMatrix, new Vector2(2, 400));

        Ship.ApplyDamage(1, new DamageGiver(null, type));
        _game.Step(3);
        Assert.Equal(reacts, Camera.ProjectionMatrix != still);
        Assert.Equal(reacts, _game.ColorAt(edge) is { R: > 0.35f, G: < 0.2f, B: < 0.35f });

        _game.Run(1);
        // Both effects must end exactly where they began, so no tolerance is allowed.
        Assert.Equal(still, Camera.ProjectionMatrix);
        Assert.Equal(0, _game.Find<VfxPostProcessing>()._damagePostProcess.Weight);
    }

    static void AssertLooksAt(Vector2 place) => Assert.InRange(Vector2.Distance(place, Camera.Transform.Position), 0, 0.02f);
}
