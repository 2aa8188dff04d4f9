/*
 * Opens the tutorial scene for each test, closes its greeting, and then either follows the hints
 * or skips ahead by completing the earlier steps from outside. Progress is read from the screen:
 * RunUntilHint runs the game until ShowsHint finds the wanted text in the visible box. Aiming goes
 * through the ship's trajectory preview, whose end point Preview returns. xUnit creates a new
 * instance for every test, so each has its own game, disposed of afterwards.
 */
using LocalSave;

namespace Zorvane.Tests;

/// <summary>The tutorial, played through the HUD as its hints say.</summary>
public sealed class TutorialTests : IDisposable
{
    readonly TestGame _game = TestGame.Open("Tutorial");

    /// <summary>
    /// The greeting is given a second to appear, since its OK button has to be there before it can
    /// be clicked.
    /// </summary>
    public TutorialTests() => _game.Run(1).Click("OK");

    TutorialView View => _game.Find<TutorialView>();

    BaseShip Ship => _game.Hud.Ship;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Following_the_hints_finishes_the_tutorial_and_it_is_not_offered_again()
    {
        Assert.True(_game.Shows("Collect the items (0/5)"));
        AimIntoTheRing();

        var ring = RunUntilHint("tutorial_text_03").Find("Force Ring").Transform.Position;
        // Previewing a path that ends in the ring is enough to complete this step; the hop itself
        // waits for the next hint.
        _game.Hud.Aim(AimSolver.ForHop(Ship).EndingNear(ring)).Preview(ActionType.Move);
        RunUntilHint("tutorial_text_04").Hud.Hop();
        Assert.InRange(Vector2.Distance(Ship.Transform.Position, ring), 0, 1.4f);
        Assert.Equal(1, _game.Hud.Button(ActionType.Move).Require<CanvasGroup>().Alpha);

        RunUntilHint("tutorial_text_05");
        CollectEverything();
        Assert.True(_game.Shows("Collect the items (5/5)"));

        RunUntilHint("tutorial_text_06");
        BlockShots();
        Assert.True(_game.Shows("Block shots with the shield (5/5)"));

        // Copied first, so the loop holds even if the step changes its own list as drones die.
        var drones = RunUntilHint("tutorial_text_07").Find<TutorialKillEnemiesComponent>()._ships.ToList();
        foreach (var drone in drones)
        {
            // A drone still alive after six shots fails the test, which keeps the loop from
            // running for ever.
            for (var shot = 0; !drone.IsDead; shot++)
            {
                Assert.True(shot < 6, $"{drone.Object.Name} survives six shots.");
                _game.Hud.ShootAt(drone);
            }
        }

        _game.RunUntil(() => _game.Shows(Localization.Localize("tutorial_text_12")), 10);
        Assert.True(_game.Shows("Tutorial complete"));
        // Read before the closing message is confirmed, so finishing the steps has to store the
        // flag, not the return to the menu.
        Assert.True(NonSensitive.LoadBool(NonSensitiveKeys.TUTORIAL_VALIDATED, false));
        Assert.False(Ship.IsDead);
        _game.Click("OK").RunUntilScene("Pre Game");
    }

    // The ring once sat at the moon's far edge: at 53°, 84 % came down on the edge and 85 % flew past.
    [Theory]
    [InlineData(53, 57)]
    [InlineData(53, 63)]
    [InlineData(53, 69)]
    [InlineData(35, 90)]
    public void The_force_step_is_done_over_a_wide_range_of_force(float degrees, float force)
    {
        var step = (TutorialExternalTriggerComponent)SkipTo(2);
        var landed = false;
        // The preview alone must set this off: the test never makes the hop.
        step._triggerComponent.onComplete += () => landed = true;

        var end = _game.Hud.Aim(degrees, force).Preview(ActionType.Move);

        var ring = _game.Find("Force Ring").Transform.Position;
        Assert.True(landed, $"The path ends {Vector2.Distance(end, ring):0.00} from the ring.");
    }

    [Fact]
    public void A_ring_reached_twice_completes_its_step_once_and_leaves_the_next_hint_up()
    {
        var aim = (TutorialExternalTriggerComponent)View._tutorialEvents[1];
        var reached = 0;
        aim._triggerComponent.onComplete += () => reached++;
        RunUntilHint("tutorial_text_02");

        var degrees = 90f;
        // Turns on by 5° until the ring is hit. The loop still subtracts 5 after the hit, so a hit
        // at 70° leaves 65, and adding 5 below repeats the same aim.
        for (; reached == 0; degrees -= 5) Preview(degrees);
        Preview(degrees + 5);
        Assert.Equal(2, reached);

        // Three more seconds give a second completion time to show: it would replace the hint or
        // add another line to the log.
        RunUntilHint("tutorial_text_03").Run(3);
        Assert.True(ShowsHint("tutorial_text_03"));
        Assert.Single(_game.Log.Lines, line => line == "Tutorial event Aim complete!");
        Assert.True(_game.Find("Force Ring").IsActive);
    }

