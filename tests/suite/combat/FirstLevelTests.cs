namespace Zorvane.Tests;

/// <summary>How the first level teaches the campaign's controls to a player who knows only the matches.</summary>
public sealed class FirstLevelTests
{
    [Theory]
    [InlineData(1024, 768, "pt-br")]
    [InlineData(1280, 720, "en-us")]
    [InlineData(2560, 1080, "pt-br")]
    public void As_play_begins_a_card_explains_the_slingshot_and_keys_beside_the_objectives_and_hints(int width, int height, string language)
    {
        using var game = TestGame.Empty();
        PersistentOptions.Language = language;
        game.Display.Size = new(width, height);
        Scenes.Load("4 - Level1");
        var level = new LevelDriver(game.RunUntilScene("4 - Level1")).Begin();
        game.Run(1.5f);

        string[] names = ["ControlsCard", "Mission Panel", "Hint", "combat_auto_aim_searching", "Buttons", "Ship", "PauseButton", "AutoAim/Slot"];
        var parts = names.Select(name => game.Element(name).RectTransform.GetWorldCorners())
            .Select(corners => Rect.FromCorners(corners[0], corners[2]).Expanded(-3)).ToList();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.All(parts, part => Assert.True(screen.Contains(part.Min) && screen.Contains(part.Max)));
        Assert.All(parts, part => Assert.Single(parts, part.Overlaps));
        Assert.Empty(game.OverflowingTexts);
        var card = game.Element("ControlsCard");
        Assert.Equal(4, card.Tree().Count(part => part.Name == "KeyCap"));
        string[] rows = ["combat_card_drag", "combat_card_space", "combat_card_hop", "combat_card_shells", "combat_card_auto_aim", "combat_card_look"];
        Assert.All(rows, row => Assert.True(game.Shows(Localization.Localize(row)), row));
        Assert.Equal(1, card.Require<CanvasGroup>().Alpha, 0.01f);

        // It stays to be read a while after the first shot, and then goes.
        level.Shoot(game.Find("oen_danbar_moon").Transform.Position);
        Assert.True(card.IsActiveInHierarchy);
        game.RunUntil(() => !card.IsActiveInHierarchy, seconds: 20);
    }

    [Fact]
    public void The_words_and_a_marker_lead_from_the_rusty_moon_to_the_sentry_that_wakes_there_and_on_to_the_relay_off_the_screen_too()
    {
        using var game = TestGame.Open("4 - Level1");
        var level = new LevelDriver(game).Begin();
        var (rusty, grey) = (game.Find("oen_danbar_moon"), game.Find("MoonA2"));
        var (sentry, relay) = (game.Find("Sentry").Require<TurretController>(), game.Find("Relay"));
        var test = game.Find("Test Shot").Require<FireAtPlanetObjective>();

        // What Pip calls the rusty moon is the one marked on the screen.
        var marker = game.Find<GoalMarker>();
        Assert.Same(rusty.Transform, marker._target);
        Assert.False(marker.IsAtEdge);
        Assert.True(game.Shows("Rusty moon"));

        // A shell on the grey moon, where the relay shines, wakes nobody and tests nothing.
        level.Shoot(grey.Transform.Position);
        game.Run(3);
        Assert.Equal(ObjectiveState.Running, test.Status);
        Assert.False(sentry.IsOnline);
        Assert.Null(Said());

        // One on the rusty moon ticks the test shot; Pip speaks, and the sentry wakes only once the word is read.
        level.Sling.ShootAt(rusty.Transform.Position);
        Assert.Equal(ObjectiveState.Completed, test.Status);
        Assert.Equal(Localization.Localize("level1_sentry"), Said());
        Assert.False(sentry.IsOnline);
        Assert.False(marker.Object.IsActiveInHierarchy);
        level.Listen();
        Assert.True(sentry.IsOnline);

        // The sentry's end brings the relay's line and the relay's marker.
        level.Sling.Kill(sentry);
        game.RunUntil(() => Said() is not null, seconds: 5);
        Assert.Equal(Localization.Localize("level1_hop"), Said());
        level.Listen();
        marker = game.Find<GoalMarker>();
        Assert.Same(relay.Transform, marker._target);
        Assert.True(game.Shows("Relay"));

        // Looked at from elsewhere, it waits at the edge of the screen and points the way.
        var sky = CampaignViewTests.SkyPoint(game);
        game.Scroll(4).Drag(sky, sky + new Vector2(0, 300)).Run(1);
        var seen = Camera.Main!.WorldToScreen(relay.Transform.Position);
        Assert.False(new Rect(Vector2.Zero, Screen.Size).Contains(seen), $"The relay is still on the screen at {seen}.");
        Assert.True(marker.IsAtEdge);
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(marker.OnScreen));
        Assert.True(Vector2.Dot(marker._arrow.Right, (seen - marker.OnScreen).Normalized()) > 0.99f);

        level.HopTo(marker._target!.Position);
        Assert.Equal(ObjectiveState.Completed, game.Find<CollectAllObjective>().Status);
        Assert.False(marker.Object.IsActiveInHierarchy);
    }

    static string? Said() =>
        Scenes.FindAll<UI_CharacterSpeech>().Find(speech => speech._speechPanel.IsActiveInHierarchy)?._speechText.Text;
}
