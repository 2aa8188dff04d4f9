namespace Zorvane.Tests;

/// <summary>
/// Hops aimed into what the ship nearly touches, a hair away rather than in contact: either the ship refuses the hop, says
/// why and spends nothing, or the hop takes it clear of where it stood. Heat paid for staying put is the fault.
/// </summary>
public sealed class NearHopTests
{
    const string CraftNotice = "Another craft is in the way: aim the hop away from it.";
    const string GroundNotice = "The ground is in the way: aim the hop away from it.";

    // The gap is what parts the ship from the drone or its ground; the turn is taken from the line into it. Beside the drone,
    // negative turns lift the aim off the moon; the training ship stands at 80° on its planet, so -20 from straight down is 240°.
    // The last three rows start clear of the ground, nearly along it and weakly, so the pull brings the ship straight back:
    // only the path can tell that such a hop goes nowhere.
    [Theory]
    [InlineData("Tutorial", 0.03f, -20, 20)]
    [InlineData("Tutorial", 0.03f, -40, 60)]
    [InlineData("Tutorial", 0.06f, -20, 20)]
    [InlineData("Tutorial", 0.1f, -20, 20)]
    [InlineData("Tutorial", 0.1f, -40, 60)]
    [InlineData("Training", 0, -20, 100)]
    [InlineData("Training", 0.05f, -20, 100)]
    [InlineData("Training", 0.1f, 0, 100)]
    [InlineData("Training", 0.03f, 92, 10)]
    [InlineData("Training", 0.05f, -88, 20)]
    [InlineData("Training", 0.1f, 96, 10)]
    public void A_hop_into_what_the_ship_nearly_touches_is_refused_for_nothing_or_gets_away(
        string scene, float gap, float turn, float force)
    {
        using var game = TestGame.Open(scene);
        var (ship, into, notice) = scene == "Tutorial" ? BesideTheSecondDrone(game, gap) : AboveTheHomePlanet(game, gap);
        var standing = ship.Transform.Position;
        var heat = 0f;
        ship.Events.onHeatGained += (amount, giver) => heat += giver == HeatGiver.Self ? amount : 0;

        game.Hud.Aim(into.Angle() + turn, force);
        Assert.Equal(standing, ship.Transform.Position);
        game.Hud.Select(ActionType.Move).Execute();
        game.Run(1);

        if (ship.Transform.Position == standing)
        {
            Assert.Equal(0, heat);
            Assert.False(game.Hud.Button(ActionType.Move).IsCoolingdown);
            Assert.True(game.Shows(notice), $"The refused hop says nothing: {string.Join(" | ", game.Texts)}");
        }
        else
        {
            var rest = game.Hud.Settle().Ship.Transform.Position;
            Assert.True(Vector2.Distance(rest, standing) > Ships.Radius, $"The hop cost {heat} heat and moved the ship {Vector2.Distance(rest, standing)}.");
        }
    }

    /// <summary>Hops against the tutorial's second drone, then moves the drone round its moon until the gap opens.</summary>
    static (BaseShip Ship, Vector2 Into, string Notice) BesideTheSecondDrone(TestGame game, float gap)
    {
        game.Run(1).Click("OK");
        var (ship, drone) = (game.Hud.Ship, TutorialMoves.RestBesideTheSecondDrone(game));
        var centre = Scenes.FindAll<PlanetComponent>().Single(planet => planet.planetName == PlanetName.oen_babalia_moon).Center;
        var from = drone.Transform.Position - centre;
        var away = -MathF.Sign(from.SignedAngleTo(ship.Transform.Position - centre));
        for (var step = 0; Vector2.Distance(drone.Transform.Position, ship.Transform.Position) < 2 * Ships.Radius + gap; step++)
            drone.Transform.Position = centre + from.Rotated(away * step * 0.01f);

        game.Step();
        Assert.InRange(Vector2.Distance(drone.Transform.Position, ship.Transform.Position) - 2 * Ships.Radius, gap, gap + 0.02f);
        return (ship, drone.Transform.Position - ship.Transform.Position, CraftNotice);
    }

    /// <summary>Lifts the training ship farther above its planet than the hair at which it starts, as a small bounce may leave it.</summary>
    static (BaseShip Ship, Vector2 Into, string Notice) AboveTheHomePlanet(TestGame game, float gap)
    {
        foreach (var enemy in Scenes.FindAll<EnemyShip>()) enemy.Enabled = false;
        var ship = game.Hud.Settle().Ship;
        ship.Transform.Position += ship.Transform.Up * gap;
        game.Step();
        return (ship, -ship.Transform.Up, GroundNotice);
    }
}
