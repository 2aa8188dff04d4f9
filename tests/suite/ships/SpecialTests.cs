/*
 * Uses the Locus teleport and the Prophet heat buff in the training scene, then checks the ship,
 * the objects left in the scene and the listeners left on its events. Train has to come first in
 * each test, because it fills the game and ship fields that the rest, Dispose included, works
 * with. It also stops the shared routine runner to keep the drones still. Commands go mostly
 * through the HUD, while damage and the drone's shot are applied directly.
 */
using Tavrik.CoroutineExtensions.Internal;

namespace Zorvane.Tests;

/// <summary>The two specials that fire nothing, used through the HUD in the training fight.</summary>
public sealed class SpecialTests : IDisposable
{
    TestGame _game = null!;
    BaseShip _ship = null!;

    public void Dispose() => _game.Dispose();

    List<LocusSpecialHelper> Targets => _game.Find<LocusSceneSpecialHelperComponent>().PositionTargets;

    [Fact]
    public void Locus_teleports_to_the_touched_target_pays_its_heat_and_leaves_a_ghost_that_fades()
    {
        Train(Commanders.Locus);
        var special = (LocusSpecial)_ship.SpecialComponent!.SpecialData;
        // Kept from before the jump, because the ghost has to stand where the ship left.
        var departure = _ship.Transform.Position;
        Assert.Equal(5, Targets.Count);
        Assert.All(Targets, target => Assert.False(target.Object.IsActive));

        _game.Hud.Select(ActionType.Special);
        Assert.All(Targets, target => Assert.True(target.Object.IsActive));
        Assert.True(_game.Find<CameraZoom>().IsMinimap);
        // Selecting the special already marks a target, so it can be executed without a click, as
        // other tests do.
        Assert.Equal(MinimapElementType.LocusTeleportSelected, Kind(Targets[0]));

        var chosen = Targets[2];
        // The target's screen position is worked out only now, with the minimap view open, so the
        // click matches what the camera shows.
        _game.ClickAt(Camera.Main!.WorldToScreen(chosen.Transform.Position));
        Assert.Equal([false, false, true, false, false], Targets.Select(target => Kind(target) == Selected));

        var heat = 0f;
        // Only heat the ship gives itself is counted, so heat from other sources cannot disturb
        // the exact comparison with the special's cost.
        _ship.Events.onHeatGained += (amount, giver) => heat += giver == HeatGiver.Self ? amount : 0;
        _game.Hud.Execute();
        _game.Run(1.1f);
        Assert.InRange(Vector2.Distance(chosen.Transform.Position, _ship.Transform.Position), 0, 0.2f);
        Assert.Equal(special.Heat, heat);
        Assert.All(Targets, target => Assert.False(target.Object.IsActive));
        Assert.False(_game.Find<CameraZoom>().IsMinimap);
        Assert.Equal(ActionType.Move, _game.Hud.View.CurrentSkill.ActionType);

        var ghost = _game.Find<DummyShip>();
        Assert.Equal(departure, ghost.Transform.Position);
        Assert.Equal(_ship.aditionalData.ShipSprite!.Sprite, ghost._shipSpriteRenderer!.Sprite);
        // This run and the next add up to the ghost's life plus its destruction delay plus 0.2
        // seconds. The first check falls before the fade is over, the second after it.
        _game.Run(special._dummyLife - 0.2f);
        Assert.False(ghost.IsDestroyed);
        _game.Run(special._dummyDestructionDelay + 0.4f);
        Assert.True(ghost.IsDestroyed);

        // The next use starts from the target chosen last time.
        _game.Run(special.CoolDown);
        _game.Hud.Select(ActionType.Special);
        Assert.Equal(Selected, Kind(chosen));

        // The sound waits for the next departure once, and for no arrival before it.
        Assert.Single(Listeners(_ship.Events.onTeleportStarted), target => target == special);
        Assert.DoesNotContain(special, Listeners(_ship.Events.onTeleportArrived));
    }

    [Fact]
    public void A_cancelled_teleport_hides_its_targets_and_leaves_no_listener_behind()
    {
        Train(Commanders.Locus);
        var special = _ship.SpecialComponent!.SpecialData;

        // Choosing another skill before executing is what cancels the teleport.
        _game.Hud.Select(ActionType.Special).Select(ActionType.MainShot);

        Assert.All(Targets, target => Assert.False(target.Object.IsActive));
        Assert.DoesNotContain(special, Listeners(_ship.Events.onSwitchedSkill));
        Assert.DoesNotContain(special, Listeners(_ship.Events.onDie));
        Assert.DoesNotContain(special, Listeners(_ship.Events.onTeleportStarted));
    }

    [Fact]
    public void A_ship_killed_while_it_teleports_leaves_no_ghost()
    {
        Train(Commanders.Locus);
        _game.Hud.Select(ActionType.Special).Execute();
        // At 0.3 seconds the teleport has begun but not finished, so the death falls in the middle
        // of it. The three seconds after that give a late ghost time to show up.
        _game.Run(0.3f);

        _ship.ApplyDamage(10_000, default);
        _game.Run(3);

        Assert.Empty(Scenes.FindAll<DummyShip>());
    }

