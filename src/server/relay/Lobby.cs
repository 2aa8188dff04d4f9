namespace Zorvane.Server;

/// <summary>The rooms of one application id and version, and the clients who watch their list.</summary>
sealed class Lobby(string applicationId, string applicationVersion)
{
    const int MaxListedRooms = 200;

    readonly HashSet<Session> _watchers = [];

    /// <summary>The rooms that the watchers have been shown and not yet told are gone or hidden.</summary>
    readonly HashSet<Room> _listed = [];

    public (string Id, string Version) Application => (applicationId, applicationVersion);

    /// <summary>The occupied rooms, oldest first.</summary>
    public OrderedDictionary<string, Room> Rooms { get; } = [];

    public int ClientCount { get; set; }

    /// <summary>Sends the room list, and later its changes; answers the bytes of the list.</summary>
    public int Watch(Session session)
    {
        _watchers.Add(session);
        var listed = Rooms.Values.Where(_listed.Contains).Take(MaxListedRooms).Select(room => room.ToRecord());
        var list = RelayProtocol.Encode(new Notice.RoomListChanged([.. listed], Rooms.Count));
        session.SendToJoiner(RelayProtocol.Encode(new Notice.JoinedLobby()));
        session.SendToJoiner(list);
        return list.Length;
    }

    public void Unwatch(Session session) => _watchers.Remove(session);

    /// <summary>
    /// Tells the watchers how a room stands now. One that they have never been shown and that is not to be listed goes
    /// unmentioned, so that its name stays unknown.
    /// </summary>
    public void Announce(Room room)
    {
        RoomRecord record;
        if (room.IsVisible && !room.IsEmpty && Rooms.GetValueOrDefault(room.Name) == room)
        {
            _listed.Add(room);
            record = room.ToRecord();
        }
        else if (_listed.Remove(room) && !(Rooms.GetValueOrDefault(room.Name) is { } namesake && _listed.Contains(namesake)))
        {
            record = room.ToRecord() with { PlayerCount = 0, Properties = [] };
        }
        else
        {
            return;
        }

        if (_watchers.Count == 0) return;

        var notice = RelayProtocol.Encode(new Notice.RoomListChanged([record], Rooms.Count));
        foreach (var watcher in _watchers) watcher.Send(notice);
    }
}
