using System.Collections.Concurrent;

namespace Zorvane.Engine;

/// <summary>Carries answers from any thread to the start of an application's next frame.</summary>
sealed class MainThread
{
    readonly ConcurrentQueue<Action> _posted = new();

    public void Post(Action action) => _posted.Enqueue(action);

    public void RunPosted()
    {
        // What these actions post in turn waits for the next frame.
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--) Log.Guard(action);
    }
}
