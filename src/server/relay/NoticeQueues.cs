using System.Collections.Concurrent;

namespace Zorvane.Server;

/// <summary>The notices that all sessions have yet to send. When together they pass their bound, the session furthest behind is dropped.</summary>
sealed class NoticeQueues(RelayOptions options)
{
    readonly ConcurrentDictionary<Session, byte> _sessions = [];
    readonly Lock _choosing = new();

    public QueueMeter Meter { get; } = new();

    public void Add(Session session) => _sessions.TryAdd(session, 0);

    public void Remove(Session session) => _sessions.TryRemove(session, out _);

    /// <summary>Called after each notice queued. A session that is dropped gives up its queue at once.</summary>
    public void Check()
    {
        if (Meter.Bytes <= options.MaxQueuedBytesInAll) return;

        lock (_choosing)
        {
            while (Meter.Bytes > options.MaxQueuedBytesInAll
                && _sessions.Keys.MaxBy(session => session.QueuedBytes) is { QueuedBytes: > 0 } furthestBehind)
                furthestBehind.Drop("The server's queues are full, and it had fallen furthest behind in reading.");
        }
    }
}
