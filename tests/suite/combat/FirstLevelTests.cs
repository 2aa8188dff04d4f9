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
        string[] rows = ["combat_card_drag", "combat_card_space", "combat_card_hop", "combat_card_shells", "combat_card_auto_aim"];
        Assert.All(rows, row => Assert.True(game.Shows(Localization.Localize(row)), row));
        Assert.Equal(1, card.Require<CanvasGroup>().Alpha, 0.01f);

        // It stays to be read a while after the first shot, and then goes.
        level.Shoot(game.Find("oen_danbar_moon").Transform.Position);
        Assert.True(card.IsActiveInHierarchy);
        game.RunUntil(() => !card.IsActiveInHierarchy, seconds: 20);
    }
}
