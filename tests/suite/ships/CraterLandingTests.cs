/*
 * Puts the training ship into awkward contact with the ground and checks that it still counts as
 * grounded and still rights itself.
 */
namespace Zorvane.Tests;

public sealed class CraterLandingTests : IDisposable
{
    readonly TestGame _game = TestGame.Open("Training");
    readonly BaseShip _ship;

    public CraterLandingTests() => _ship = _game.Hud.Settle().Ship;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_ship_that_rests_against_ground_that_is_not_under_its_feet_can_still_act()
    {
        var ground = PhysicsWorld.Main.Raycast(_ship.Transform.Position, -_ship.Transform.Up, 2, Layers.Planet)!.Value;
        _ship.Transform.Position = ground.Point + ground.Normal * Ships.Radius;
        // Half a turn points the feet away from the ground that the ship touches.
        _ship.Transform.Rotation += 180;

        _game.Step();

        Assert.True(_ship.IsGrounded);
    }

    [Fact]
    public void A_ship_on_the_planets_old_circle_rights_itself_as_fast_as_any()
    {
        var planet = Scenes.FindAll<PlanetComponent>().MinBy(planet => Vector2.Distance(planet.Center, _ship.Transform.Position))!;
        var up = _ship.Transform.Up;
        // The planet's circle now reaches about to the ship's centre, as if the ship stood in a
        // crater.
        planet.radius += Ships.Radius;
        _ship.Transform.Rotation += 30;

        _game.Run(1.5f);

        // The 30 degrees of tilt must be gone within the 1.5 seconds.
        Assert.True(_ship.Transform.Up.AngleTo(up) < 0.5f);
    }
}
