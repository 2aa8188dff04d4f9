using System.Diagnostics;

namespace Zorvane.Bench;

/// <summary>
/// Times the two frames in which a hole is cut, handed to all nine copies, and built into the worlds that a match steps.
/// </summary>
static class PlanetHitCost
{
    const int Hits = 200;
    const int Planets = 9;

    // Small enough for the planet to survive them all, which also leaves the most ragged outline.
    const float HoleDiameter = 0.45f;

    public static void Measure(Report report)
    {
        var runs = Enumerable.Range(0, Planets).Select(Bombard).ToList();
        report.AtMost("first hit on a planet", Report.Percentile(runs.Select(times => times[0]), 0.5), 1, "ms");
        report.AtMost($"{Hits}th hit on a planet", Report.Percentile(runs.Select(times => times[^1]), 0.5), 2, "ms");
    }

    static double[] Bombard(int seed)
    {
        var random = new Random(seed);
        using var range = new FiringRange();
        var planet = FiringRange.Controller.Planets.MaxBy(planet => planet.Radius)!;
        var ofShips = Universes.GetTimeUniverseByCharacteristics(UniverseTime.SpeedUp(4));
        PhysicsWorld[] extraWorlds = [Universes.SimulationUniverses[0].Physics, ofShips.Physics];
        Settle();

        var times = new double[Hits];
        for (var i = 0; i < Hits; i++)
        {
            var above = planet.Center + Maths.Direction(360 * random.NextSingle()) * (planet.Radius + 1);
            var surface = PhysicsWorld.Main.Linecast(above, planet.Center, Layers.Planet)!.Value;

            var start = Stopwatch.GetTimestamp();
            FiringRange.Controller.PlanetStamper.Stamp(surface.Point, HoleDiameter);
            planet.PlanetHit(FiringRange.Template.ProjectileData, isFromPlayer: true);
            Settle();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;

        void Settle()
        {
            range.Game.Step(2);
            foreach (var world in extraWorlds) world.Step(Time.FixedStep);
        }
    }
}
