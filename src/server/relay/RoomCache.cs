namespace Zorvane.Server;

/// <summary>The traffic that later joiners need, in its first order, counted by the player who sent it.</summary>
/// <param name="counted">Told of every change in what a sender has cached, with the sender and the bytes gained or lost.</param>
sealed class RoomCache(Action<int, int> counted)
{
    readonly List<Entry> _entries = [];
    readonly Dictionary<int, int> _bytesOf = [];

    public int Bytes { get; private set; }

    public int BytesOf(int sender) => _bytesOf.GetValueOrDefault(sender);

    public IReadOnlyDictionary<int, int> BytesBySender => _bytesOf;

    public void Add(int sender, int viewId, byte[] notice)
    {
        _entries.Add(new Entry(sender, viewId, notice));
        Count(sender, notice.Length);
    }

    public void PurgeView(int viewId) => Purge(entry => entry.ViewId == viewId);

    /// <summary>Forgets a player's objects and events. What it did to the objects of others and of the room stays.</summary>
    public void PurgePlayer(int actor) =>
        Purge(entry => entry.ViewId == 0 ? entry.Sender == actor : ViewIds.OwnerOf(entry.ViewId) == actor);

    /// <summary>Forgets everything that one actor sent.</summary>
    public void PurgeSender(int actor) => Purge(entry => entry.Sender == actor);

    /// <summary>Queues the whole cache for a joiner; answers the bytes queued.</summary>
    public int Replay(Session session)
    {
        foreach (var entry in _entries) session.SendToJoiner(entry.Notice);
        return Bytes;
    }

    void Count(int sender, int bytes)
    {
        Bytes += bytes;
        var left = BytesOf(sender) + bytes;
        if (left == 0) _bytesOf.Remove(sender);
        else _bytesOf[sender] = left;
        counted(sender, bytes);
    }

    void Purge(Predicate<Entry> matches) => _entries.RemoveAll(entry =>
    {
        if (!matches(entry)) return false;

        Count(entry.Sender, -entry.Notice.Length);
        return true;
    });

    readonly record struct Entry(int Sender, int ViewId, byte[] Notice);
}
