/*
 * Plays the workshop from the lobby: gathering materials, crafting a trail, equipping it and
 * finding it on the ship, along with the developer console and the way screens and ship move. The
 * helper Lobby opens a game on a given folder and loads the lobby, and a second game on the same
 * folder acts as a restart. Ingredient and Recipe look up assets by id, so tests can set and read
 * amounts without going through the screens.
 */
namespace Zorvane.Tests;

public sealed class WorkshopTests
{
    [Fact]
    public void A_crafted_trail_is_listed_equipped_and_still_worn_after_a_restart()
    {
        using var folder = new TempFolder();
        // The block disposes the first game before the second opens the same folder.
        using (var game = Lobby(folder))
        {
            var (alloy, plasma, ember) = (Ingredient("alloyIngredient"), Ingredient("plasmaIngredient"), Recipe("emberRecipe"));
            // One plan, four alloys and two plasmas are exactly what the trail costs, so all three
            // stand at zero after crafting.
            ember.Amount = 1;
            (alloy.Amount, plasma.Amount) = (4, 2);
            game.Click("Workshop").Run(1).Click("Tabs/Equipment").Step();
            // Both tabs are compared together, so two marks lit at once would fail as well as
            // none.
            Assert.Equal((true, false), (Chosen(game, "Equipment"), Chosen(game, "Crafting")));
            game.Click("Tabs/Crafting").Step();
            Assert.Equal((false, true), (Chosen(game, "Equipment"), Chosen(game, "Crafting")));

            // Crafted while the equipment panel is hidden, it is there when the panel comes back.
            game.Click("Recipes/Recipe").Click("CraftingPanel/Needs/Create").Step();
            Assert.Equal((0, 0, 0), (ember.Amount, alloy.Amount, plasma.Amount));
            Assert.False(game.Element("Recipes/Recipe").Require<Button>().Interactable);
            Assert.True(game.Shows("Star alloy - 0/4"));

            game.Click("Tabs/Equipment").Step();
            Assert.True(game.Shows("Ember trail[1]"));
            var pieces = game.Element("Pieces").Children;
            // The piece in use cannot be clicked. The basic trail comes first and is worn at the
            // start, and choosing the crafted one swaps which of the two is enabled.
            Assert.False(pieces[0].Require<Button>().Interactable);
            game.Click(pieces[1]).Step();
            Assert.Equal((true, false), (pieces[0].Require<Button>().Interactable, pieces[1].Require<Button>().Interactable));
            Assert.Equal("emberTrail", EquipmentData.CurrentTrail()!.Id);
            // Writes the settings out before the game closes, so that the second one can read the
            // chosen trail.
            StoredSettings.Save();
        }

        using var again = Lobby(folder);
        Assert.Equal("emberTrail", EquipmentData.CurrentTrail()!.Id);
        // Single also proves that the ship wears one trail, with no earlier one left beside it.
        var shown = again.Find<TrailEquipmentManager>()._particlePivot.Object.Children.Single();
        Assert.Same(EquipmentData.CurrentTrail()!.Template.Require<ParticleSystem>().Sprite, shown.Require<ParticleSystem>().Sprite);
    }

    [Fact]
    public void Materials_salvaged_in_a_run_make_a_trail_that_the_lobby_ship_then_shows()
    {
        using var folder = new TempFolder();
        using var game = Lobby(folder).Click("Play").Run(1).Click("Salvage").RunUntilScene("9 - Resources");
        // The counts match the price of the trail. Drops are given one by one inside the running
        // game, as a run would hand them out.
        foreach (var (drop, count) in (ReadOnlySpan<(string, int)>)[("Alloy", 4), ("Plasma", 2), ($"{RecipeData.Folder}/ember", 1)])
        {
            for (var i = 0; i < count; i++) game.Do(() => ResourceGiver.GiveDrop(Assets.Load<DropItemData>($"Drops/{drop}")!, 1));
        }

        game.Click("PauseButton").Click("LeaveLevel").RunUntilScene("1 - Lobby").Step(2);
        game.Click("Workshop").Run(1).Click("Recipes/Recipe").Click("CraftingPanel/Needs/Create").Step();
        game.Click("Tabs/Equipment").Step().Click(game.Element("Pieces").Children[1]).Step().Click("Workshop/Back").Run(1);

        var ember = Assets.LoadFolder<EquipmentData>(EquipmentData.TrailFolder).Single(trail => trail.Id == "emberTrail");
        var shown = game.Find<TrailEquipmentManager>()._particlePivot.Object.Children.Single();
        Assert.Same(ember.Template.Require<ParticleSystem>().Sprite, shown.Require<ParticleSystem>().Sprite);
    }