    [Fact]
    public void A_scene_without_teleport_targets_offers_nothing_to_prepare_or_use_and_the_special_costs_nothing()
    {
        Train(Commanders.Locus);
        // With the targets gone there is nothing to choose, and selecting and executing must pass
        // without effect.
        _game.Find("Locus Targets").Destroy();
        var (place, heat) = (_ship.Transform.Position, 0f);
        _ship.Events.onHeatGained += (amount, giver) => heat += giver == HeatGiver.Self ? amount : 0;

        _game.Hud.Select(ActionType.Special).Execute();
        // Well beyond the 1.1 seconds in which the first test completes a teleport, so a delayed
        // jump or cost would be noticed.
        _game.Run(2.5f);

        Assert.False(_game.Find<CameraZoom>().IsMinimap);
        Assert.Equal(place, _ship.Transform.Position);
        Assert.Empty(Scenes.FindAll<DummyShip>());
        Assert.Equal(0, heat);
        Assert.False(_game.Hud.Button(ActionType.Special).IsCoolingdown);
    }

    [Fact]
    public void A_ghost_that_a_shot_touches_fades_at_once()
    {
        Train(Commanders.Locus);
        _game.Hud.Select(ActionType.Special).Execute();
        // Long enough for the ship to have gone, yet the ghost must still be standing to serve as
        // a target.
        _game.Run(2.1f);
        var ghost = _game.Find<DummyShip>();
        var drone = _game.Find("Drone 1").Require<BaseShip>();
        var aim = AimSolver.ForShot(drone).Hitting(ghost);

        drone.Shooter!.UpdateGunTransform(Maths.Direction(aim.Degrees));
        drone.Shooter.FireProjectile(drone.CurrentSkillData(ActionType.MainShot), Maths.Direction(aim.Degrees), aim.Force);
        // This wait is the test's check: the ghost has to go within 2.5 seconds of the shot.
        _game.RunUntil(() => ghost.IsDestroyed, 2.5f);
    }

    [Fact]
    public void Prohpet_ignores_heat_until_the_buff_runs_out_and_may_still_raise_the_shield()
    {
        Train(Commanders.Prophet);
        var special = (VizudivAR7Special)_ship.SpecialComponent!.SpecialData;
        // The ship starts at full heat, so the shot fired later shows that heat is being ignored.
        _ship.IncreaseHeat(_ship.maxHeat, HeatGiver.Environment);

        _game.Hud.Select(ActionType.Special).Execute();
        _game.Step();
        Assert.True(_ship.IgnoreHeat);
        var glow = _game.Find("VizudivAR7Glow");
        Assert.Equal(_ship.VisualsTransform!.Object, glow.Parent);

        // Asking for the shield starts its cool-down at once; the request must survive that.
        _game.Hud.Press(ActionType.Shield);
        _game.Step();
        Assert.True(_ship.IgnoreHeat && _ship.ShieldIsActive);

        var shots = 0;
        _ship.Events.onShoot += _ => shots++;
        // The two presses together must give exactly one shot, and firing must not end the buff.
        _game.Hud.Press(ActionType.MainShot).Press(ActionType.MainShot);
        _game.Step(2);
        Assert.True(_ship.IgnoreHeat);
        Assert.Equal(1, shots);

        // Part of the buff has passed already, so a whole duration counted from here goes beyond
        // its end.
        _game.Run(special.duration);
        Assert.False(_ship.IgnoreHeat);
        Assert.True(glow.IsDestroyed);
        // The glow has to vanish with the buff, but the special's own object is given another 1.1
        // seconds.
        _game.Run(1.1f);
        Assert.Empty(Scenes.FindAll<VizudivAR7Object>());
    }

    [Fact]
    public void Prohpet_loses_the_buff_and_its_glow_at_once_on_starting_to_hop()
    {
        Train(Commanders.Prophet);
        _game.Hud.Select(ActionType.Special).Execute();
        _game.Run(1);
        var glow = _game.Find("VizudivAR7Glow");

        _game.Hud.Aim(_ship.GroundDirection.Angle(), 40).Select(ActionType.Move).Execute();
        // The extra step lets the destruction take effect. Unlike when the buff runs out, the
        // special's object must be gone right away too.
        _game.RunUntil(() => !_ship.IgnoreHeat, 1).Step();

        Assert.True(glow.IsDestroyed);
        Assert.Empty(Scenes.FindAll<VizudivAR7Object>());
    }

    [Fact]
    public void Prohpet_killed_in_mid_buff_leaves_no_buff_behind()
    {
        Train(Commanders.Prophet);
        _game.Hud.Select(ActionType.Special).Execute();
        _game.Run(1);

        _ship.ApplyDamage(10_000, default);
        _game.Run(6);

        Assert.Empty(Scenes.FindAll<VizudivAR7Object>());
    }

    static MinimapElementType Selected => MinimapElementType.LocusTeleportSelected;

    static MinimapElementType Kind(LocusSpecialHelper target) => target._minimapDisplayComponent._type;

    /// <summary>
    /// A delegate's Target is the object whose method it calls, so a special is found here only
    /// through handlers that are its own instance methods. An event without subscribers is null and
    /// gives an empty sequence.
    /// </summary>
    static IEnumerable<object?> Listeners(Delegate? handlers) =>
        handlers?.GetInvocationList().Select(handler => handler.Target) ?? [];

    // The drones are held, so that nothing but the special moves the ship.
    void Train(CommanderDesign commander)
    {
        _game = TestGame.Empty();
        // Set between creating the game and loading the scene, so that the ship is built with this
        // commander's skin.
        ZVApplication.SelectedShipSkin = commander.Skins[0].Id;
        Scenes.Load("Training");
        _ship = _game.Step(2).Hud.Settle().Ship;
        _game.Find<Coroutiner>().StopAllRoutines();
    }
}
