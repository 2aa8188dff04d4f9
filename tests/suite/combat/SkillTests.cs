using Tavrik.CoroutineExtensions.Internal;

namespace Zorvane.Tests;

/// <summary>Every skill of every commander, fired in training and in a match of three.</summary>
public sealed class SkillTests : IDisposable
{
    // Long enough for the longest effect to end and its object to go.
    const float EffectSeconds = 9;

    readonly TestNetwork _network = new();

    public void Dispose() => _network.Dispose();

    /// <summary>A commander and the skill of theirs to fire at a standing ship.</summary>
    public static TheoryData<string, ActionType> Skills => new()
    {
        { "prophet", ActionType.MainShot }, { "prophet", ActionType.SecondaryShot },
        { "oen", ActionType.MainShot }, { "oen", ActionType.SecondaryShot }, { "oen", ActionType.Special },
        { "riraver", ActionType.MainShot }, { "riraver", ActionType.SecondaryShot }, { "riraver", ActionType.Special },
        { "locus", ActionType.MainShot }, { "locus", ActionType.SecondaryShot },
        { "vodi", ActionType.MainShot }, { "vodi", ActionType.SecondaryShot }, { "vodi", ActionType.Special },
    };

    [Theory]
    [MemberData(nameof(Skills))]
    public void A_skill_hurts_the_same_on_every_client_and_leaves_nothing_behind(string commander, ActionType action)
    {
        var skin = Commanders.All.Single(design => design.Name == commander).Skins[0];

        using (var training = Launch(TestGame.Empty(), skin, "Training"))
        {
            training.Find<Coroutiner>().StopAllRoutines();
            var drone = training.Find("Drone 1").Require<BaseShip>();
            var existing = Roots(training);

            Use(training, drone, action);
            training.Run(EffectSeconds);

            Assert.True(drone.currentHealth < drone.maxHealth, "The drone was not hurt.");
            Assert.Empty(LeftOver(training, existing));
        }

        var clients = Match(commander);
        var (shooter, victim) = (clients[0], clients[1]);
        var target = shooter.ShipOf(victim);
        var before = clients.Select(Roots).ToArray();
        Use(shooter, target, action);
        shooter.Run(EffectSeconds);

        Assert.True(target.currentHealth < target.maxHealth, "The target was not hurt.");
        foreach (var player in clients)
        {
            var (health, regeneration) = (victim.ShipOf(player).currentHealth, player.Hud.Ship.SpaceShipData.HealthRegen);
            Assert.All(clients, client => Assert.Equal(health, client.ShipOf(player).currentHealth, tolerance: regeneration + 0.01f));
        }

        Assert.All(clients.Zip(before), pair => Assert.Empty(LeftOver(pair.First, pair.Second)));
    }

    [Theory]
    [InlineData("riraver", ActionType.SecondaryShot, "target")]
    [InlineData("riraver", ActionType.SecondaryShot, "owner")]
    [InlineData("locus", ActionType.SecondaryShot, "target")]
    [InlineData("oen", ActionType.SecondaryShot, "owner")]
    [InlineData("riraver", ActionType.Special, "owner")]
    public void Killing_the_owner_or_the_target_in_mid_effect_ends_it_cleanly_everywhere(
        string commander, ActionType action, string killed)
    {
        var clients = Match(commander);
        var (shooter, victim) = (clients[0], clients[1]);
        var before = clients.Select(Roots).ToArray();

        Use(shooter, shooter.ShipOf(victim), action);
        shooter.Run(1.5f);
        var dying = killed == "owner" ? shooter : victim;
        var (ship, copies) = (dying.Hud.Ship, clients.Select(client => client.ShipOf(dying)).ToArray());
        var name = ship.Object.Name;
        dying.Do(() => ship.ApplyDamage(10_000, default)).Run(EffectSeconds);

        Assert.All(copies, copy => Assert.True(copy.IsDead || !copy.Exists()));
        Assert.All(clients.Zip(before), pair => Assert.DoesNotContain(LeftOver(pair.First, pair.Second), root => !root.Contains(name)));
    }

    TestGame[] Match(string commander)
    {
        var skin = Commanders.All.Single(design => design.Name == commander).Skins[0];
        TestGame[] clients = [.. Enumerable.Range(0, 3).Select(_ => Launch(_network.With(() => []), skin, "Online"))];
        clients[0].RunUntil(() => clients.All(client => client.Read(() => Relay.InRoom))).SkipWaiting();
        foreach (var client in clients) client.RunUntilPlaying();
        return clients;
    }

    /// <summary>Fires a skill through the HUD at a ship.</summary>
    static void Use(TestGame game, BaseShip target, ActionType action) => game.Hud.ShootAt(target, action);

    // A few frames, until the ship is announced and its commander's special has laid out what it needs in the scene.
    static TestGame Launch(TestGame game, SkinDesign skin, string scene) => game.Do(() =>
    {
        ZVApplication.SelectedShipSkin = skin.Id;
        Scenes.Load(scene);
    }).Run(0.1f);

    static List<string> Roots(TestGame game) => game.Read(() =>
        Scenes.Open.SelectMany(scene => scene.Roots.Select(root => $"{scene.Name}: {root.Name}")).ToList());

    /// <summary>What has come since, and the feedback of effects wherever it hangs; a spent shot may stay in the buffer.</summary>
    static List<string> LeftOver(TestGame game, List<string> before)
    {
        var now = Roots(game).Where(root => !root.EndsWith(": [Buffer Objects]", StringComparison.Ordinal)).ToList();
        foreach (var root in before) now.Remove(root);
        return [.. now, .. game.Read(() => Scenes.AllObjects(true).Where(node => node.Name.EndsWith("Feedback")).Select(node => node.Name))];
    }
}