    /// <summary>
    /// Covers two ways to a wrong trail: equipping a ship colour through the screen, which must
    /// change nothing, and a stored id that is no trail, which must fall back to the default.
    /// </summary>
    [Fact]
    public void Only_a_trail_can_be_equipped_and_an_unknown_one_gives_the_basic_trail()
    {
        using var folder = new TempFolder();
        using var game = Lobby(folder).Click("Workshop").Run(1).Click("Tabs/Equipment");
        var colour = new EquipmentData { _id = "redHull", _type = EquipmentType.ShipColor };

        game.Find<UI_Equipment>().EquipItem(colour);
        Assert.Equal(EquipmentData.DefaultTrailId, EquipmentData.CurrentTrail()!.Id);

        // Writes the setting directly, past the screen that has just refused the same item.
        StoredSettings.SetString("EquipedTrail", "redHull");
        Assert.Equal(EquipmentData.DefaultTrailId, EquipmentData.CurrentTrail()!.Id);
    }

    /// <summary>
    /// The key opens the console in a debug build only. In the other case the test ends once it has
    /// seen that the console stays shut.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_developer_console_gives_materials_and_plans_and_clears_everything_in_debug_builds_alone(bool debug)
    {
        using var folder = new TempFolder();
        using var game = Lobby(folder, debug).Press(Key.Backquote).Step();
        Assert.Equal(debug, game.Shows("Add All Ingredient"));
        if (!debug) return;

        game.Click("Actions/Action").Step();
        Assert.Equal(50, Ingredient("crystalIngredient").Amount);
        Assert.Contains(game.Log.Lines, line => line.Contains("50 of all ingredients added", StringComparison.Ordinal));

        game.Click(game.Element("Actions").Children[1]).Step();
        Assert.Equal(1, Recipe("voidRecipe").Amount);

        game.Click(game.Element("Actions").Children[3]).Step();
        // Lobby set the seen key before the scene loaded, so its absence shows that clearing
        // reaches the settings as well as the materials.
        Assert.Equal((0, false), (Ingredient("crystalIngredient").Amount, StoredSettings.Has(FirstGameIntro.SeenKey)));
    }

    [Fact]
    public void The_lobby_ship_makes_way_for_the_account_forms_and_comes_back_after()
    {
        using var folder = new TempFolder();
        using var game = Lobby(folder);
        var ship = game.Find<ShipMenuMovement>().Transform;
        // Kept before the panel opens, as the reference for both distances: over 20 while the
        // forms are shown, at most 0.1 after they close.
        var home = game.Read(() => ship.LocalPosition);

        game.Click("OpenAccount").Run(2);
        Assert.True(game.Read(() => Vector2.Distance(ship.LocalPosition, home)) > 20);

        game.Click("AccountPanel/Back").Run(2);
        Assert.InRange(game.Read(() => Vector2.Distance(ship.LocalPosition, home)), 0, 0.1f);
    }

    [Fact]
    public void The_workshop_stays_out_of_sight_behind_the_lobby_when_the_window_grows_taller()
    {
        using var folder = new TempFolder();
        using var game = Lobby(folder);
        game.Click("Workshop").Run(1).Click("Workshop/Back").Run(1);

        // The new size is 4:3. The hidden workshop must move with it, or its top edge would show
        // at the bottom of the lobby.
        game.Display.Size = new(1024, 768);
        var screen = game.Find<UI_Research>().Object.RectTransform;
        game.Run(0.1f);

        // Hidden means moved down by at least its own height: a screen 900 high must stand at -900
        // or lower.
        Assert.True(game.Read(() => screen.AnchoredPosition.Y <= -screen.Size.Y), $"{screen.AnchoredPosition} of {screen.Size}");
    }

    /// <summary>
    /// Single throws if a tab has no mark or two, so a renamed mark is not read as an unselected
    /// tab.
    /// </summary>
    static bool Chosen(TestGame game, string tab) => game.Element($"Tabs/{tab}").Children.Single(mark => mark.Name == "Chosen").IsActive;

    /// <summary>
    /// The order matters: the settings belong to the opened game, and the intro has to be marked as
    /// seen before the lobby loads. The two steps let the scene start.
    /// </summary>
    static TestGame Lobby(TempFolder folder, bool debug = true)
    {
        var game = TestGame.Empty(options => options with { DataFolder = folder.Path, IsDebugBuild = debug });
        StoredSettings.SetInt(FirstGameIntro.SeenKey, 1);
        Scenes.Load("1 - Lobby");
        return game.Step(2);
    }

    static IngredientData Ingredient(string id) => Assets.LoadFolder<IngredientData>(IngredientData.Folder).Single(item => item.Id == id);

    static RecipeData Recipe(string id) => Assets.LoadFolder<RecipeData>(RecipeData.Folder).Single(item => item.Id == id);
}