    [Fact]
    public void While_aiming_is_taught_the_force_stays_at_half_and_no_hop_is_made()
    {
        RunUntilHint("tutorial_text_02");
        var ends = new List<Vector2>();
        // The same angle is previewed with a weak and a strong force. Both paths must end at
        // exactly the same point, which they would not if the dial's force counted.
        foreach (var force in (float[])[10, 95])
        {
            _game.Hud.SetForce(force);
            ends.Add(Preview(130));
        }

        var standing = Ship.Transform.Position;
        _game.Hud.Press(ActionType.Move);
        _game.Run(1);

        Assert.Equal(ends[0], ends[1]);
        Assert.True(Ship.IsGrounded);
        Assert.Equal(standing, Ship.Transform.Position);
    }

    [Fact]
    public void While_hopping_is_taught_even_the_shot_hops()
    {
        RunUntilHint("tutorial_text_02");
        // The stage is set by hand and the shot's button enabled, so that the shot can be chosen
        // while hopping is being taught.
        View.SetTutorialStage(TutorialInputStage.LearnMove);
        _game.Hud.Button(ActionType.MainShot).SetIsEnabled(true);
        var shots = 0;
        Ship.Events.onShoot += _ => shots++;

        _game.Hud.Select(ActionType.MainShot).Aim(120, 40).Execute();

        // Leaving the ground within a second proves the hop; the counter proves that no shot went
        // with it.
        _game.RunUntil(() => !Ship.IsGrounded, 1);
        Assert.Equal(0, shots);
    }

