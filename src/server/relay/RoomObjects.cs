namespace Zorvane.Server;

/// <summary>The networked objects of a room that nobody has destroyed yet, counted by the player who made them.</summary>
/// <param name="counted">Told of every object gained or lost, with its maker and 1 or -1.</param>
sealed class RoomObjects(Action<int, int> counted)
{
    readonly Dictionary<int, HashSet<int>> _idsOf = [];

    public int Count { get; private set; }

    public IEnumerable<int> Makers => _idsOf.Keys;

    public int CountOf(int maker) => _idsOf.GetValueOrDefault(maker)?.Count ?? 0;

    public bool Holds(int viewId) => _idsOf.GetValueOrDefault(ViewIds.AllocatorOf(viewId))?.Contains(viewId) == true;

    public void Add(int viewId)
    {
        var maker = ViewIds.AllocatorOf(viewId);
        if (!_idsOf.TryGetValue(maker, out var ids)) _idsOf[maker] = ids = [];
        if (ids.Add(viewId)) Counted(maker, 1);
    }

    public void Remove(int viewId)
    {
        var maker = ViewIds.AllocatorOf(viewId);
        if (_idsOf.GetValueOrDefault(maker)?.Remove(viewId) == true) Counted(maker, -1);
    }

    /// <summary>Forgets the objects that a player owns; those it made for the room stay.</summary>
    public void RemovePlayer(int actor)
    {
        if (_idsOf.GetValueOrDefault(actor) is { } ids) Counted(actor, -ids.RemoveWhere(id => ViewIds.OwnerOf(id) == actor));
    }

    /// <summary>Forgets every object that a player made, for itself or for the room.</summary>
    public void RemoveMaker(int actor)
    {
        if (_idsOf.Remove(actor, out var ids)) Counted(actor, -ids.Count);
    }

    void Counted(int maker, int objects)
    {
        Count += objects;
        if (CountOf(maker) == 0) _idsOf.Remove(maker);
        counted(maker, objects);
    }
}
