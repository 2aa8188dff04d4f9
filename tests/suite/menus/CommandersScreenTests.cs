/*
 * Drives the commanders tab and compares what it shows with the selection held in ZVApplication.
 * Clicking a tile only highlights it; the Select button stores commander and skin together.
 * SelectShown reads the active state of that button's parent, and Badges reads the mark on each
 * tile of a list.
 */
namespace Zorvane.Tests;

public sealed class CommandersScreenTests
{
    const string Prophet = ZVApplication.DefaultCommander;
    const string Oen = "comm_oen";

    /// <summary>
    /// An unknown commander loses both values. A known one with another commander's skin is kept
    /// and gets its own first skin, and a matching pair stays as it is.
    /// </summary>
    [Theory]
    [InlineData("comm_gone", "comm_gone_ship_skin01", Prophet, ZVApplication.DefaultShipSkin)]
    [InlineData(Oen, "comm_prophet_ship_skin02", Oen, "comm_oen_ship_skin01")]
    [InlineData(Oen, "comm_oen_ship_skin02", Oen, "comm_oen_ship_skin02")]
    public void A_stored_selection_that_the_game_lacks_falls_back_to_the_defaults(
        string commander, string skin, string shownCommander, string shownSkin)
    {
        using var game = TestGame.Empty();
        (ZVApplication.SelectedCommander, ZVApplication.SelectedShipSkin) = (commander, skin);
        // The menu is loaded after the selection is stored, so it meets the bad values as it
        // starts.
        Menu.Load();
        game.Step(3).Click("CommandersTab");

        Assert.Equal((shownCommander, shownSkin), (ZVApplication.SelectedCommander, ZVApplication.SelectedShipSkin));
        Assert.False(SelectShown(game));
        Assert.True(game.Element("Selected").IsActiveInHierarchy);
    }

    [Fact]
    public void Another_commander_is_only_highlighted_until_it_is_confirmed()
    {
        using var game = Menu.Open().Click("CommandersTab");

        game.Click(Tile("Commander", 1)).Step();
        Assert.True(game.Shows("Anvil"));
        Assert.True(SelectShown(game));
        Assert.Equal(Prophet, ZVApplication.SelectedCommander);

        // Back on the stored commander there is nothing to confirm, so the button goes away.
        game.Click(Tile("Commander", 0)).Step();
        Assert.False(SelectShown(game));

        game.Click(Tile("Commander", 1)).Click(Tile("Ship", 1)).Click("Select").Step();

        Assert.Equal((Oen, "comm_oen_ship_skin02"), (ZVApplication.SelectedCommander, ZVApplication.SelectedShipSkin));
        Assert.Contains(game.Log.Lines, line => line.Contains("Commander=comm_oen Skin=comm_oen_ship_skin02"));
        Assert.False(SelectShown(game));
        // The mark sits on the second of two ships and, below, on the second of five commanders.
        Assert.Equal([false, true], Badges(game, "Ships"));
        Assert.Equal([false, true, false, false, false], Badges(game, "List"));
        Assert.Same(game.Element("Figure/Portrait").Require<Image>().Sprite, game.Element("TopBar/Portrait").Require<Image>().Sprite);
    }

    [Fact]
    public void Bars_light_by_status_and_one_skill_at_a_time_shows_its_picture()
    {
        using var game = Menu.Open().Click("CommandersTab");
        var statuses = game.Find("Statuses").GetAllInChildren<StatusElement>().Select(status => status.LitBars);
        Assert.Equal([3, 3, 5, 2], statuses);

        var skills = game.Find("Skills");
        var (first, last) = (skills.Children[0], skills.Children[2]);
        game.Click(first.FindChild("Expand")!).Step();
        game.Click(last.FindChild("Expand")!).Step();

        // Only one Media is left, after the last skill, so opening that one closed the first.
        // Destroyed children are left out because they may still be listed.
        Assert.Equal(["Skill", "Skill", "Skill", "Media"], skills.Children.Where(child => !child.IsDestroyed).Select(child => child.Name));
    }

    static bool SelectShown(TestGame game) => game.Find<CommandersView>()._selectButton.Object.Parent!.IsActive;

    /// <summary>
    /// The index counts only buttons with this name, and ElementAt throws if there are too few.
    /// </summary>
    static SceneObject Tile(string name, int index) =>
        Scenes.FindAll<Button>().Select(button => button.Object).Where(tile => tile.Name == name).ElementAt(index);

    static List<bool> Badges(TestGame game, string list) =>
        [.. game.Find(list).Children.Select(tile => tile.FindChild("Inner")!.FindChild("Selected")!.IsActive)];
}
