using GameState = Zorvane.Game.NetworkMultiplayerController.GameState;

namespace Zorvane.Tests;

/// <summary>Each level played to its end through the comics, speeches, slingshot and buttons that a player uses.</summary>
public sealed class LevelTests : IDisposable
{
    readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_first_level_is_won_and_its_stars_survive_a_restart_and_next_opens_the_second()
    {
        using (var game = Open("4 - Level1"))
        {
            WinRim(game);
            Assert.True(game.Shows("Victory"));
            game.Click("Next").RunUntilScene("5 - Level2");
        }

        using var again = Open("1 - Lobby");
        Assert.True(PlayerScoreSystem.IsWon("4 - Level1", 0));
        Assert.Contains(again.Texts, text => text.StartsWith("1 /", StringComparison.Ordinal) || text.StartsWith("2 /", StringComparison.Ordinal)
            || text.StartsWith("3 /", StringComparison.Ordinal));
    }

    [Fact]
    public void The_lobby_launches_the_chosen_level_with_the_chosen_difficulty()
    {
        using var game = Open("1 - Lobby");
        game.Click("Continue").Run(1).Click("Play").Run(1).Click("Missions").Run(1);
        game.Click("Chosen").Run(1).Click("Hard").Run(1);
        game.Click("Next").Run(1).Click("Launch").RunUntilScene("5 - Level2");

        Assert.Equal(Difficulty.Hard, EnemyTuning.Chosen);
        Assert.Equal(Scenes.FindAll<TurretController>(includeInactive: true).Max(turret => turret.Require<HealthComponentBase>().MaxHealth),
            new EnemyTuning(Difficulty.Hard).Turret(TurretKind.Heavy, hops: true).Health);
    }

    [Fact]
    public void The_play_button_unfolds_its_choices_and_folds_them_away_out_of_reach()
    {
        using var game = Open("1 - Lobby");
        game.Click("Continue").Run(1);
        Assert.Throws<InvalidOperationException>(() => game.Click("Missions"));

        // The level select leaves the menu as it was.
        game.Click("Play").Run(1).Click("Missions").Run(1).Click("Back").Run(1);
        Assert.True(game.Element("Missions").Require<Button>().Interactable);

        game.Click("Play").Run(1);
        Assert.False(game.Element("Missions").Require<Button>().Interactable);
        Assert.Throws<InvalidOperationException>(() => game.Click("Salvage"));
    }

    [Fact]
    public void The_second_level_is_won_around_the_shielded_moon_and_then_against_its_warden()
    {
        using var game = Open("5 - Level2");
        var level = new LevelDriver(game).Begin();
        level.Kill([.. new[] { "Gun 1", "Gun 2", "Gun 3" }.Select(name => game.Find(name).Require<TurretController>())]);
        level.Kill(level.Await("Warden"));
        Assert.True(level.End());
    }

    [Fact]
    public void The_third_level_is_won_by_digging_the_golden_moon_apart_and_its_last_word_comes_before_the_victory()
    {
        using var game = Open("6 - Level3");
        var level = new LevelDriver(game).Begin();
        var (gold, mine) = (game.Find("MoonC5"), game.Find<DestroyPlanetObjective>());
        for (var shots = 0; mine.Status != ObjectiveState.Completed; shots++)
        {
            Assert.True(shots < 12, "The golden moon survives a dozen shells.");
            level.Listen().Sling.ShootAt(gold.Transform.Position, bomb: true);
            game.Run(1);
        }

        // Somebody who reads it slowly can still dismiss it, and only then do the victory and its stars come.
        game.Run(3);
        Assert.Null(level.Won);
        game.Click("SpeechButton");
        Assert.True(level.End());
        game.Run(2);
        Assert.True(game.Find<UI_Star>()._imgStar.Object.IsActiveInHierarchy);
    }

