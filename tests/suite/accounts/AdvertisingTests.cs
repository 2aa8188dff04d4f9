/*
 * Checks the reward for watching an advert, once played through a lost run in the resource scene
 * and once on the draw alone. Both tests judge by the amounts that the material assets hold after
 * a reward. The second therefore clears the stored settings before each case, so that one case's
 * gift can't be taken for the next one's.
 */
namespace Zorvane.Tests;

public sealed class AdvertisingTests
{
    [Fact]
    public void A_lost_salvage_run_offers_a_clip_that_gives_a_material_when_watched_to_the_end_and_nothing_when_skipped()
    {
        using var game = TestGame.Open("9 - Resources");
        var sling = new SlingDriver(game).Settle();
        Assert.False(game.Shows(Localization.Localize("advert_offer")));

        game.Do(() => ((IDamageReceiver)sling.Ship).ApplyDamage(100_000, null)).RunUntil(() => game.Shows(Localization.Localize("advert_offer")));
        game.Click("Advert/Watch").Run(3).Click("Skip").Step(2);
        Assert.Equal(0, Held());

        // The offer outlives a skipped clip. The second of running comes first because a wait for
        // "not showing" could otherwise end before the clip has begun.
        game.Click("Advert/Watch").Run(1).RunUntil(() => !Advertising.IsShowing, seconds: 10);
        Assert.True(Held() > 0);
        Assert.Single(game.Element("Loser/Notices").Children);
        Assert.False(game.Shows(Localization.Localize("advert_skip")));
    }

    [Fact]
    public void The_draw_gives_the_first_entry_that_it_reaches_and_that_has_an_item()
    {
        using var game = TestGame.Empty();
        // An entry's upper bound belongs to it: with weights 30, 30 and 40, a draw of 30 still
        // gives alloy and 30.5 gives crystal. A draw of 75 passes a table that sums to 50 and
        // gives nothing. A draw of 20 lands on an entry without an item and moves on to the next.
        var (alloy, crystal, plasma) = (Drop("Alloy"), Drop("Crystal"), Drop("Plasma"));
        (float Draw, LevelResourceDropConfig[] Table, IngredientData? Given)[] cases =
        [
            (30, [new(30, alloy), new(30, crystal), new(40, plasma)], alloy._ingredient),
            (30.5f, [new(30, alloy), new(30, crystal), new(40, plasma)], crystal._ingredient),
            (100, [new(30, alloy), new(30, crystal), new(40, plasma)], plasma._ingredient),
            (75, [new(25, alloy), new(25, crystal)], null),
            (20, [new(30, null!), new(30, crystal)], crystal._ingredient),
        ];

        foreach (var (draw, table, given) in cases)
        {
            StoredSettings.DeleteAll();
            var reward = SceneObject.Create("Reward").Add(new RandomAmmoAdReward { configs = table });
            reward.Reward(draw);
            // Finds the first entry in table order with something held; an entry without an item
            // compares as null and is passed over.
            Assert.Equal(given, table.Select(config => config._item?._ingredient).FirstOrDefault(item => item?.Amount > 0));
        }
    }

    static DropItemData Drop(string name) => Assets.Load<DropItemData>($"Drops/{name}")!;

    static long Held() => Assets.LoadFolder<IngredientData>(IngredientData.Folder).Sum(item => item.Amount)
        + Assets.LoadFolder<RecipeData>(RecipeData.Folder).Sum(item => item.Amount);
}
