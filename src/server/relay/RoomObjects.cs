namespace Zorvane.Server;

/// <summary>The networked objects of a room that nobody has destroyed yet, counted by the player who made them.</summary>
sealed class RoomObjects(int maxPerPlayer)
{
    readonly Dictionary<int, HashSet<int>> _idsOf = [];

    public IEnumerable<int> Makers => _idsOf.Keys;

    public int CountOf(int maker) => _idsOf.GetValueOrDefault(maker)?.Count ?? 0;

    /// <summary>Counts a new object; false when its maker already has as many as it may.</summary>
    public bool TryAdd(int viewId)
    {
        var maker = ViewIds.AllocatorOf(viewId);
        if (!_idsOf.TryGetValue(maker, out var ids)) _idsOf[maker] = ids = [];
        return ids.Contains(viewId) || (ids.Count < maxPerPlayer && ids.Add(viewId));
    }

    public void Remove(int viewId) => _idsOf.GetValueOrDefault(ViewIds.AllocatorOf(viewId))?.Remove(viewId);

    /// <summary>Forgets the objects that a player owns; those it made for the room stay.</summary>
    public void RemovePlayer(int actor) => _idsOf.GetValueOrDefault(actor)?.RemoveWhere(id => ViewIds.OwnerOf(id) == actor);
}
