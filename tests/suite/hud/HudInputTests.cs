/*
 * Drives the HUD as a player would, with keys, mouse and wheel, and checks what the ship does in
 * answer. The helpers on game.Hud aim, preview and shoot, and the tests compare heat, cool-downs,
 * angles or event counts before and after. A first press of a skill's key selects it and a second
 * fires it, except for the shield, which rises at once.
 */
namespace Zorvane.Tests;

public sealed class HudInputTests
{
    [Fact]
    public void A_shot_lands_where_its_preview_ended_and_costs_heat_and_a_cool_down()
    {
        using var game = HudScene.Open();
        game.Hud.Aim(degrees: 60, force: 35);
        // The preview gives the end point of the flight and must not cost heat, as the next check
        // shows.
        var predicted = game.Hud.Preview(ActionType.MainShot);
        Assert.Equal(0, game.Hud.Ship.currentHeat);
        Assert.True(game.Shows("600") && game.Shows("35%"), "The readouts show 60, with a raised 0 for degrees, and 35%.");

        // Fetched before the key press that fires it, so that the same projectile can be followed
        // to its impact.
        var shot = game.Hud.Ship.Shooter!.Projectile!;
        game.Press(Key.Digit2);
        Assert.True(game.Hud.Button(ActionType.MainShot).IsCoolingdown);
        // The ship cools from the moment of firing, hence up to 2 less than the full cost.
        Assert.InRange(game.Hud.Ship.currentHeat, shot.ProjectedHeat - 2, shot.ProjectedHeat);

        game.RunUntil(() => shot.HasCollided);
        Assert.InRange(Vector2.Distance(predicted, shot.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void The_controls_can_hit_a_ship_and_hop_to_another_planet()
    {
        using var game = HudScene.Open();
        game.Hud.ShootAt(game.Target());
        Assert.True(game.Target().currentHealth < game.Target().maxHealth);

        // A ship's centre standing at 170 degrees on a circle of radius 3.2 around (8, -3); a
        // landing within 0.4 of it passes.
        var goal = new Vector2(8, -3) + Maths.Direction(170) * (3.2f + Ships.Radius);
        Assert.InRange(Vector2.Distance(game.Hud.HopTo(goal), goal), 0, 0.4f);
    }

    [Fact]
    public void Keys_turn_the_aim_and_the_force_slowly_at_first_and_the_wheel_needs_a_modifier()
    {
        using var game = HudScene.Open();
        var (joystick, bar) = (game.Hud.View.GetJoystick(), game.Hud.View.GetForceBar());
        Assert.Equal(2, game.Texts.Count(text => text == "50%"));
        Assert.Equal(90, joystick.Angle, 0.5f);

        // A tap adds at most about one degree, so fine aiming stays possible.
        Assert.InRange(game.Press(Key.A).Hud.View.GetJoystick().Angle, 90.1f, 91);
        game.Hold(Key.D, 1.5f);
        // From about 91 the angle falls past 0 and wraps round: 315 to 345 means a turn of some
        // 106 to 136 degrees in 1.5 s, far faster than a tap.
        Assert.InRange(joystick.Angle, 315, 345);

        game.Scroll(1).Step();
        Assert.Equal(50, bar.Value);
        // With Control held, one notch adds 1.2; without it the force stayed at 50.
        game.SetKey(Key.Control, true).Scroll(1).SetKey(Key.Control, false);
        Assert.Equal(51.2f, bar.Value, 0.01f);
        // Held long enough to run into the ends, where the value stops at 100 and at 0.
        game.Hold(Key.W, 2);
        Assert.Equal(100, bar.Value);
        game.Hold(Key.S, 3);
        Assert.Equal(0, bar.Value);
    }

    [Fact]
    public void An_aim_held_still_previews_once_and_not_again_at_its_release()
    {
        using var game = HudScene.Open();
        var previews = 0;
        game.Hud.Ship.Events.onHeatCalculated += _ => previews++;

        // Five frames are too soon for a preview; it comes once the aim has rested longer, and the
        // release adds no second one.
        game.MoveMouse(game.CenterOf("Dial") + new Vector2(40, 40)).SetMouseButton(true).Step(5);
        Assert.Equal(0, previews);
        game.Step(30);
        Assert.Equal(1, previews);
        game.SetMouseButton(false).Step();
        Assert.Equal(1, previews);
    }

    [Theory]
    [InlineData("cooling")]
    [InlineData("hot")]
    [InlineData("locked")]
    public void A_skill_that_is_not_ready_does_not_fire(string reason)
    {
        using var game = HudScene.Open(locked: reason == "locked" ? [ActionType.MainShot] : []);
        var (ship, button, shots) = (game.Hud.Ship, game.Hud.Button(ActionType.MainShot), 0);
        ship.Events.onShoot += _ => shots++;
        if (reason == "cooling") button.InitiateCoolDown(0, 5);
        if (reason == "hot") ship.IncreaseHeat(ship.maxHeat, HeatGiver.Self);

        // Two presses would select and fire a ready skill, so the count of 0 shows that the skill
        // was held back.
        game.Press(Key.Digit2).Press(Key.Digit2).Step(2);

        Assert.Equal(0, shots);
        // A skill that is cooling or too hot can still be selected and loads its projectile; a
        // locked one cannot.
        Assert.Equal(reason != "locked", ship.Shooter!.Projectile is not null);
        Assert.Equal(reason == "cooling", button.IsCoolingdown);
        Assert.Equal(reason == "hot", button._icon.Color == button._overheatColor);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shield_rises_at_one_press_and_leaves_the_selection_alone(bool ignoringHeat)
    {
        using var game = HudScene.Open();
        var ship = game.Hud.Select(ActionType.MainShot).Ship;
        ship.SetIgnoreHeat(ignoringHeat);

        game.Press(Key.Digit5).Step(2);
        Assert.True(ship.ShieldIsActive);
        Assert.Equal(ActionType.MainShot, game.Hud.View.CurrentSkill.ActionType);

        // The shield is down but still cooling, so this press has no effect, even when heat is
        // ignored; only after the full cool-down does it rise again.
        game.RunUntil(() => !ship.ShieldIsActive).Press(Key.Digit5).Step(2);
        Assert.False(ship.ShieldIsActive);
        game.Run(ship.ShieldData.CoolDown).Press(Key.Digit5).Step(2);
        Assert.True(ship.ShieldIsActive);
    }

    [Fact]
    public void The_prophets_special_hands_over_to_his_secondary_shot()
    {
        using var game = HudScene.Open();
        // The first press selects the special and the second fires it, after which the selection
        // moves on by itself.
        game.Press(Key.Digit4).Press(Key.Digit4);

        Assert.True(game.Hud.Button(ActionType.Special).IsCoolingdown);
        Assert.Equal(ActionType.SecondaryShot, game.Hud.View.CurrentSkill.ActionType);
    }
}
