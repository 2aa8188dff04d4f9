namespace Zorvane.Server;

/// <summary>
/// What a room keeps for later joiners: the traffic they must be sent, and the objects that nobody has destroyed. Each
/// player has a share of both, and the shares of a full room fit in it, so a player within its share is never turned
/// away. What players who have left hold gives way instead: largest first when the room runs out of space, and at once
/// when their address has left more behind in all rooms than it may. The room's lock guards it.
/// </summary>
sealed class RoomContents
{
    readonly string _room;
    readonly RoomLimits _limits;
    readonly LeftBehind _leftBehind;
    readonly ILogger _logger;
    readonly RoomCache _cache;
    readonly RoomObjects _objects;

    /// <summary>The address of each player who has left and still holds something here.</summary>
    readonly Dictionary<int, string> _absentees = [];

    public RoomContents(string room, RoomLimits limits, LeftBehind leftBehind, ILogger logger)
    {
        (_room, _limits, _leftBehind, _logger) = (room, limits, leftBehind, logger);
        _cache = new RoomCache((sender, bytes) => Counted(sender, 0, bytes));
        _objects = new RoomObjects((maker, objects) => Counted(maker, objects, 0));
    }

    /// <summary>Counts a new object; or counts nothing, and answers why, when its maker may hold no more.</summary>
    public string? Make(int maker, int viewId)
    {
        if (_objects.Holds(viewId)) return null;
        if (_objects.CountOf(maker) >= _limits.ObjectsPerPlayer) return "It made more objects than a player may hold.";

        while (_objects.Count >= _limits.Objects && LargestAbsentee(_objects.CountOf) is { } absentee)
            Forget(absentee, "the room was full of objects");
        if (_objects.Count >= _limits.Objects) return "It found the room full of the objects of those present.";

        _objects.Add(viewId);
        return null;
    }

    /// <summary>Keeps a notice; or keeps nothing, and answers why, when its sender may keep no more.</summary>
    public string? Cache(int sender, int viewId, byte[] notice)
    {
        if (_cache.BytesOf(sender) + notice.Length > _limits.BytesPerPlayer) return "It filled its share of the room's cache.";

        while (_cache.Bytes + notice.Length > _limits.Bytes && LargestAbsentee(_cache.BytesOf) is { } absentee)
            Forget(absentee, "the room's cache was full");
        if (_cache.Bytes + notice.Length > _limits.Bytes) return "It found the room's cache full of what those present sent.";

        _cache.Add(sender, viewId, notice);
        return null;
    }

    public void Destroy(int viewId)
    {
        _cache.PurgeView(viewId);
        _objects.Remove(viewId);
    }

    /// <summary>Forgets what an offender holds, so that later joiners are not made to replay its flood.</summary>
    public void Expel(int actor) => Forget(actor);

    public void Left(Member member, bool cleansUp)
    {
        if (cleansUp)
        {
            _cache.PurgePlayer(member.Actor);
            _objects.RemovePlayer(member.Actor);
        }

        var (objects, bytes) = HeldBy(member.Actor);
        if (objects == 0 && bytes == 0) return;

        var address = member.Session.Address;
        _absentees[member.Actor] = address;
        _leftBehind.Change(address, objects, bytes);
        if (_leftBehind.Excess(address) is { } excess) Forget(member.Actor, excess, LogLevel.Warning);
    }

    /// <summary>What a returning player holds is its own again, no longer what its address left behind.</summary>
    public void Returned(int actor)
    {
        var (objects, bytes) = HeldBy(actor);
        if (_absentees.Remove(actor, out var address)) _leftBehind.Change(address, -objects, -bytes);
    }

    /// <summary>The room is gone, and with it what everybody left in it.</summary>
    public void Close()
    {
        foreach (var (actor, address) in _absentees)
        {
            var (objects, bytes) = HeldBy(actor);
            _leftBehind.Change(address, -objects, -bytes);
        }

        _absentees.Clear();
    }

    /// <summary>Queues everything cached for a joiner; answers the bytes queued.</summary>
    public int Replay(Session session) => _cache.Replay(session);

    public RoomUsage Measure() =>
        new(_cache.Bytes, _cache.BytesBySender.ToDictionary(), _objects.Makers.ToDictionary(maker => maker, _objects.CountOf));

    (int Objects, int Bytes) HeldBy(int actor) => (_objects.CountOf(actor), _cache.BytesOf(actor));

    int? LargestAbsentee(Func<int, int> measure)
    {
        var (largest, most) = ((int?)null, 0);
        foreach (var actor in _absentees.Keys)
        {
            if (measure(actor) > most) (largest, most) = (actor, measure(actor));
        }

        return largest;
    }

    /// <param name="reason">Why, for the log; an offender's holdings go unlogged, since its drop is logged.</param>
    void Forget(int actor, string? reason = null, LogLevel level = LogLevel.Information)
    {
        var (objects, bytes) = HeldBy(actor);
        _cache.PurgeSender(actor);
        _objects.RemoveMaker(actor);
        _absentees.Remove(actor);
        if (reason is null || (objects == 0 && bytes == 0)) return;

        _logger.Log(level, "Room '{Room}' forgot the {Objects} objects and {Bytes} bytes that player {Actor} left behind: {Reason}.",
            Printable.Text(_room), objects, bytes, actor, reason);
    }

    void Counted(int actor, int objects, int bytes)
    {
        if (_absentees.TryGetValue(actor, out var address)) _leftBehind.Change(address, objects, bytes);
    }
}
