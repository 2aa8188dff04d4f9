using State = Zorvane.Game.AutoAimSystem.StateEnum;

namespace Zorvane.Tests;

/// <summary>The auto-aim, asked with its key and a click on a turret as a player asks it.</summary>
public sealed class AutoAimTests
{
    const float Patience = 1;

    [Fact]
    public void In_the_first_level_it_finds_a_shot_at_the_sentry_within_a_second_whose_hit_also_passes_the_test_shot()
    {
        using var game = TestGame.Open("4 - Level1");
        var level = new LevelDriver(game).Begin();
        var sentry = game.Find("Sentry").Require<TurretController>();

        var seconds = Ask(game, sentry);

        Assert.InRange(seconds, 0, Patience);
        Assert.True(game.Shows("Shot found"));
        Assert.True(level.Sling.Controls._joystick.IsVisible);
        level.Sling.Fire();
        Assert.False(sentry.IsAlive, $"The found shot left the sentry at {sentry.CurrentHealth}.");

        // It struck the sentry square, not the moon, and that tests the gun as well as a hole in the moon would.
        Assert.Equal(ObjectiveState.Completed, game.Find("Test Shot").Require<FireAtPlanetObjective>().Status);
    }

    [Fact]
    public void It_says_within_a_second_that_no_shot_reaches_a_turret_out_of_range_and_costs_no_use_heat_or_wait()
    {
        // Farther than the fastest shot flies in a probe's lifetime.
        TurretController turret = null!;
        using var game = TestGame.With(() =>
        {
            var combat = new Combat(Mood.Violet, Difficulty.Easy);
            var home = Planets.Create(PlanetName.oen_babalia, new(-8, -2), 3.6f);
            var far = Planets.Create(PlanetName.oen_danbar_moon, new(140, -2), 1.6f);
            combat.Player(home, 90);
            turret = combat.Turret("Turret", TurretKind.Light, far, 180);
            turret.StopAI();
            return [home, far, .. combat.Objects()];
        });

        var seconds = Ask(game, turret);

        Assert.InRange(seconds, 0, Patience);
        Assert.True(game.Shows("No shot reaches it from here"), string.Join(" | ", game.Texts));
        Assert.Empty(game.OverflowingTexts);
        Assert.True(AutoAimSystem.Instance!.CanUse);
        Assert.True(game.Find<AutoAimView>()._autoAimUses._imgs3[0].IsActive);
        Assert.True(game.Sling.Controls._joystick.IsVisible);
        Assert.Equal(0, UI_HeatBar.Instance!.Heat);

        // The player may ask again at once, about another turret or from elsewhere.
        game.Press(Key.R).Step();
        Assert.Equal(State.SelectingTarget, AutoAimSystem.Instance.State);
    }

    [Fact]
    public void Calling_it_off_while_it_asks_for_a_target_or_while_it_searches_costs_no_use_no_heat_and_no_wait()
    {
        using var arena = new Arena(arena => arena.AddTarget());
        var game = arena.Game;
        var system = AutoAimSystem.Instance!;

        game.Press(Key.R).Step().Press(Key.R).Step();
        Assert.Equal(State.Disabled, system.State);
        Assert.True(game.Shows("Auto-aim canceled"), string.Join(" | ", game.Texts));

        // A search that has begun is called off by the same key, the frame after the turret was picked.
        game.Press(Key.R).Step().ClickAt(Camera.Main!.WorldToScreen(arena.Turret.Position));
        Assert.Equal(State.Calculating, system.State);
        game.Press(Key.R).Step();
        Assert.Equal(State.Disabled, system.State);
        Assert.Equal(0, UI_HeatBar.Instance!.Heat);
        Assert.True(system.CanUse);

        game.Run(1).Press(Key.R).Step();
        Assert.Equal(State.SelectingTarget, system.State);
    }

    /// <summary>Presses the key, clicks the turret, and tells how long the answer took.</summary>
    static float Ask(TestGame game, TurretController turret)
    {
        game.Sling.Settle();
        game.Press(Key.R).Step();
        Assert.Equal(State.SelectingTarget, AutoAimSystem.Instance!.State);
        game.ClickAt(Camera.Main!.WorldToScreen(turret.Position));
        Assert.Equal(State.Calculating, AutoAimSystem.Instance.State);

        var asked = Time.Now;
        game.Step().RunUntil(() => AutoAimSystem.Instance.State != State.Calculating, seconds: 10);
        return Time.Now - asked;
    }
}
