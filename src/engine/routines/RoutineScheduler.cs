namespace Zorvane.Engine;

/// <summary>The points of a frame at which routines are resumed.</summary>
enum RoutinePhase { PhysicsStep, Frame, EndOfFrame }

/// <summary>Resumes an application's routines in the order of their start, and makes its delayed calls.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> _routines = [];
    readonly List<DelayedCall> _calls = [];
    readonly long[] _passes = new long[3];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Resume(null, this, Application.Current.Clock);
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void CallLater(EngineObject owner, Action operation, float delay) =>
        _calls.Add(new DelayedCall(owner, operation, Application.Current.Clock.Now + delay));

    public void CancelCalls(EngineObject owner, Action? operation)
    {
        foreach (var call in _calls)
        {
            if (call.Owner == owner && (operation is null || call.Operation == operation)) call.IsOver = true;
        }
    }

    /// <summary>Numbers the visits of a phase; a wait never ends in the visit (or, for frames, the frame) it began in.</summary>
    public long Pass(RoutinePhase phase, Clock clock) => phase == RoutinePhase.Frame ? clock.Frame : _passes[(int)phase];

    public void Resume(RoutinePhase phase)
    {
        var clock = Application.Current.Clock;
        _passes[(int)phase]++;
        if (phase == RoutinePhase.Frame) MakeDueCalls(clock);

        for (var i = 0; i < _routines.Count; i++) _routines[i].Resume(phase, this, clock);
        _routines.RemoveAll(static routine => routine.ReleaseIfOver());
    }

    void MakeDueCalls(Clock clock)
    {
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            if (call.IsOver || call.Owner.IsDestroyed || !Clock.HasReached(clock.Now, call.Due)) continue;

            call.IsOver = true;
            Log.Guard(call.Operation);
        }

        _calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    sealed record DelayedCall(EngineObject Owner, Action Operation, double Due)
    {
        public bool IsOver { get; set; }
    }
}
