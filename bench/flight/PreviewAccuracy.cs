/*
 * Compares where a shot's preview ends with where the same shot, fired with the same force, really
 * strikes. Shots follow one another in the same range, so later ones meet ground that earlier ones
 * have changed. Once any planet is too worn, a new range takes over, until 1000 landings are
 * collected. One fixed seed drives every choice.
 */
namespace Zorvane.Bench;

/// <summary>Previews and then fires seeded shots, each of which craters the ground for the next.</summary>
static class PreviewAccuracy
{
    const int Shots = 1000;
    const int PreviewSteps = 25;
    const float ShortOfDestruction = 0.55f;

    public static void Measure(Report report)
    {
        var random = new Random(1);
        var landings = new List<(float Miss, bool InCrater)>();
        while (landings.Count < Shots)
        {
            using var range = new FiringRange();
            var planets = FiringRange.Controller.Planets;
            while (landings.Count < Shots && planets.All(CanTakeAHit))
            {
                // A shot whose preview finds no end gives null and is not counted, so more than
                // 1000 may be tried.
                if (Shoot(range, planets[random.Next(planets.Count)], random) is { } landing) landings.Add(landing);
            }
        }

        report.Note($"shots of {Shots} that ended in a crater", landings.Count(landing => landing.InCrater));
        report.AtMost("impact to preview, largest distance", landings.Max(landing => landing.Miss), 0.01, "units");
    }

    static bool CanTakeAHit(PlanetComponent planet) => planet.Require<DestructibleSprite>().AlphaRatio > ShortOfDestruction;

    static (float Miss, bool InCrater)? Shoot(FiringRange range, PlanetComponent from, Random random)
    {
        var up = Maths.Direction(360 * random.NextSingle());
        // Up to 110 degrees to either side of straight up, so some shots start as much as 20
        // degrees below the horizon.
        var aim = up.Rotated(220 * random.NextSingle() - 110);
        var force = aim * (10 + 90 * random.NextSingle()) * FiringRange.Template.ProjectileData.Force;
        var shot = range.Load(from.Center + up * (from.Radius + 1));

        Vector2? predicted = null, impact = null;
        // Both listeners are attached before the simulation starts, so that neither event can be
        // missed.
        shot.TrajectoryProjectionComponent.onSimulationFinished.AddListener((position, _) => predicted = position);
        shot.onCollision.AddListener(_ => impact = shot.Transform.Position);
        shot.Simulate(force);
        for (var i = 0; i < PreviewSteps && predicted is null; i++) range.Game.Step();

        if (predicted is not { } end)
        {
            shot.Object.Destroy();
            return null;
        }

        shot.FireProjectable(force);
        range.Game.RunUntil(() => impact is not null || shot.IsDestroyed);
        // An end closer to the centre than the planet's radius lies below the round surface, so in
        // a hole.
        var inCrater = FiringRange.Controller.Planets.Exists(planet => Vector2.Distance(planet.Center, end) < planet.Radius);
        // A shot that vanishes without an impact counts as infinitely far off, which alone makes
        // the largest distance miss its target.
        return (impact is { } hit ? Vector2.Distance(hit, end) : float.PositiveInfinity, inCrater);
    }
}