    [Fact]
    public void The_third_level_dug_apart_with_the_cannon_alone_ends_lost_with_the_heavy_shell_goal_failed()
    {
        using var game = TestGame.Open("6 - Level3", Keep);
        var level = new LevelDriver(game).Begin();
        var gold = game.Find("MoonC5").Require<PlanetComponent>();
        var left = gold.Object.GetInChildren<DestructibleSprite>()!;
        for (var shots = 0; left.AlphaRatio > gold.Object.GetInChildren<PlanetDestroyer>()!._lifeRatioToDestroy; shots++)
        {
            Assert.True(shots < 60, "The golden moon survives sixty cannon shots.");
            if (Roster<TurretController>.All.Find(turret => turret.IsAlive) is { } guard) level.Kill(guard);

            // Round its face and ever deeper, as a player digs.
            else level.Shoot(gold.Center + Maths.Direction(120 + 30 * (shots % 5)) * (gold.Radius * (1 - shots / 5 % 4 * 0.25f)));
        }

        Assert.False(level.End());
        Assert.True(level.Sling.Ship.IsAlive);
        Assert.Equal(ObjectiveState.Completed, game.Find<DestroyPlanetObjective>().Status);
        Assert.Equal(ObjectiveState.Failed, game.Find<FireAtPlanetObjective>().Status);
        Assert.False(PlayerScoreSystem.IsWon("6 - Level3", 0));
    }

    [Fact]
    public void A_hop_into_the_ground_beside_the_relay_is_refused_with_a_word_and_costs_no_heat_and_a_higher_one_gets_there()
    {
        using var game = Open("4 - Level1");
        var level = new LevelDriver(game).Begin();
        var relay = game.Find("MoonA2");
        level.HopTo(MatchScene.Standing(relay, 30));
        level.Sling.Mode(hop: true);
        game.RunUntil(() => UI_HeatBar.Instance!.Heat == 0);

        var (standing, up) = (level.Sling.Ship.Transform.Position, (level.Sling.Ship.Transform.Position - relay.Transform.Position).Angle());
        level.Sling.Aim(up + 110, 40);

        // The aim has said it already; the press says it again once that word has gone.
        game.Run(4);
        Assert.False(game.Shows("The ground is in the way: aim the hop away from it."));
        game.Click("ActionButton").Run(1);
        Assert.True(game.Shows("The ground is in the way: aim the hop away from it."));
        Assert.Equal(0, UI_HeatBar.Instance!.Heat);
        Assert.InRange(Vector2.Distance(standing, level.Sling.Ship.Transform.Position), 0, 0.05f);

        level.Sling.Aim(up + 40, 50).Hop();
        Assert.Equal(ObjectiveState.Completed, game.Find<CollectAllObjective>().Status);
    }

    [Fact]
    public void A_hop_aimed_along_the_moon_into_the_relay_ring_is_told_as_it_is_aimed_and_draws_no_landing_under_the_ship()
    {
        using var game = Open("4 - Level1");
        var level = new LevelDriver(game).Begin();
        var relay = game.Find("MoonA2");
        var landed = level.HopTo(MatchScene.Standing(relay, 125)).Sling.Ship.Transform.Position;
        Assert.Equal(ObjectiveState.Running, game.Find<CollectAllObjective>().Status);

        // Towards the ring beside the ship, a few degrees into the moon: the ship's grip would hold it where it is.
        var (up, marker) = ((landed - relay.Transform.Position).Angle(), level.Sling.Ship.Require<TrajectoryResultVisualization>()._target);
        level.Sling.Mode(hop: true).CoolDown().Aim(up - 100, 30);
        game.Run(1);
        Assert.True(game.Shows("The ground is in the way: aim the hop away from it."));
        Assert.False(marker.IsActive);

        // Trying again says it once, not twice.
        level.Sling.Aim(up - 101, 30);
        game.Run(1);
        Assert.Single(game.Texts, shown => shown.Contains("The ground is in the way", StringComparison.Ordinal));

        level.Sling.Aim(up - 80, 30).Hop();
        Assert.Equal(ObjectiveState.Completed, game.Find<CollectAllObjective>().Status);
    }

