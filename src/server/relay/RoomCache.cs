namespace Zorvane.Server;

/// <summary>
/// The traffic that later joiners need, in its first order. Each sender has a share of it, so that nobody can fill it for
/// the others; what players who have left sent gives way first when the room as a whole runs out of space.
/// </summary>
sealed class RoomCache(int maxBytes, int maxBytesPerSender)
{
    readonly List<Entry> _entries = [];
    readonly Dictionary<int, int> _bytesOf = [];

    public int Bytes { get; private set; }

    public int BytesOf(int sender) => _bytesOf.GetValueOrDefault(sender);

    public IReadOnlyDictionary<int, int> BytesBySender => _bytesOf;

    /// <summary>Keeps a notice; or keeps nothing, and answers why, when there is no room for it.</summary>
    /// <param name="isPresent">Whether an actor is in the room; the traffic of those who are not may be forgotten.</param>
    public string? Add(int sender, int viewId, byte[] notice, Predicate<int> isPresent)
    {
        if (BytesOf(sender) + notice.Length > maxBytesPerSender) return "It filled its share of the room's cache.";

        while (Bytes + notice.Length > maxBytes && LargestOfAbsentees(isPresent) is { } absentee) PurgeSender(absentee);
        if (Bytes + notice.Length > maxBytes) return "It found the room's cache full of what those present sent.";

        _entries.Add(new Entry(sender, viewId, notice));
        Count(sender, notice.Length);
        return null;
    }

    public void PurgeView(int viewId) => Purge(entry => entry.ViewId == viewId);

    /// <summary>Forgets a player's objects and events. What it did to the objects of others and of the room stays.</summary>
    public void PurgePlayer(int actor) =>
        Purge(entry => entry.ViewId == 0 ? entry.Sender == actor : ViewIds.OwnerOf(entry.ViewId) == actor);

    /// <summary>Forgets everything that one actor sent.</summary>
    public void PurgeSender(int actor) => Purge(entry => entry.Sender == actor);

    public void Replay(Session session)
    {
        foreach (var entry in _entries) session.Send(entry.Notice);
    }

    int? LargestOfAbsentees(Predicate<int> isPresent) => _bytesOf
        .Where(sender => !isPresent(sender.Key))
        .OrderByDescending(sender => sender.Value)
        .Select(sender => (int?)sender.Key)
        .FirstOrDefault();

    void Count(int sender, int bytes)
    {
        Bytes += bytes;
        var left = BytesOf(sender) + bytes;
        if (left == 0) _bytesOf.Remove(sender);
        else _bytesOf[sender] = left;
    }

    void Purge(Predicate<Entry> matches) => _entries.RemoveAll(entry =>
    {
        if (!matches(entry)) return false;

        Count(entry.Sender, -entry.Notice.Length);
        return true;
    });

    readonly record struct Entry(int Sender, int ViewId, byte[] Notice);
}
