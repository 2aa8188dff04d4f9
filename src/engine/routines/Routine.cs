/*
 * Steps a stack of iterators from wait to wait. RoutineScheduler calls Resume with a null phase at
 * the start and then on its visits; Resume checks phase, visit and wait before RunToNextWait
 * advances the top iterator and records the next wait. Once the routine is over, ReleaseIfOver
 * disposes the iterators left on the stack, innermost first.
 */
namespace Zorvane.Engine;

/// <summary>A running sequence of steps. It ends with its steps, its component or its object's activity.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> _stack = new();
    /// <summary>
    /// Compared in IsRunning, so a deactivation ends the routine even if the object is active again
    /// by the next visit: 2 here, 3 there.
    /// </summary>
    readonly int _deactivations;
    Wait _wait;
    long _waitingSince;
    double _wakeAt;
    bool _stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _deactivations = owner.Object.Deactivations;
        _stopped = !owner.Object.IsActiveInHierarchy;
        _stack.Push(steps);
    }

    public bool IsRunning => !_stopped && !Owner.IsDestroyed && Owner.Object.Deactivations == _deactivations;

    internal Component Owner { get; }

    RoutinePhase Phase => _wait.Kind switch
    {
        WaitKind.EndOfFrame => RoutinePhase.EndOfFrame,
        WaitKind.PhysicsStep => RoutinePhase.PhysicsStep,
        _ => RoutinePhase.Frame,
    };

    public void Stop() => _stopped = true;

    /// <summary>Runs on to the next wait if the present one is over; a null phase is the start.</summary>
    internal void Resume(RoutinePhase? phase, RoutineScheduler scheduler, Clock clock)
    {
        // A wait begun in visit 7 is skipped while the count is still 7, so it can end in visit 8
        // at the earliest.
        if (phase is { } now && (now != Phase || scheduler.Pass(now, clock) == _waitingSince)) return;

        try
        {
            // An Until condition runs inside this try too, so one that throws ends the routine.
            if (IsRunning && IsWaitOver(clock)) RunToNextWait(scheduler, clock);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>Lets the <c>using</c> blocks of a routine that was cut short give back what they hold.</summary>
    internal bool ReleaseIfOver()
    {
        if (IsRunning) return false;

        while (_stack.TryPop(out var steps)) Log.Guard(steps.Dispose);
        return true;
    }

    bool IsWaitOver(Clock clock) => _wait.Kind switch
    {
        WaitKind.Seconds => Clock.HasReached(clock.Now, _wakeAt),
        WaitKind.RealSeconds => Clock.HasReached(clock.UnscaledNow, _wakeAt),
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        _ => true,
    };

    void RunToNextWait(RoutineScheduler scheduler, Clock clock)
    {
        while (IsRunning && _stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _stack.Pop();
            }
            else if (steps.Current.Kind == WaitKind.Nested)
            {
                // No return here: the loop starts the nested steps at once, and when they end it
                // advances the outer ones in the same visit.
                _stack.Push((IEnumerator<Wait>)steps.Current.Subject!);
            }
            else
            {
                _wait = steps.Current;
                _waitingSince = scheduler.Pass(Phase, clock);
                _wakeAt = (_wait.Kind == WaitKind.RealSeconds ? clock.UnscaledNow : clock.Now) + _wait.Duration;
                return;
            }
        }

        Stop();
    }
}
