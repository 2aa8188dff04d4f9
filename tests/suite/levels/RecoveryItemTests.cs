/*
 * Checks that a spawner's item is taken by the player's ship but not by a drone, cools the ship,
 * and is replaced after a pause.
 */
namespace Zorvane.Tests;

public sealed class RecoveryItemTests
{
    [Fact]
    public void A_spawner_starts_with_an_item_that_only_a_players_ship_takes_and_brings_the_next_after_its_pause()
    {
        using var game = TestGame.Open("Training");
        var ship = game.Hud.Settle().Ship;
        var drone = game.Find<EnemyShip>();
        foreach (var enemy in Scenes.FindAll<EnemyShip>()) enemy.Enabled = false;
        ship.IncreaseHeat(ship.maxHeat, HeatGiver.Self);

        var (atShip, atDrone) = (Place(ship), Place(drone));
        Assert.Single(atShip.InstantiatedItems);

        game.Run(2);
        Assert.Empty(atShip.InstantiatedItems);
        Assert.Single(atDrone.InstantiatedItems);
        // Two seconds at 40 heat each, on top of the ship's own regeneration; the tolerance allows
        // for the moment of pick-up.
        Assert.Equal(ship.maxHeat - 2 * (40 + ship.SpaceShipData.HeatRegen), ship.currentHeat, tolerance: 5);

        // Moved out of the ship's reach, the next item stays to be counted. It is due between 9.8
        // and 10.3 seconds after placing.
        atShip.Transform.Position = new Vector2(0, 100);
        Assert.Empty(game.Run(7.8f).Read(() => atShip.InstantiatedItems));
        Assert.Single(game.Run(0.5f).Read(() => atShip.InstantiatedItems));

        static ConsumableIngameItemSpawner Place(BaseShip at)
        {
            var spawner = new ConsumableIngameItemSpawner();
            Scenes.Active.Add(Items.Spawner(spawner, at.Transform.Position, Items.Heat("Coolant", new HeatRecoveryItem())));
            spawner.canStart = true;
            return spawner;
        }
    }
}
