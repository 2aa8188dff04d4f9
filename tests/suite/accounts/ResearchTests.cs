/*
 * Plays the lobby's workshop, where upgrades are bought with alloy and kept as multipliers in the
 * stored settings. Each level adds 0.05 to a multiplier that starts at 1, so 1.1 is level 2 and
 * 1.5 is level 10, the top. The screen takes its prices when the lobby loads, so a test that
 * changes a stored level calls Reload before it clicks.
 */
namespace Zorvane.Tests;

public sealed class ResearchTests
{
    const string Damage = "playerDamageMultiply";
    const string Distance = "playerDistanceMultiply";

    [Fact]
    public void Upgrades_are_paid_in_alloy_at_the_cost_of_the_last_load_and_the_status_clears()
    {
        using var game = Workshop();
        // One short of the first price, which is 50; the refused upgrade must take nothing.
        Alloy.Amount = 49;
        Assert.True(game.Click("Damage/Upgrade").Shows("Not enough materials"));
        Assert.Equal(49, Alloy.Amount);

        Alloy.Amount = 100;
        // Both upgrades cost 50, because the price doesn't move between loads. After the reload
        // below, 53 is too little for level 3, so the price has risen.
        game.Click("Damage/Upgrade").Click("Damage/Upgrade");
        Assert.True(game.Shows("Upgrade complete") && game.Shows("Damage: Level - 2 (+10%)"));
        Assert.Equal((0, 1.1f), (Alloy.Amount, StoredSettings.GetFloat(Damage)));
        Assert.False(game.Run(2.1f).Shows("Upgrade complete"));

        Alloy.Amount = 53;
        Reload(game).Click("Damage/Upgrade");
        Assert.True(game.Shows("Not enough materials"));
    }

    [Fact]
    public void A_risky_upgrade_either_reaches_the_top_or_loses_every_level()
    {
        using var game = Workshop();
        HashSet<string> outcomes = [];
        // The outcome is left to chance, so the test repeats until it has seen both, and gives up
        // after 40 attempts.
        for (var attempt = 0; attempt < 40 && outcomes.Count < 2; attempt++)
        {
            // 1.45 is level 9, one below the top. The 131 alloy are used up whether the upgrade
            // succeeds or fails.
            StoredSettings.SetFloat(Distance, 1.45f);
            Alloy.Amount = 131;
            Reload(game).Click("Force/Upgrade");
            Assert.Equal(0, Alloy.Amount);

            var top = game.Shows("Distance: Level - 10 MAX (+50%)");
            Assert.Equal(top, !game.Element("Force/Upgrade").Require<Button>().Interactable);
            Assert.True(top ? game.Shows("Upgrade complete") : game.Shows("Upgrade fail") && game.Shows("Distance: Level - 0 (+0%)"));
            // A failure costs more than the attempt: the multiplier falls from 1.45 to 1, which is
            // level 0.
            Assert.Equal(top ? 1.5f : 1, StoredSettings.GetFloat(Distance));
            outcomes.Add(top ? "top" : "lost");
        }

        Assert.Equal(2, outcomes.Count);
    }

    /// <summary>
    /// Setting the amount on this asset changes what the workshop finds in stock.
    /// </summary>
    static IngredientData Alloy => Assets.LoadFolder<IngredientData>(IngredientData.Folder).Single(item => item.Id == "alloyIngredient");

    static TestGame Workshop()
    {
        var game = TestGame.Empty();
        StoredSettings.SetInt(FirstGameIntro.SeenKey, 1);
        return Reload(game);
    }

    static TestGame Reload(TestGame game)
    {
        Scenes.Load("1 - Lobby");
        return game.Step(2).Click("Workshop").Run(1);
    }
}
