/*
 * Checks the names and progress figures that the profile tab lists for masteries and achievements,
 * once with the usual content and once with mastery data for a single commander. The second test
 * swaps the data asset before the menu is loaded.
 */
namespace Zorvane.Tests;

public sealed class ProfileScreenTests
{
    [Fact]
    public void Masteries_and_achievements_show_localized_names_and_their_figures()
    {
        using var game = Menu.Open();
        // Set after the menu has opened but before the tab is clicked, so the names must follow
        // the current language.
        Localization.currentLanguage = "pt-br";
        game.Click("ProfileTab").Step();

        Assert.True(game.Shows("Profeta"));
        Assert.Contains("70/100", game.Texts);
        Assert.True(game.Shows("Primeiro Abate"));
        Assert.Contains("0/1", game.Texts);
        // A name left untranslated would show its key, which contains `_name`.
        Assert.DoesNotContain(game.Texts, text => text.Contains("_name", StringComparison.Ordinal));
        Assert.All(game.Find("Achievements").GetAllInChildren<AchievementElement>(), achievement =>
            Assert.Equal(0, achievement._progressFill.FillAmount));
    }

    [Fact]
    public void A_commander_without_mastery_data_is_listed_at_level_0_after_an_error()
    {
        // The asset of the same name is filtered out before `Fewer` is added, so that one set of
        // data remains. The game starts empty because the errors must be expected before the menu
        // loads.
        using var game = TestGame.Empty(options => options with
        {
            Content = options.Content with { Assets = [.. options.Content.Assets.Where(asset => asset.Name != "UserMockData"), Fewer] },
        });
        game.Log.ExpectError("User Mastery for comm_oen not found");
        game.Log.ExpectError("User Mastery for comm_riraver not found");
        game.Log.ExpectError("User Mastery for comm_locus not found");
        game.Log.ExpectError("User Mastery for comm_vodi not found");
        Menu.Load();
        game.Step(3).Click("ProfileTab");

        var figures = game.Find("Masteries").GetAllInChildren<MasteringElement>().Select(entry => entry._mastery.Text);
        // The four commanders without data stay in the list with a progress of 0 after the one
        // that has it.
        Assert.Equal(["70/100", "0/100", "0/100", "0/100", "0/100"], figures);
    }

    static readonly Asset<UserMockData> Fewer = new("UserMockData", () => new()
    {
        Masteries = [new(ZVApplication.DefaultCommander, Level: 4, ExpProgress: 70)],
    });
}
