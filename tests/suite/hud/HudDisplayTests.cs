/*
 * Opens the battle scene and checks what the HUD displays: bars, name plates, the menu, the
 * challenge list and the layout. The tests change a ship, press keys or click named elements, let
 * some frames pass, and then read animator flags, texts or positions. The static import lets them
 * set options such as Language by bare name, which some do in the prepare step of HudScene.Open.
 */
using static Zorvane.Game.PersistentOptions;

namespace Zorvane.Tests;

public sealed class HudDisplayTests
{
    [Fact]
    public void The_own_bars_show_the_previewed_heat_and_warn_of_overheating_and_low_health()
    {
        using var game = HudScene.Open();
        var (ship, panel) = (game.Hud.Ship, game.Hud.View._localPlayerHud);
        var (health, heat) = (game.Element("Bars/Health").Require<Animator>(), game.Element("Bars/Heat").Require<Animator>());

        // One press selects the shot and loads its projectile without firing it, which is what the
        // heat preview needs.
        game.Press(Key.Digit2);
        var cost = ship.Shooter!.Projectile!.ProjectedHeat;
        Assert.Equal(cost / ship.maxHeat, panel.HeatBar!._myMaterial.GetFloat("_FillTrail"), 0.001f);
        Assert.False(heat.GetBool("overheat") || health.GetBool("lowhp"));

        // Leaves room for one less than the shot costs, so the warning shows before the bar is
        // full.
        ship.IncreaseHeat(ship.maxHeat - cost + 1, HeatGiver.Self);
        // Leaves 87.6 health, which the label shows as 87: it cuts the fraction off.
        ship.DecreaseHealth(ship.maxHealth - 87.6f, default);
        Assert.True(heat.GetBool("overheat") && health.GetBool("lowhp"));
        Assert.True(game.Shows($"87/{ship.maxHealth}"));
    }

    [Fact]
    public void An_opponents_bars_follow_it_show_its_name_literally_and_go_with_it_even_after_being_hidden()
    {
        using var game = HudScene.Open();
        var (target, plate) = (game.Target(), game.Find<ShipStatusBarComponent>());
        // The angle brackets must appear as text and not be taken for markup; the label also turns
        // the name into capitals.
        plate.SetplayerName("<<Ada>>");
        target.DecreaseHealth(target.maxHealth / 4, default);

        Assert.Equal("<<ADA>>", plate._playerNameLabel.PlainText);
        Assert.Equal(0.75f, plate._healthBar.CurrentNormalized);
        Assert.Equal(0.75f, game.Find<HudRemotePlayerComponent>().remoteRemoteHealthBar.CurrentNormalized);
        Assert.InRange(Vector2.Distance(plate.Transform.Position, target.Transform.Position + plate._visualOffset), 0, 0.05f);

        // Hiding and showing the plate must not break its tie to the ship, so the plate still has
        // to vanish when the ship dies.
        plate.Object.SetActive(false);
        plate.Object.SetActive(true);
        target.DecreaseHealth(target.maxHealth, default);
        game.Run(1);
        Assert.False(plate.Exists());
        Assert.Null(Scenes.Find<HudRemotePlayerComponent>());
    }

    [Fact]
    public void The_menu_switches_the_sound_and_leaves_only_on_a_yes_even_after_death()
    {
        // The music starts muted, so one click brings it to 1.5, while the same click on the
        // effects takes them to 0.
        using var game = HudScene.Open(prepare: () => MusicVolume = 0);
        var (music, effects) = (Mixer.Current.GetVolumeControl("vca:/Music"), Mixer.Current.GetVolumeControl("vca:/SFX"));
        game.Hud.Ship.DecreaseHealth(float.MaxValue, default);
        // Input after death must neither throw nor block the menu that is opened next.
        game.Run(1).Press(Key.Digit2).Press(Key.Digit2).Press(Key.Digit5).Click("RecenterButton");

        game.Click("MenuButton").Run(0.3f).Click("Music").Click("SoundEffects");
        Assert.Equal((1.5f, 0f), (music.Volume, effects.Volume));

        // "No" and "Resume" must lead back to a HUD whose menu opens again; only then does "Yes"
        // leave.
        game.Click("Leave").Run(0.3f).Click("No").Run(0.3f).Click("Resume");
        game.Click("MenuButton").Run(0.3f).Click("Leave").Run(0.3f).Click("Yes").RunUntilScene("Pre Game");
    }

    [Fact]
    public void A_challenge_completed_at_once_stays_completed()
    {
        using var game = HudScene.Open();
        var row = game.Hud.View.AddChallengeToList("hud_force", "(0/1)");
        // Completed before a single frame has passed since the row was added; the steps that
        // follow must not undo it.
        row.CompleteChallenge("hud_force", "(1/1)");

        Assert.True(game.Step(2).Shows("Force (1/1)"));
        Assert.Equal(row._completeColor, row._checkImage.Color);
    }

    [Theory]
    [InlineData(1024, 768, HandType.opt_handmode_right, "pt-br")]
    [InlineData(1024, 768, HandType.opt_handmode_left, "en-us")]
    [InlineData(2560, 1080, HandType.opt_handmode_left, "pt-br")]
    public void Every_part_fits_the_screen_and_none_covers_another(int width, int height, HandType hand, string language)
    {
        using var game = HudScene.Open(prepare: () => (HandMode, Language) = (hand, language));
        // Resized after the scene has opened, so the layout has to follow a change of size.
        game.Display.Size = new(width, height);
        game.Hud.View.AddChallengeToList("hud_controls_pan", "(0/5)");
        // Fills the opponents' list, so that the check covers it at a greater length.
        for (var i = 0; i < 6; i++) game.Hud.View.AddOtherPlayersHud(game.Target());
        game.Step(2).Hud.Aim(degrees: 200, force: 100);

        string[] names =
            ["Dial", "Readouts", "ForceBar", "Console", "MinimapButton", "MenuButton", "Checklist", "Opponents", "Hint"];
        // Corners 0 and 2 lie diagonally opposite. Shrinking the rectangles by 3 lets parts touch
        // or overlap slightly at their edges.
        var parts = names.Select(name => game.Element(name).RectTransform.GetWorldCorners())
            .Select(corners => Rect.FromCorners(corners[0], corners[2]).Expanded(-3)).ToList();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.All(parts, part => Assert.True(screen.Contains(part.Min) && screen.Contains(part.Max)));
        // A part overlaps itself, so exactly one match means that it covers no other.
        Assert.All(parts, part => Assert.Single(parts, part.Overlaps));
        // The dial lies left of the force bar for the left hand and right of it for the right.
        Assert.Equal(hand == HandType.opt_handmode_left, game.CenterOf("Dial").X < game.CenterOf("ForceBar").X);
        Assert.Equal(200, game.Hud.View.GetJoystick().Angle, 0.01f);
        Assert.Empty(game.Click("MenuButton").Run(0.3f).OverflowingTexts);
    }
}
