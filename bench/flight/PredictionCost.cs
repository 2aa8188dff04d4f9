/*
 * Runs the game's prediction and the bare library side by side on the same orbit and reports the
 * ratio of their median times. The level puts one planet at the origin and the others far out, so
 * that the shot can circle without landing. Both sides advance 25 steps per call, and the
 * prediction must not allocate at all.
 */
using System.Diagnostics;

namespace Zorvane.Bench;

/// <summary>
/// Times a shot's prediction that circles one of twelve planets, against the same flight in the bare physics library.
/// </summary>
static class PredictionCost
{
    const int Batches = 400;
    const int RealStepsPerBatch = 20;
    const float HomeRadius = 4;
    const float OrbitRadius = 6;

    public static void Measure(Report report)
    {
        using var game = TestGame.With(Level).Step();
        var start = new Vector2(OrbitRadius, 0);
        // Speed of a circular orbit under a pull of mass / r^1.5: v² / r equals that pull, so v² =
        // mass / √r, here with r = 6.
        var velocity = new Vector2(0, MathF.Sqrt(Planets.MassOf(HomeRadius) / MathF.Sqrt(OrbitRadius)));
        var bare = new BareFlight(FiringRange.Controller.Planets, start, velocity);

        var projection = FiringRange.Template.Instantiate(start).TrajectoryProjectionComponent;
        // Simulating without force brings the simulated copy into being; its orbital velocity is
        // then set by hand.
        projection.Simulate(Vector2.Zero);
        var copy = projection.SimObject!.Require<RigidBody>();
        copy.Velocity = velocity;
        var universe = Universes.SimulationUniverses[0];
        var trace = copy.Trace!;

        var (ours, theirs, allocated) = (new List<double>(), new List<double>(), 0L);
        // The first 400 batches only warm up the code and are dropped; the other 400 count. Both
        // sides run in every batch, so a slow spell of the machine weighs on both.
        for (var batch = 0; batch < 2 * Batches; batch++)
        {
            var ourTime = Time(Predict, out var bytes);
            var theirTime = Time(bare.Step25, out _);
            if (batch < Batches) continue;

            ours.Add(ourTime);
            theirs.Add(theirTime);
            allocated += bytes;
        }

        // A shot that has landed would make the steps cheaper and the comparison meaningless.
        if (copy.Velocity == Vector2.Zero || !bare.IsFlying) throw new InvalidOperationException("The orbit did not hold.");

        var (ourMedian, theirMedian) = (Report.Percentile(ours, 0.5), Report.Percentile(theirs, 0.5));
        report.Note("25 prediction steps among 12 planets", ourMedian, "µs");
        report.Note("the same in the bare library", theirMedian, "µs");
        report.AtMost("prediction against the bare library", ourMedian / theirMedian, 2, "x");
        report.AtMost("allocated in free flight", allocated, 0, "bytes");

        void Predict()
        {
            MultiversePhysicsUpdater.SpeedUp(universe);
            // Emptied after each call, so that the recorded path does not grow from batch to
            // batch.
            trace.Clear();
        }
    }

    static IEnumerable<SceneObject> Level() =>
    [
        Multiverse.Handler(out _),
        Planets.View(),
        .. Enum.GetValues<PlanetName>().Select((kind, i) => i == 0
            ? Planets.Create(kind, Vector2.Zero, HomeRadius)
            : Planets.Create(kind, Maths.Direction(i * 360f / 11) * 30, 3)),
    ];

    /// <summary>
    /// Returns microseconds per call, averaged over 20 calls, but the bytes of all 20 together,
    /// counted on this thread only.
    /// </summary>
    static double Time(Action realStep, out long allocated)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < RealStepsPerBatch; i++) realStep();
        var elapsed = Stopwatch.GetElapsedTime(start);
        allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return elapsed.TotalMicroseconds / RealStepsPerBatch;
    }
}
