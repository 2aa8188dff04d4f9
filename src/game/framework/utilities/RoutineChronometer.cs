namespace Zorvane.Game;

/// <summary>Reports how much game time a stretch of a routine took.</summary>
public sealed class RoutineChronometer(Action<float> setter) : IDisposable
{
    readonly float _startTime = Time.Now;

    public void Dispose() => setter(Time.Now - _startTime);
}
