/*
 * Checks the helpers that act over time: turns, tweens, chained delays, status switching, global
 * routines and chance rolls. Most hang on the _runner object; a test starts one, runs the game for
 * longer than it should take, then compares the end state or the noted times.
 */
using Tavrik.CoroutineExtensions;

namespace Zorvane.Tests;

public sealed class TimedBehaviourTests : IDisposable
{
    readonly TestGame _game = TestGame.Empty();
    readonly HookProbe _runner = SceneObject.Create("runner").Add<HookProbe>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(-90)]
    [InlineData(90)]
    [InlineData(73.3f)]
    public void A_turn_ends_in_either_direction_at_its_rate(float degrees)
    {
        var (start, finishedAt) = (Time.Now, 0f);

        // 90 degrees at 45 per second take 2 s and 73.3 take about 1.63 s, so all cases finish
        // within the 3 s. If the callback were not called, finishedAt would stay 0 and fail the
        // check.
        _runner.Transform.DoRightRedirection(Maths.Direction(degrees), 45, _runner, () => finishedAt = Time.Now);
        _game.Run(3);

        Assert.Equal(degrees, _runner.Transform.Rotation, 0.01f);
        Assert.Equal(MathF.Abs(degrees) / 45, finishedAt - start, 0.05f);
    }

    /// <summary>
    /// A duration of zero or less jumps straight to 10. One of 0.01 s gives 0 first, then exactly
    /// 10 with no overshoot.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 10f })]
    [InlineData(0, new[] { 10f })]
    [InlineData(0.01f, new[] { 0, 10f })]
    public void A_tween_always_ends_on_its_target(float duration, float[] expected)
    {
        var values = new List<float>();

        _runner.StartRoutine(FloatTweener.InterpolateFloatOverTime(0, 10, values.Add, duration, k => k));
        _game.Run(1);

        Assert.Equal(expected, values);
    }

    [Fact]
    public void Delayed_actions_fire_as_a_chain()
    {
        var (start, times) = (Time.Now, new List<double>());
        foreach (var delay in (float[])[1, 2, 0.5f])
            _runner.Object.Add(new DelayedAction { _delay = delay })._onInvoke.AddListener(() => times.Add(Math.Round(Time.Now - start, 1)));

        // Only the first component is invoked; each one that fires starts the next, at 1, 1 + 2 =
        // 3 and 3 + 0.5 = 3.5 s.
        _runner.Require<DelayedAction>().InvokeEvent();
        _game.Run(5);

        Assert.Equal([1, 3, 3.5], times);
    }

    [Fact]
    public void The_status_handler_switches_its_lists_on_and_off()
    {
        var (on, off) = (Scenes.Active.Add(new SceneObject("on") { IsActive = false }), SceneObject.Create("off"));

        _runner.Object.Add(new GameObjectActiveStatusHandler { _toEnableOnEnable = [on], _toDisableOnEnable = [off] });
        _game.Run(1.1f);

        Assert.Equal((true, false), (on.IsActive, off.IsActive));
    }

    [Fact]
    public void A_scene_load_stops_only_the_scene_dependent_global_routines()
    {
        // The flag decides whether the routine is bound to the scene and so ends with it.
        var (bound, free) = (Forever().PlayGlobally(true), Forever().PlayGlobally(false));

        Scenes.Load("Fixture");
        _game.Step();

        Assert.Equal((false, true), (bound.IsRunning, free.IsRunning));
    }

    [Fact]
    public void Streaks_of_rolls_overrule_even_a_certain_chance_now_and_then()
    {
        // A chance of 1.5 would succeed on any plain roll, so each failure comes from the streak
        // rule. The rolls are random, hence the wide range.
        var failures = Enumerable.Range(0, 1000).Count(_ => !Probability.TryChance(1.5f));

        Assert.InRange(failures, 5, 50);
    }

    /// <summary>
    /// Does not end by itself, so it can only be stopped from outside.
    /// </summary>
    static IEnumerator<Wait> Forever()
    {
        while (true) yield return Wait.Frame;
    }
}
