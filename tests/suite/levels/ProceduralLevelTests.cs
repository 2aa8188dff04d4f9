/*
 * Checks that the salvage run's planets have mass and gravity and are switched on and off around
 * the player, and that a planet's ring never places two enemies on one spot.
 */
namespace Zorvane.Tests;

public sealed class ProceduralLevelTests
{
    [Fact]
    public void The_salvage_run_grows_planets_that_pull_and_keeps_the_player_and_the_planets_around_it_active()
    {
        using var game = TestGame.Open("9 - Resources");
        game.Sling.Settle();
        var level = ProceduralLevelManager.Instance;
        var planets = level.Planets;
        var pulling = Universes.DefaultUniverse.UniverseGravitySystem.GravityInteractors;
        Assert.All(planets, planet => Assert.True(planet.planetComponent.mass > 0));
        Assert.All(planets, planet => Assert.Contains(pulling, attractor => attractor.Object == planet.planetComponent.Object));
        Assert.True(game.Sling.Ship.IsAlive);

        // After visits to 1, 2 and 3 the player is at 3, so its neighbours 2 and 4 stay active
        // while 0 and 1 are switched off.
        for (var next = 1; next <= 3; next++) level.PlanetVisited(planets[next]);
        Assert.Equal([false, false, true, true, true], planets.Take(5).Select(planet => planet.Object.IsActive));

        // Going back moves the window the other way too: 1 is switched on again and 4 off.
        level.PlanetVisited(planets[2]);
        Assert.Equal([false, true, true, true, false], planets.Take(5).Select(planet => planet.Object.IsActive));
    }

    [Fact]
    public void A_ring_hands_out_each_slot_once_and_more_enemies_than_slots_stop_at_the_full_ring()
    {
        using var game = TestGame.Empty();
        var planet = Scenes.Active.Add(new SceneObject("planet")).Add<ProceduralPlanet>();
        planet.StartPlanet(new PlanetVisual(Planets.Create(PlanetName.MoonA2, Vector2.Zero, 1), 1, Planets.MassOf(1)), 1, "id");
        var turret = new Combat(Mood.Violet, Difficulty.Easy).TurretTemplate(TurretKind.Light).Object;

        // Asks for 50 enemies, more than the ring has room for, so fewer must appear, each at a
        // position of its own.
        planet.CreateEnemies(new EnemiesConfig([turret], 50, 50, 2));
        var enemies = Scenes.FindAll<TurretController>(includeInactive: true);
        Assert.InRange(enemies.Count, 1, 49);
        Assert.Equal(enemies.Count, enemies.Select(enemy => enemy.Transform.Position).Distinct().Count());
    }
}
