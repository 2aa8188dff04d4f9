/*
 * Checks the parts of a multiplayer match that need no second client: the end panel, the
 * ammunition store and the ammunition box. Events go in through static methods of
 * UI_MultiplayerMatchEnd and OnlineAmmoInventory, so a TestGame holding the matching objects has
 * to be started first. Panel adds the players in the order given and makes the first the owner,
 * the one whose screen it is. Hits and kills name the victim first and the one who caused them
 * second.
 */
using System.Text.Json;

namespace Zorvane.Tests;

public sealed class RoomMatchTests
{
    [Fact]
    public void The_end_panel_comments_each_hit_by_its_size_and_names_the_first_of_equals()
    {
        using var game = Panel("Ada", "Bob", "Cy");
        (int Damage, MultiplayerPhraseType Type)[] hits =
            [(16, MultiplayerPhraseType.shoot_high), (15, MultiplayerPhraseType.shoot_medium), (5, MultiplayerPhraseType.shoot_medium),
             (4, MultiplayerPhraseType.shoot_low)];
        // The edges of the bands: 16 is high, 15 and 5 are medium, 4 is low. A type has several
        // phrases, so the test asks whether the text is among them, with the attacker as the first
        // name.
        foreach (var (damage, type) in hits)
        {
            UI_MultiplayerMatchEnd.PlayerHitted("Bob", "Ada", damage);
            Assert.Contains(Status(game), Phrases(type, "Ada", "Bob"));
        }

        // Ada's four hits make 16 + 15 + 5 + 4 = 40. Bob now draws level and Ada is still named,
        // being first; Zed has no line on the panel and must not disturb it.
        UI_MultiplayerMatchEnd.PlayerHitted("Ada", "Bob", 40);
        UI_MultiplayerMatchEnd.PlayerHitted("Cy", "Zed", 30);
        var panel = game.Find<UI_MultiplayerMatchEnd>();
        Assert.Equal(("Caused more damage: - Ada [40]", "Total  damage you inflicted: 40"), (panel._matchDamage.Text, panel._playerDamage.Text));
    }

    [Fact]
    public void A_fallen_owner_is_told_so_and_the_end_names_the_first_survivor_or_nobody()
    {
        using var game = Panel("Ada", "Bob", "Cy");
        UI_MultiplayerMatchEnd.PlayerKilled("Ada", "Bob", 100);
        Assert.Contains(Result(game), Phrases(MultiplayerPhraseType.loose, "Ada"));
        Assert.True(game.Shows("More kills: - Bob [1]"), "The detail panel opens for a fallen owner.");

        UI_MultiplayerMatchEnd.MatchEnd();
        // Bob and Cy both live, and Bob was added first.
        Assert.Contains(Result(game), Phrases(MultiplayerPhraseType.victory, "Bob"));

        // From here the static calls reach this second panel, where the two kill each other and
        // nobody is left to name.
        using var everybody = Panel("Ada", "Bob");
        UI_MultiplayerMatchEnd.PlayerKilled("Bob", "Ada", 100);
        UI_MultiplayerMatchEnd.PlayerKilled("Ada", "Bob", 100);
        UI_MultiplayerMatchEnd.MatchEnd();
        Assert.Equal("You all suck!", Result(everybody));
    }

    [Fact]
    public void Every_member_of_a_full_room_has_a_line_on_the_end_panel()
    {
        var members = Enumerable.Range(1, Lobby.MaxPlayers).Select(number => $"Pilot{number}").ToArray();
        using var game = Panel(members);

        UI_MultiplayerMatchEnd.PlayerKilled(members[^1], members[0], 20);
        Assert.True(game.Step().Shows($"{members[^1]} is Alive"));
        Assert.Equal("More kills: - Pilot1 [1]", game.Find<UI_MultiplayerMatchEnd>()._matchKill.Text);
    }

    [Fact]
    public void Ammunition_is_counted_until_the_last_unit_is_used()
    {
        using var game = TestGame.With(() => [new SceneObject("Ammo").With(new OnlineAmmoInventory())]);
        var skill = CampaignShots.HolyBomb.Data.Value;
        OnlineAmmoInventory.AddOnlineAmmo(skill);
        Assert.Equal(1, OnlineAmmoInventory.AmmoQuantity(skill));

        OnlineAmmoInventory.UseOnlineAmmo(skill);
        // One use too many: the quantity stays at 0, and the entry is gone instead of being kept
        // with nothing in it.
        OnlineAmmoInventory.UseOnlineAmmo(skill);
        Assert.Equal((false, 0, 0), (OnlineAmmoInventory.HasAmmo(skill), OnlineAmmoInventory.AmmoQuantity(skill), OnlineAmmoInventory.OnlineAmmo.Count));
    }

    [Fact]
    public void A_box_that_another_ship_touches_is_hidden_here_without_giving_ammunition()
    {
        var (drop, box) = (new RandomOnlineDrop(), new NetworkColectableBox());
        using var game = TestGame.With(() =>
            [new SceneObject("Level").With(new OnlineAmmoInventory(), drop), new SceneObject("Box").With(new CircleCollider { IsTrigger = true }, box)]);
        // The drop has something to give and listens to the box, so ammunition would turn up if
        // OnCollected were raised for a stranger.
        drop._ammo = [CampaignShots.HolyBomb.Data.Value];
        box.OnCollected.AddListener(drop.BoxCollected);
        var visitor = SceneObject.Create("Visitor").Add(new CircleCollider());
        visitor.Object.Tag = Tags.Player;

        box.OnTriggerEntered(visitor);
        box.OnTriggerEntered(visitor);
        Assert.Equal((true, false, false), (box.IsCollected, box.IsMine, box.Object.IsActive));
        Assert.Empty(OnlineAmmoInventory.OnlineAmmo);
    }

    /// <summary>
    /// Needs at least one name, because players[0] becomes the owner.
    /// </summary>
    static TestGame Panel(params string[] players)
    {
        var game = TestGame.With(() => [MatchEndPanel.Build(new MultiplayerMatchRuntimeResources())]).Step();
        foreach (var player in players) UI_MultiplayerMatchEnd.AddPlayerToCanvas(player);
        UI_MultiplayerMatchEnd.SetPlayerOwner(players[0]);
        return game;
    }

    static string Status(TestGame game) => game.Find<UI_MultiplayerMatchEnd>()._status.Text;

    static string Result(TestGame game) => game.Find<UI_MultiplayerMatchEnd>()._result.Text;

    /// <summary>
    /// The phrases are JSON: groups with a number for the type and a list of templates. Single
    /// throws if a type is missing or stands twice, and Format throws if a template asks for more
    /// names than were passed.
    /// </summary>
    static IEnumerable<string> Phrases(MultiplayerPhraseType type, params object[] names) =>
        JsonDocument.Parse(MatchEndPanel.Phrases.Value).RootElement.GetProperty("phrases").EnumerateArray()
            .Single(phrase => phrase.GetProperty("type").GetInt32() == (int)type).GetProperty("phrases").EnumerateArray()
            .Select(template => string.Format(template.GetString()!, names));
}
