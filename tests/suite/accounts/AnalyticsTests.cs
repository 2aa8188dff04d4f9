/*
 * Checks what the game reports about matches, campaign levels and scenes by reading back the lines
 * that the analytics sinks have written. The tests raise the events or end the levels themselves,
 * or let a small combat or a scene change do it. The campaign tests also read the counters in the
 * stored settings, which outlast a single level. Expected lists are mostly compared whole and in
 * order, so a doubled report fails as surely as a missing one.
 */
using System.Text.Json;

namespace Zorvane.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_match_is_reported_once_however_often_the_reporter_was_enabled_with_its_whole_length()
    {
        var reporter = new InGameAnalyticsSubscriber();
        using var game = TestGame.With(() => [new SceneObject("Analytics").With(reporter)]);
        // Going off and on again must not leave two subscriptions behind, or each line below would
        // come twice.
        reporter.Object.SetActive(false);
        reporter.Object.SetActive(true);

        var (client, match) = (ZVApplication.eventGroups.Get<ClientEventGroup>(), ZVApplication.eventGroups.Get<GameEventGroup>());
        // 125 seconds are 2 minutes and 5 seconds, so an amount of 5 would betray a reporter that
        // reads only the seconds part. Of the two ranks that follow, place 1 must count as a win
        // and place 2 as a loss.
        match.onMatchEnded?.Invoke("royale", TimeSpan.FromSeconds(125));
        foreach (var place in (int[])[1, 2]) client.onMyRank?.Invoke(new PlayerResult(place, 0, null!, null, 0));

        Assert.Equal(
            [("gamemode:royale", 1f), ("match_duration_by_mode:royale", 125), ($"commander_win:{ZVApplication.SelectedCommander}", 1),
             ($"commander_loss:{ZVApplication.SelectedCommander}", 1)],
            AnalyticsSink.Design.Read().Select(line => (line.GetProperty("id").GetString(), line.GetProperty("amount").GetSingle())));
    }

    [Fact]
    public void Campaign_wins_raise_the_streak_and_its_best_and_a_loss_adds_to_the_play_time()
    {
        var level = new AnalyticsLevelEvent();
        using var game = TestGame.With(() => [new SceneObject("Level").With(level)]);

        foreach (var won in (bool[])[true, true, true]) level.LevelEnded(won);
        game.Run(2);
        level.LevelEnded(false);

        // Three wins bring both the streak and its best to 3, and both figures still stand after
        // the loss, which raises only the count of deaths.
        Assert.Equal((3, 3, 1), (StoredSettings.GetInt("WinsInARoll"), StoredSettings.GetInt("Analytics_win"), StoredSettings.GetInt("Analytics_death")));
        // The play time comes from the two seconds that ran before the loss, since the wins were
        // reported without a step between them.
        Assert.Equal(2, StoredSettings.GetFloat("TotalDemoPlayerTime"), 0.1f);

        var events = AnalyticsSink.Custom.Read().Select(line => line.GetProperty("name").GetString()).ToList();
        // Only the first three and the last two names are fixed: the first win opens the list and
        // the loss closes it.
        Assert.Equal(["wincount", "winwinsInARoll", "win"], events[..3]);
        Assert.Equal(["deathcount", "death"], events[^2..]);

        // The best streak is kept, not a lower figure.
        AnalyticsController.SendMax(AnalyticCounterType.win, 1, "winsInARoll");
        Assert.Equal(3, StoredSettings.GetInt("Analytics_win"));
    }

    [Fact]
    public void A_campaign_level_reports_its_end_once_through_the_combat_that_holds_it()
    {
        using var game = TestGame.With(() =>
        {
            // Only the player's side is set up, so the level counts as won within the second that
            // follows.
            var combat = new Combat();
            var home = Planets.Create(PlanetName.oen_babalia, Vector2.Zero, 3.6f);
            combat.Player(home, 60);
            return [home, .. combat.Objects(), new SceneObject("Referee").With(new CampaignEvents())];
        });
        game.Run(1);

        Assert.Equal((1, 1), (StoredSettings.GetInt("Analytics_win"), StoredSettings.GetInt("WinsInARoll")));
        Assert.Single(AnalyticsSink.Custom.Read(), line => line.GetProperty("name").GetString() == "win");
    }

    [Fact]
    public void Every_scene_is_reported_once_by_the_first_watcher_and_the_file_stays_small()
    {
        using var game = TestGame.Empty();
        StoredSettings.SetInt(FirstGameIntro.SeenKey, 1);
        foreach (var scene in (string[])["1 - Lobby", "A", "1 - Lobby"])
        {
            Scenes.Load(scene);
            game.Step(2);
        }

        // The lobby is loaded twice and appears twice: a report belongs to a load, not to a
        // scene's name.
        Assert.Equal(["1 - Lobby", "A", "1 - Lobby"], Levels());

        var sink = new AnalyticsSink("small.jsonl", maxBytes: 200);
        // Forty entries such as {"i":39} take over 300 characters, well above the limit of 200, so
        // the sink has to drop some. The last entry read must still be 39, which shows that the
        // newest survives.
        for (var i = 0; i < 40; i++) sink.Append(new { i });
        var kept = sink.Read().Select(line => line.GetProperty("i").GetInt32()).ToList();
        Assert.True(DataFiles.Read("small.jsonl")!.Length <= 200);
        Assert.Equal(39, kept[^1]);

        static List<string?> Levels() => [.. AnalyticsSink.Custom.Read()
            .Where(line => line.GetProperty("name").GetString() == "levelLoaded")
            .Select(line => line.GetProperty("parameters").GetProperty("Level").GetString())];
    }
}
