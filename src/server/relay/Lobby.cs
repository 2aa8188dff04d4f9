namespace Zorvane.Server;

/// <summary>The rooms of one application id and version, and the clients who watch their list.</summary>
sealed class Lobby(string applicationId, string applicationVersion)
{
    const int MaxListedRooms = 200;

    readonly HashSet<Session> _watchers = [];

    public (string Id, string Version) Application => (applicationId, applicationVersion);

    /// <summary>The occupied rooms, oldest first.</summary>
    public OrderedDictionary<string, Room> Rooms { get; } = [];

    public int ClientCount { get; set; }

    /// <summary>Sends the room list, and later its changes; answers the bytes of the list.</summary>
    public int Watch(Session session)
    {
        _watchers.Add(session);
        var listed = Rooms.Values.Where(room => room.IsVisible).Take(MaxListedRooms).Select(room => room.ToRecord());
        var list = RelayProtocol.Encode(new Notice.RoomListChanged([.. listed], Rooms.Count));
        session.Send(new Notice.JoinedLobby());
        session.Send(list);
        return list.Length;
    }

    public void Unwatch(Session session) => _watchers.Remove(session);

    /// <summary>Tells the watchers how a room stands now.</summary>
    public void Announce(Room room)
    {
        if (_watchers.Count == 0) return;

        var record = room.IsVisible ? room.ToRecord() : room.ToRecord() with { PlayerCount = 0, Properties = [] };
        var notice = RelayProtocol.Encode(new Notice.RoomListChanged([record], Rooms.Count));
        foreach (var watcher in _watchers) watcher.Send(notice);
    }
}
