namespace Zorvane.Server;

/// <summary>
/// Decides who goes into which room. One lock makes every such decision atomic; the traffic inside a room takes only
/// that room's lock.
/// </summary>
sealed class Matchmaker(RelayOptions options, TimeProvider time)
{
    readonly Lock _lock = new();
    readonly Dictionary<(string Id, string Version), Lobby> _lobbies = [];
    readonly List<(Room Room, DateTimeOffset Expiry)> _emptyRooms = [];
    int _occupiedRooms;

    public Lobby Open(string applicationId, string applicationVersion)
    {
        lock (_lock)
        {
            if (!_lobbies.TryGetValue((applicationId, applicationVersion), out var lobby))
                _lobbies[(applicationId, applicationVersion)] = lobby = new Lobby(applicationId, applicationVersion);

            lobby.ClientCount++;
            return lobby;
        }
    }

    public void Close(Lobby lobby, Session session)
    {
        lock (_lock)
        {
            lobby.Unwatch(session);
            if (--lobby.ClientCount == 0) _lobbies.Remove(lobby.Application);
        }
    }

    public List<Room> ListRooms()
    {
        lock (_lock) return [.. _lobbies.Values.SelectMany(lobby => lobby.Rooms.Values)];
    }

    public int CountRooms(Lobby lobby)
    {
        lock (_lock) return lobby.Rooms.Count;
    }

    public void Watch(Lobby lobby, Session session)
    {
        lock (_lock) lobby.Watch(session);
    }

    /// <summary>Puts a client into the room it asks for, or tells it why not and answers null.</summary>
    public Member? Join(Lobby lobby, Session session, Request request)
    {
        lock (_lock)
        {
            ForgetExpiredRooms();
            var ticket = (request as Request.RejoinRoom)?.Ticket;
            var room = Choose(lobby, request, out var whyNone);
            if ((room is null ? whyNone : room.Refusal(ticket)) is { } refusal)
            {
                session.Send(new Notice.JoinFailed(refusal));
                return null;
            }

            if (lobby.Rooms.TryAdd(room!.Name, room))
            {
                _occupiedRooms++;
                _emptyRooms.RemoveAll(empty => empty.Room == room);
            }

            lobby.Unwatch(session);
            var member = room.Admit(session, ticket);
            if (room.IsVisible) lobby.Announce(room);
            return member;
        }
    }

    public void Leave(Member member, bool mayReturn)
    {
        lock (_lock)
        {
            var room = member.Room;
            var lobby = _lobbies[room.Application];
            room.Remove(member, mayReturn);
            if (room.IsEmpty)
            {
                lobby.Rooms.Remove(room.Name);
                _occupiedRooms--;

                // A connection keeps at most one room waiting, or it could fill the server by making and leaving them.
                _emptyRooms.RemoveAll(empty => empty.Room.LastToLeave == room.LastToLeave);
                _emptyRooms.Add((room, time.GetUtcNow().AddMilliseconds(room.Rules.EmptyRoomTimeToLiveMs)));
                ForgetExpiredRooms();
            }

            if (room.IsVisible) lobby.Announce(room);
        }
    }

    /// <summary>Changes a room's access for its master client; false for anybody else.</summary>
    public bool ChangeAccess(Member writer, Request.ChangeRoomAccess change)
    {
        lock (_lock)
        {
            var room = writer.Room;
            var wasVisible = room.IsVisible;
            if (!room.ChangeAccess(writer, change.IsOpen, change.IsVisible)) return false;

            if (wasVisible || room.IsVisible) _lobbies[room.Application].Announce(room);
            return true;
        }
    }

    Room? Choose(Lobby lobby, Request request, out JoinFailure whyNone)
    {
        whyNone = JoinFailure.RoomNotFound;
        switch (request)
        {
            case Request.JoinRoom join:
                return lobby.Rooms.GetValueOrDefault(join.Name);

            // An empty room is kept only for its own players: a stranger would find their objects and nobody to remove them.
            case Request.RejoinRoom rejoin:
                return lobby.Rooms.GetValueOrDefault(rejoin.Name) ?? _emptyRooms
                    .Select(empty => empty.Room)
                    .LastOrDefault(room => room.Application == lobby.Application && room.Name == rejoin.Name);

            case Request.CreateRoom create when lobby.Rooms.TryGetValue(create.Name, out var namesake):
                whyNone = JoinFailure.NameTaken;
                return create.JoinIfPresent ? namesake : null;

            case Request.CreateRoom create:
                whyNone = JoinFailure.ServerFull;
                return _occupiedRooms + _emptyRooms.Count < options.MaxRooms
                    ? new Room(lobby.Application, create, NewCache(), new RoomObjects(options.MaxObjectsPerPlayer), time)
                    : null;

            // The oldest room with space, so that rooms fill up instead of spreading the players thin.
            default:
                whyNone = JoinFailure.NoOpenRoom;
                return lobby.Rooms.Values.FirstOrDefault(room => room.IsVisible && room.Refusal(ticket: null) is null);
        }
    }

    RoomCache NewCache() => new(options.MaxRoomCacheBytes, options.MaxCachedBytesPerPlayer);

    void ForgetExpiredRooms()
    {
        var now = time.GetUtcNow();
        _emptyRooms.RemoveAll(empty => empty.Expiry <= now);
    }
}