    [Fact]
    public void The_fourth_level_is_won_by_beating_the_ambush_holding_the_beacon_and_beating_the_hunters()
    {
        using var game = Open("7 - Level4");

        // A player who takes their time over the comic is not shot meanwhile.
        game.Run(15);
        var level = new LevelDriver(game).Begin();
        Assert.Equal(100, level.Sling.Ship.CurrentHealth);
        level.Kill([.. new[] { "West 1", "West 2", "East 1", "East 2" }.Select(name => game.Find(name).Require<TurretController>())]);
        level.HopTo(game.Find("Beacon").Transform.Position);
        game.Run(4);
        level.Kill(level.Await("Hunter 1"), level.Await("Hunter 2"));
        Assert.True(level.End());
    }

    [Theory]
    [InlineData("6 - Level3")]
    [InlineData("7 - Level4")]
    public void However_long_the_comic_is_read_the_turrets_hold_their_fire_for_the_first_seconds_of_play(string scene)
    {
        using var game = Open(scene);
        game.Run(25);
        var level = new LevelDriver(game).Begin();

        for (var start = Time.Now; Time.Now - start < 10; game.Step()) level.Listen();
        Assert.Equal(100, level.Sling.Ship.CurrentHealth);
    }

    [Fact]
    public void The_boss_falls_once_its_last_turret_and_its_adds_are_gone()
    {
        using var game = Open("8 - Level5");
        var level = new LevelDriver(game).Begin();
        var boss = game.Find<RaveradoController>();
        level.Kill(level.Await("Lasting Turret"));
        for (var shots = 0; boss.IsAlive; shots++)
        {
            Assert.True(shots < 40, "Raverado survives forty shots.");
            if (Roster<TurretController>.All.Find(turret => turret.IsAlive) is { } add) level.Kill(add);
            else level.Listen().Sling.ShootAt(boss, bomb: shots % 3 == 0);
        }

        Assert.True(level.End());
        Assert.True(game.Shows("Victory"));
    }

    [Fact]
    public void Standing_still_loses_and_try_again_and_leave_work_and_an_online_match_works_afterwards()
    {
        using var network = new TestNetwork();
        var player = network.Open("5 - Level2", Keep);
        var level = new LevelDriver(player).Begin();
        Assert.False(level.End(seconds: 400));
        Assert.False(PlayerScoreSystem.IsWon("5 - Level2", 0));

        player.Click("TryAgain").Step(2);
        Assert.Equal("5 - Level2", player.SceneName);
        new LevelDriver(player).Begin();
        player.Click("PauseButton").Click("LeaveLevel").RunUntilScene("1 - Lobby");

        player.Do(() => Scenes.Load("Online")).RunUntil(() => Relay.InRoom);
        var other = network.JoinMatch();
        player.SkipWaiting();
        foreach (var client in (TestGame[])[player, other]) client.RunUntilPlaying();
        player.Hud.Settle();
        Assert.Equal(2, player.Read(() => Scenes.FindAll<BaseShip>().Count));
        Assert.Equal(GameState.Game, other.Match.State);
    }

    static void WinRim(TestGame game)
    {
        var level = new LevelDriver(game).Begin();
        level.Shoot(game.Find("oen_danbar_moon").Transform.Position).Kill(game.Find("Sentry").Require<TurretController>());
        level.HopTo(game.Find("Relay").Transform.Position);
        level.Kill(level.Await("Turret A"), level.Await("Turret B"));
        Assert.True(level.End());
    }

    TestGame Open(string scene) => TestGame.Open(scene, Keep);

    ApplicationOptions Keep(ApplicationOptions options) => options with { DataFolder = _data.Path };
}
