/*
 * Measures how long routines wait and what stops them. Through waits for the given items in turn
 * and notes the frame number after each, so _frames tells both how many waits have ended and when.
 */
namespace Zorvane.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly TestGame _game = TestGame.Empty();
    readonly HookProbe _owner = SceneObject.Create("owner").Add<HookProbe>();
    readonly List<int> _frames = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_wait_costs_its_frames()
    {
        // The expected offsets, wait by wait: the first end of frame falls in the starting frame
        // (0), the second in the next (1), zero seconds cost one frame (2), 0.1 s costs five (7),
        // an empty routine none (7), and a physics step one (8).
        _owner.Inside["frame"] = () => _owner.StartRoutine(Through(
            Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(0), Wait.Seconds(0.1f), Wait.For(Through()), Wait.PhysicsStep));
        // The routine starts inside the frame hook of the coming frame, hence the 1.
        var start = Time.Frame + 1;

        _game.Run(1);

        Assert.Equal([0, 1, 2, 7, 7, 8], _frames.Select(frame => frame - start));
    }

    [Fact]
    public void Routines_survive_disabling_but_not_deactivation_while_delayed_calls_survive_both()
    {
        var routine = _owner.StartRoutine(Through(Wait.Frame, Wait.Frame));
        _owner.CallLater(() => _owner.Pokes++, 0.5f);
        _owner.Enabled = false;
        _game.Step();

        _owner.Object.SetActive(false);
        Assert.False(_owner.StartRoutine(Through(Wait.Frame)).IsRunning);
        _owner.Object.SetActive(true);
        _game.Run(1);

        // One wait ended while the component was disabled; deactivation then stopped the routine
        // before its second.
        Assert.Equal((1, 1, false), (_frames.Count, _owner.Pokes, routine.IsRunning));
    }

    [Fact]
    public void A_pause_stops_physics_and_scaled_waits_only()
    {
        Time.Scale = 0;
        var scaled = _owner.StartRoutine(Through(Wait.Seconds(0.1f)));
        var real = _owner.StartRoutine(Through(Wait.RealSeconds(0.1f)));

        _game.Run(1);

        Assert.Equal((true, false), (scaled.IsRunning, real.IsRunning));
        Assert.DoesNotContain("owner.physics", _owner.Journal);
    }

    IEnumerator<Wait> Through(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Time.Frame);
        }
    }
}
