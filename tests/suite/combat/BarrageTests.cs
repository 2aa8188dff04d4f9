/*
 * Opens the last level, waits until the barrage has destroyed one turret, and then measures the
 * ground and the health of its neighbour.
 */
namespace Zorvane.Tests;

/// <summary>The allies' barrage that opens the last level.</summary>
public sealed class BarrageTests
{
    [Fact]
    public void A_wreck_of_the_barrage_pits_the_ground_around_it_and_spares_the_turret_beside_it()
    {
        using var game = TestGame.Open("8 - Level5");
        new LevelDriver(game).Begin();
        var (doorstep, lasting) = (game.Find("Doorstep 2").Require<TurretController>(), game.Find("Lasting Turret").Require<TurretController>());
        var ground = game.Find("OenAonPlanet").Require<DestructibleSprite>();
        var health = lasting.CurrentHealth;

        game.RunUntil(() => !doorstep.IsAlive);
        // The ground is still whole at the moment of death, so the later loss comes after it.
        Assert.Equal(1, ground.AlphaRatio);

        game.Run(1.5f);
        // Some ground must be gone, but at most a twentieth.
        Assert.InRange(ground.AlphaRatio, 0.95f, 0.9999f);
        Assert.Equal(health, lasting.CurrentHealth);
    }
}
