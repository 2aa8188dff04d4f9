namespace Zorvane.Server;

/// <summary>The traffic that later joiners need, in its first order.</summary>
sealed class RoomCache(int maxBytes)
{
    readonly List<Entry> _entries = [];
    int _bytes;

    /// <summary>A cache that outgrows its bound is given up: those present play on, but nobody can catch up.</summary>
    public bool HasOverflowed { get; private set; }

    public void Add(int sender, int viewId, byte[] notice)
    {
        if (HasOverflowed) return;

        _entries.Add(new Entry(sender, viewId, notice));
        _bytes += notice.Length;
        if (_bytes <= maxBytes) return;

        HasOverflowed = true;
        Purge(_ => true);
    }

    public void PurgeView(int viewId) => Purge(entry => entry.ViewId == viewId);

    /// <summary>Forgets a player's objects and events. What it did to the objects of others and of the room stays.</summary>
    public void PurgePlayer(int actor) =>
        Purge(entry => entry.ViewId == 0 ? entry.Sender == actor : ViewIds.OwnerOf(entry.ViewId) == actor);

    public void Replay(Session session)
    {
        foreach (var entry in _entries) session.Send(entry.Notice);
    }

    void Purge(Predicate<Entry> matches) => _entries.RemoveAll(entry =>
    {
        if (!matches(entry)) return false;

        _bytes -= entry.Notice.Length;
        return true;
    });

    readonly record struct Entry(int Sender, int ViewId, byte[] Notice);
}
