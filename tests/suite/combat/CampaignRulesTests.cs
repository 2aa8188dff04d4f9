/*
 * These tests play small levels frame by frame and then read back stars, HUD texts, hull points or
 * positions. Where a level is built by hand, a function given to TestGame.With makes the combat,
 * planets, player and a DelayEndOfLevel objective, and the test keeps a reference to that
 * objective so that it decides when the level is won. The order matters there: LevelDriver.Begin
 * first, then the play, then Complete on the objective, and End before the stars are read. Duel
 * packs the same setup, with a turret added, for two of the tests, while others use an Arena or a
 * scene loaded by name.
 */
using AI;

namespace Zorvane.Tests;

/// <summary>Stars, drops, pick-ups, the boss's adds and the campaign HUD, each where it has gone wrong before.</summary>
public sealed class CampaignRulesTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Hops_made_with_the_slingshot_count_toward_a_star_that_asks_for_at_least_three(int hops, bool won)
    {
        // Assigned inside the function below, which has to have run before Complete is called on
        // it.
        DelayEndOfLevel delay = null!;
        using var game = TestGame.With(() =>
        {
            var combat = new Combat(Mood.Violet, Difficulty.Easy);
            var level = new CampaignLevel(Mission.Blockade, combat);
            var home = Planets.Create(PlanetName.oen_babalia, new(-8, -2), 3.6f);
            combat.Player(home, 60);
            delay = level.Objective("Delay", new DelayEndOfLevel());
            return level.Objects(home);
        });
        var level = new LevelDriver(game).Begin();
        var home = game.Find("oen_babalia");
        // The player starts at 60 degrees, so the targets go 100, 60, 100 and each hop leads
        // somewhere other than where the ship stands.
        for (var hop = 0; hop < hops; hop++) level.HopTo(MatchScene.Standing(home, hop % 2 == 0 ? 100 : 60));

        delay.Complete();
        Assert.True(level.End());
        // The first two stars are won in both cases, so only the third depends on the hops: two
        // give true, true, false and three give true, true, true.
        Assert.Equal([true, true, won], Enumerable.Range(0, 3).Select(star => PlayerScoreSystem.IsWon("Fixture", star)));
    }

    // The star counts the shots up to and with its number, and its words say so.
    [Fact]
    public void A_level_won_with_as_many_shots_as_the_star_allows_earns_that_star()
    {
        DelayEndOfLevel delay = null!;
        using var game = TestGame.With(() =>
        {
            var combat = new Combat(Mood.Teal, Difficulty.Easy);
            // A copy of the mission with its own challenges. The shot limit has index 1 in this
            // list but is read below as star 2, because one star comes before the listed ones.
            var mission = Mission.Rim with
            {
                Challenges = () => [new(), new() { type = ScoreObjectiveType.maxShot, _maxShotCount = 2 }],
            };
            var level = new CampaignLevel(mission, combat);
            var home = Planets.Create(PlanetName.oen_babalia, new(-8, -2), 3.6f);
            var near = Planets.Create(PlanetName.oen_danbar_moon, new(2, 1), 1.6f);
            combat.Player(home, 60);
            delay = level.Objective("Delay", new DelayEndOfLevel());
            return level.Objects(home, near);
        });
        var level = new LevelDriver(game).Begin();
        var near = game.Find("oen_danbar_moon");
        // Two shots against a limit of two is the boundary: a strict "fewer than" would pass with
        // one shot and fail here.
        level.Shoot(MatchScene.Standing(near, 150)).Shoot(MatchScene.Standing(near, 170));

        delay.Complete();
        Assert.True(level.End());
        Assert.True(PlayerScoreSystem.IsWon("Fixture", 2));
        Assert.True(game.Shows("Fire 2 shots or fewer"));
    }

    [Fact]
    public void Once_the_level_is_won_the_slingshot_and_the_action_key_fire_nothing()
    {
        using var duel = new Duel();
        var (sling, shots) = (duel.Level.Sling, 0);
        // Counts shots through the slingshot's own event; the listener goes on before the win so
        // that no shot is missed.
        sling.Controls.onShot.AddListener(() => shots++);
        // Loaded, cooled down and aimed, the slingshot has no other reason to stay silent, so only
        // the win can explain a count of zero.
        sling.Load(bomb: false).CoolDown().Aim(200, 40);

        duel.Delay.Complete();
        // The level takes note of the completed objective during a frame, so a step has to pass
        // before Won is read and the presses begin.
        duel.Game.Step();
        Assert.True(duel.Level.Won);
        for (var press = 0; press < 4; press++) duel.Game.Press(Key.Space).Run(0.3f);
        // Drag works in screen points, so the ring's world position is converted first. This tries
        // the pointer after the key has been tried.
        var ring = Camera.Main!.WorldToScreen(sling.Controls._joystick._rectTransform.Position);
        duel.Game.Drag(ring, ring + new Vector2(60, 20)).Press(Key.Space).Run(0.5f);

        Assert.Equal(0, shots);
        // The counter sees only shots that raise onShot; this also catches a player's projectile
        // that flies without the event.
        Assert.DoesNotContain(Scenes.FindAll<OfflineProjectile>(), shot => shot is { IsPlayerProjectile: true, IsRunning: true });
    }

    // Captions that shrank to fit ran into each other, and "BOMBA SAGRADA" read as one label with "MIRAR SALTO".
    [Theory]
    [InlineData("pt-br")]
    [InlineData("en-us")]
    public void The_captions_of_the_action_buttons_fit_at_full_size_apart_with_each_shell_and_mode(string language)
    {
        using var game = TestGame.Empty();
        // Set before the scene loads, so that its captions come up in this language.
        PersistentOptions.Language = language;
        Scenes.Load("6 - Level3");
        new LevelDriver(game.RunUntilScene("6 - Level3")).Begin();
        Label[] captions = [Caption("SkillButton"), Caption("ShiftButton"), Caption("AutoAimButton")];
        var seen = new HashSet<string>();

        // Each key flips one of two settings, so the presses pass through all four combinations: Q
        // alone, both, E alone, and back to the start.
        foreach (var key in (Key[])[Key.Q, Key.E, Key.Q, Key.E])
        {
            game.Press(key).Run(0.3f);
            seen.UnionWith(captions.Select(label => label.Text));
            // Each box is drawn in by 4 on its sides, so captions whose edges barely touch do not
            // count as overlapping.
            var boxes = captions.Select(label => Box(label).Expanded(-4)).ToList();
            Assert.All(captions, label => Assert.False(label.Shrinks || label.Overflows, label.PlainText));
            // A box overlaps itself, so exactly one match means that it meets no other caption.
            Assert.All(boxes, box => Assert.Single(boxes, box.Overlaps));
        }

        // Proves that the presses did change the captions: without this, a dead key would leave
        // the loop checking the same words four times. Other texts, such as the auto-aim caption,
        // may be among those seen.
        string[] keys = ["skill_campaign_shot_name", "skill_holy_bomb_name", "combat_to_hop", "combat_to_shot"];
        Assert.Superset(keys.Select(Localization.Localize).ToHashSet(), seen);

        // A button may hold several labels; the caption is the one with a TextLocalize. Single
        // throws if there is none or more than one.
        Label Caption(string button) => game.Element(button).Children.Select(part => part.Get<Label>()).OfType<Label>()
            .Single(label => label.Get<TextLocalize>() is not null);

        static Rect Box(Label label)
        {
            // Corners 0 and 2 lie diagonally opposite, which is enough to span the rectangle.
            var corners = label.RectTransform.GetWorldCorners();
            return Rect.FromCorners(corners[0], corners[2]);
        }
    }

    // Once the path was gone for a few seconds, without a word, after a blast dug the ground from under the ship; and a path
    // left standing vanished when its life span ran out.
    [Fact]
    public void The_path_of_a_standing_aim_is_shown_or_said_to_be_plotted_whatever_takes_it_away()
    {
        DelayEndOfLevel delay = null!;
        using var game = TestGame.With(() =>
        {
            var combat = new Combat(Mood.Ember, Difficulty.Easy);
            var level = new CampaignLevel(Mission.Mine, combat);
            var home = Planets.Create(PlanetName.oen_babalia, new(-8, -2), 3.6f);
            combat.Player(home, 60);
            // Not completed in this test, so the level stays open through the long wait at the
            // end.
            delay = level.Objective("Delay", new DelayEndOfLevel());
            return level.Objects(home);
        });
        var sling = new LevelDriver(game).Begin().Sling;
        var marker = sling.Controls._shotPreview.Object.Require<TrajectoryResultVisualization>()._target;
        var home = game.Find("oen_babalia");
        // The ship stands at 60 degrees and the shot is solved to come down at 63, close enough to
        // dig away the ground beneath it.
        sling.Load(bomb: false).CoolDown().Aim(AimSolver.ForShot(sling.Controls).EndingNear(MatchScene.Standing(home, 63)));
        // The path has to be on screen before the launch, or the checks that follow would start
        // from a gap.
        game.RunUntil(() => marker.IsActive);

        sling.Launch();
        // Waits until the ship has lost its footing or its turn to act. Without this the loop
        // below could find CanAct still true and end without checking a frame.
        game.RunUntil(() => !sling.Controls.CanAct, 2);
        // Checks each frame until the ship can act again, and gives up after 300 so that a ship
        // that keeps falling fails the test instead of hanging it.
        for (var frames = 0; !sling.Controls.CanAct; frames++)
        {
            Assert.True(frames < 300, "The ship never stands again.");
            Assert.True(marker.IsActive || game.Shows("Plotting the path"), $"Neither path nor word at {Time.Now}.");
            game.Step();
        }

        // At least 40 seconds of standing still. In each round the path or the words must appear
        // within half a second, so a short gap is allowed but a lasting one is not.
        for (var seconds = 0; seconds < 40; seconds++)
        {
            game.RunUntil(() => marker.IsActive || game.Shows("Plotting the path"), 0.5f);
            game.Run(1);
        }
    }

    [Fact]
    public void A_shot_still_in_flight_when_the_level_is_won_leaves_the_hull_as_it_was()
    {
        // A first play finds when a turret's shot strikes; the same play again is won while that shot is on its way.
        int struckAt;
        using (var first = new Duel())
        {
            var frame = 0;
            // Keeps the frame of the first hit only; later hits find frame already set and leave
            // it.
            first.Ship.onBeingHit += (_, _, _) => frame = frame == 0 ? Time.Frame : frame;
            first.Game.RunUntil(() => frame > 0, 60);
            struckAt = frame;
        }

        using var again = new Duel();
        // Both plays must count frames from the same start and run alike for this to hold. With a
        // first hit at frame 400, the win is set at 390 and noticed by 391, while the shot is
        // still some nine frames away.
        again.Game.RunUntil(() => Time.Frame == struckAt - 10, 60);
        again.Delay.Complete();
        again.Game.Step();
        Assert.True(again.Level.Won);
        // Read after the win, so that damage taken earlier does not matter.
        var hull = again.Ship.CurrentHealth;

        again.Game.Run(3);
        Assert.Equal(hull, again.Ship.CurrentHealth);
        Assert.True(again.Level.End());
    }

    /// <summary>A level held open until the test ends it, with a turret that shoots at the player meanwhile.</summary>
    sealed class Duel : IDisposable
    {
        public Duel()
        {
            // The function given to With fills this in while the game is built, before the
            // constructor stores it in Delay. The level has also begun by the time a test gets its
            // Duel, so the turret is already at work.
            DelayEndOfLevel delay = null!;
            Game = TestGame.With(() =>
            {
                var combat = new Combat(Mood.Violet, Difficulty.Hard);
                var level = new CampaignLevel(Mission.Blockade, combat);
                var home = Planets.Create(PlanetName.oen_babalia, new(-8, -2), 3.6f);
                var near = Planets.Create(PlanetName.oen_danbar_moon, new(2, 1), 1.6f);
                combat.Player(home, 60);
                combat.Turret("Turret", TurretKind.Light, near, 150);
                delay = level.Objective("Delay", new DelayEndOfLevel());
                return level.Objects(home, near);
            });
            (Delay, Level) = (delay, new LevelDriver(Game).Begin());
        }

        public TestGame Game { get; }

        public DelayEndOfLevel Delay { get; }

        public LevelDriver Level { get; }

        public ShipSystem Ship => Level.Sling.Ship;

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void Drops_that_nobody_can_take_are_skipped_and_only_the_player_restarts_a_pick_ups_timer()
    {
        using var game = TestGame.Empty();
        // There is no ship in the empty game to receive these; the test passes here if neither
        // call throws.
        ResourceGiver.GiveDrop(Drops.Coolant.Value, 1);
        ResourceGiver.GiveDrop(Drops.Repair.Value, 1);

        using var arena = new Arena();
        // Placed 30 units from the ship, out of its reach, so that the trigger calls made by hand
        // below are what drives the one-second timer.
        var pickUp = LevelProps.PickUp("Beacon", arena.Ship.Transform.Position + new Vector2(0, 30), "items/box", Theme.Amber, seconds: 1);
        var collectable = Scenes.Active.Add(pickUp.Object).Require<SimpleCollectable>();
        var (player, other) = (arena.Ship.Require<Collider>(), arena.Far.Require<Collider>());
        collectable.OnTriggerEntered(player);
        for (var frame = 0; frame < 30; frame++) collectable.OnTriggerStayed(player);
        // If this entry restarted the timer, the 30 calls before it would be lost and the 30 after
        // it would have to fill the second alone.
        collectable.OnTriggerEntered(other);
        for (var frame = 0; frame < 30 && !collectable.IsCollected; frame++) collectable.OnTriggerStayed(player);

        Assert.True(collectable.IsCollected);
    }

    [Fact]
    public void The_adds_count_down_once_and_a_fallen_add_no_longer_counts()
    {
        using var arena = new Arena(arena => arena.AddBoss());
        var adds = arena.Boss.Require<RaveradoAddsSystem>();
        // A limit of one lets a single add fill the quota.
        adds._maxTurretsCount = 1;
        adds.Spawn();
        arena.Game.Run(2);
        // A second call two seconds into the countdown must not start it afresh.
        adds.Spawn();
        arena.Game.Step();
        // With a delay of 10 the text must be 0:08 or 0:07, depending on how the running second is
        // rounded; a restarted countdown would show about 0:10.
        Assert.True(arena.Game.Shows($"0:{(int)adds._spawnDelay - 2:00}") || arena.Game.Shows($"0:{(int)adds._spawnDelay - 3:00}"));

        arena.Game.RunUntil(() => Roster<TurretController>.All.Count == 1, seconds: adds._spawnDelay + 2);
        var add = Roster<TurretController>.All[0];
        // The add stands upright on Far: its up direction points away from Far's centre, to within
        // one degree.
        Assert.Equal(0, add.Transform.Up.SignedAngleTo(add.Position - arena.Far.Transform.Position), tolerance: 1);
        // The one living add fills the limit, and the damage dealt next frees its place.
        Assert.False(adds.CanSpawnTurret);

        ((IDamageReceiver)add).ApplyDamage(10_000, null);
        Assert.True(adds.CanSpawnTurret);
    }

    [Fact]
    public void The_pause_panel_shows_at_once_and_the_slingshot_reads_its_angle_from_the_worlds_x_axis()
    {
        using var arena = new Arena();
        arena.Game.Click("PauseButton").Step(30);
        Assert.Equal(1, arena.Game.Find("Pause").Require<CanvasGroup>().Alpha, tolerance: 0.01f);
        arena.Game.Click("Resume").Step(30);

        // Straight up in the world must read 90 wherever on its planet the ship stands; an angle
        // taken from the ship's own tilt would differ.
        arena.Game.Sling.Mode(hop: false).Aim(90, 50);
        Assert.Equal("90", arena.Game.Sling.Controls._joystick._joystickView.textAngle.Text);
    }

    [Fact]
    public void The_slingshot_refuses_a_hop_as_a_match_does_by_its_path_and_in_its_words_and_lets_one_under_the_moon_go()
    {
        using var arena = new Arena();
        var (game, sling) = (arena.Game, arena.Game.Sling);
        var standing = arena.Ship.Transform.Position;
        // The direction from the planet's centre through the ship, so the hop goes straight up and
        // falls straight back.
        var up = (standing - arena.Home.Transform.Position).Angle();

        // Too weak to get away: no way into the ground is in the way, but the path ends where it began.
        sling.Mode(hop: true).Aim(up, 6);
        game.Run(1);
        Assert.True(game.Shows(RefusalNotice.Text(ActionRefusal.GroundInTheWay)), string.Join(" | ", game.Texts));
        game.Run(4).Click("ActionButton").Run(1);
        Assert.True(game.Shows(RefusalNotice.Text(ActionRefusal.GroundInTheWay)));
        // A refused hop costs nothing: no heat is added and the ship has not moved.
        Assert.Equal(0, UI_HeatBar.Instance!.Heat);
        Assert.Equal(standing, arena.Ship.Transform.Position);

        // Under the moon, a hop that its path lands on the moon goes, and a press in the air hears why it does nothing.
        var landing = sling.Aim(AimSolver.ForHop(arena.Ship).EndingNear(MatchScene.Standing(arena.Moon, 250))).Preview();
        Assert.True(Vector2.Distance(landing, arena.Moon.Transform.Position) < 3, $"The path ends at {landing}.");
        // Five frames put the ship in the air before the key is pressed; pressed on the ground, it
        // would meet a different answer.
        game.Click("ActionButton").Step(5).Press(Key.Space);
        Assert.True(game.Shows(RefusalNotice.Text(ActionRefusal.Airborne)), string.Join(" | ", game.Texts));
        game.RunUntil(() => sling.Controls.CanAct);
        // The same bound as for the predicted landing, now applied to where the ship really came
        // down.
        Assert.True(Vector2.Distance(arena.Ship.Transform.Position, arena.Moon.Transform.Position) < 3);
    }
}