    [Fact]
    public void The_drones_fire_reaches_the_player_and_cannot_kill_it()
    {
        var shield = SkipTo(5);
        var shooter = _game.Find("Drone 1").Require<BaseShip>();
        var (shots, hits) = (0, 0);
        shooter.Events.onShoot += _ => shots++;
        Ship.Events.onTakeHit += () => hits++;

        _game.Run(60);

        // Between 30 and 90 shots in 60 seconds means one every two seconds at the slowest and
        // three in two seconds at the fastest.
        Assert.InRange(shots, 30, 90);
        // No shield is raised here, so each shot has to hit, and hits that were not blocked must
        // leave the step's counter at 0.
        Assert.Equal(shots, hits);
        Assert.False(Ship.IsDead);
        Assert.False(shield.IsComplete);
        Assert.True(_game.Shows("Block shots with the shield (0/5)"));
        Assert.Equal(2, _game.Find<HudView>()._remotePlayersHud.Children.Count);
        Assert.Contains(_game.Texts, text => text.Equals("Drone 1", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_full_force_hop_comes_down_on_a_planet_of_the_tutorial()
    {
        SkipTo(4);
        // Five hops, at -80, -40, 0, 40 and 80° from the ship's ground direction. That direction
        // is read again before each hop, because the ship has come down somewhere else.
        for (var turn = -80; turn <= 80; turn += 40)
        {
            var degrees = _game.Hud.Settle().Ship.GroundDirection.Angle() + turn;
            _game.Hud.Aim(degrees, 100).Execute();
            // The ship needs a moment to take off. Without it, IsGrounded could still be true from
            // before the hop and the wait would end at once.
            _game.Run(0.1f).RunUntil(() => Ship.IsGrounded, 15);
            Assert.InRange(Ship.Transform.Position.Length(), 0, 20);
        }
    }

    [Fact]
    public void A_ship_left_against_a_drone_is_told_why_a_hop_past_it_is_refused_and_hops_away_from_it()
    {
        var drone = RestBesideTheSecondDrone();
        var (standing, towards) = (Ship.Transform.Position, drone.Transform.Position - Ship.Transform.Position);
        // Two radii is the distance at which the hulls touch, so the ship must lie against the
        // drone, give or take 0.1.
        Assert.InRange(towards.Length(), 0, 2 * Ships.Radius + 0.1f);

        // Past the drone, and clear of the ground.
        _game.Hud.Aim((towards.Normalized() + Ship.Transform.Up).Angle(), 60).Select(ActionType.Move).Execute();
        _game.Run(1);
        Assert.Equal(standing, Ship.Transform.Position);
        Assert.True(_game.Shows("Another craft is in the way: aim the hop away from it."));

        _game.Hud.Aim((-towards).Angle(), 60).Hop();
        Assert.True(Vector2.Distance(Ship.Transform.Position, standing) > 1);
    }

    [Fact]
    public void A_weak_hop_that_would_run_back_into_the_ground_costs_no_heat_nor_cool_down_and_says_why()
    {
        RestBesideTheSecondDrone();
        var (standing, heat) = (Ship.Transform.Position, 0f);
        // Subscribed once the ship is at rest, so heat from the hops that brought it here is not
        // counted.
        Ship.Events.onHeatGained += (amount, _) => heat += amount;

        // A little below the level of the ground, which lies a hair under the ship: gravity brings it straight back down.
        _game.Hud.Aim(Ship.Transform.Up.Angle() - 92, 20).Select(ActionType.Move).Execute();
        _game.Run(1);

        Assert.Equal(standing, Ship.Transform.Position);
        Assert.Equal(0, heat);
        Assert.False(_game.Hud.Button(ActionType.Move).IsCoolingdown);
        Assert.True(_game.Shows("The ground is in the way: aim the hop away from it."));
    }

    // Leaving half-way is the player's choice to go: the menu does not ask "New to Zorvane?" again.
    [Fact]
    public void Leaving_through_the_menu_returns_to_the_main_menu_which_offers_the_tutorial_no_more()
    {
        RunUntilHint("tutorial_text_02");
        _game.Click("MenuButton").Click("Leave").Click("Yes").RunUntilScene("Pre Game").Run(1);

        Assert.False(_game.Shows("New to Zorvane?"));
        Assert.True(NonSensitive.LoadBool(NonSensitiveKeys.TUTORIAL_VALIDATED, false));
    }

    BaseTutorialComponent SkipTo(int index) => TutorialMoves.SkipTo(_game, index);

    BaseShip RestBesideTheSecondDrone() => TutorialMoves.RestBesideTheSecondDrone(_game);

    /// <summary>Turns the dial a little at a time, as a player would, until the path ends in the ring.</summary>
    void AimIntoTheRing()
    {
        var step = View._tutorialEvents[1];
        RunUntilHint("tutorial_text_02");
        // Starts at 90° and may go down to -265°, which is 72 previews and one full turn. Reaching
        // -270° means that no angle works.
        for (var degrees = 90; !step.IsComplete; degrees -= 5)
        {
            Assert.True(degrees > -270, "No aim reaches the ring.");
            Preview(degrees);
        }
    }

    /// <summary>Hops to the items in the order that the scene lays them out in.</summary>
    void CollectEverything()
    {
        // Copied because items disappear while the loop runs.
        var items = View.Collectables.ToList();
        Assert.Equal(5, items.Count);
        foreach (var item in items)
        {
            // A hop may miss the item, so up to three are allowed before the test gives up on it.
            for (var hops = 0; item.Exists(); hops++)
            {
                Assert.True(hops < 3, $"{item.Object.Name} takes too many hops.");
                _game.Hud.HopTo(item.Transform.Position);
            }
        }
    }

    void BlockShots()
    {
        var shield = _game.Hud.Button(ActionType.Shield);
        // Each round lasts a second and raises the shield if it has cooled down. The hint's
        // disappearance ends the loop, and 120 rounds are the limit.
        for (var elapsed = 0f; ShowsHint("tutorial_text_06"); elapsed += 1)
        {
            Assert.True(elapsed < 120, "Five shots were never blocked.");
            if (!shield.IsCoolingdown) _game.Hud.Press(ActionType.Shield);
            _game.Run(1);
        }
    }

    /// <summary>Turns the dial, and returns where the hop's preview ends.</summary>
    Vector2 Preview(float degrees)
    {
        var preview = Ship.Require<TrajectoryProjectionComponent>().onSimulationFinished;
        Vector2? end = null;
        // Listening starts before the dial is turned, so the end of the new path cannot be missed.
        // The listener is removed afterwards, or later previews would go on calling it.
        preview.AddListener(Note);
        _game.Hud.Settle().Turn(degrees);
        _game.RunUntil(() => end is not null, 20);
        preview.RemoveListener(Note);
        return end!.Value;

        void Note(Vector2 position, Vector2 velocity) => end = position;
    }

    TestGame RunUntilHint(string key) => _game.RunUntil(() => ShowsHint(key), 60, key);

    /// <summary>
    /// The text alone is not enough, since a hidden box may still hold an old hint. The box must
    /// also be active in the scene.
    /// </summary>
    bool ShowsHint(string key) =>
        _game.Find<TextboxView>() is var box && box._text.Object.IsActiveInHierarchy && box._text.Text == Localization.Localize(key);
}
