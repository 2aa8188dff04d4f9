namespace Zorvane.Server;

/// <summary>
/// Decides who goes into which room. One lock makes every such decision atomic; the traffic inside a room takes only
/// that room's lock.
/// </summary>
sealed class Matchmaker(RelayOptions options, TimeProvider time, ILogger logger) : IDisposable
{
    readonly Lock _lock = new();
    readonly Dictionary<(string Id, string Version), Lobby> _lobbies = [];
    readonly List<(Room Room, DateTimeOffset Expiry)> _emptyRooms = [];
    readonly RoomQuota _quota = new(options, time);
    readonly LeftBehind _leftBehind = new(options);
    ITimer? _sweeper;
    bool _isDisposed;
    int _occupiedRooms;

    public void Dispose()
    {
        lock (_lock)
        {
            _isDisposed = true;
            _sweeper?.Dispose();
        }
    }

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
            ForgetExpiredRooms();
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

    /// <summary>Sends the room list and its changes to come; answers the bytes of the list.</summary>
    public int Watch(Lobby lobby, Session session)
    {
        lock (_lock) return lobby.Watch(session);
    }

    /// <summary>Puts a client into the room it asks for, or tells it why not and answers null.</summary>
    public Member? Join(Lobby lobby, Session session, Request request)
    {
        lock (_lock)
        {
            ForgetExpiredRooms();
            var ticket = (request as Request.RejoinRoom)?.Ticket;
            var choice = Choose(lobby, session, request);
            if ((choice.Room is null ? choice.WhyNone : choice.Room.Refusal(ticket)) is { } refusal)
            {
                logger.LogInformation("Client {UserId} was refused {Request}: {Refusal}{Detail}.", session.Profile.UserId,
                    Describe(request), refusal, choice.Detail is null ? "" : $" ({choice.Detail})");
                session.Send(new Notice.JoinFailed(refusal));
                return null;
            }

            var room = choice.Room!;
            if (choice.IsNew)
            {
                _quota.Made(room, session.Address);
                logger.LogInformation("Client {UserId} opened room '{Room}' of {Application}.",
                    session.Profile.UserId, Printable.Text(room.Name), Describe(room.Application));
            }

            if (lobby.Rooms.TryAdd(room.Name, room))
            {
                _occupiedRooms++;
                _emptyRooms.RemoveAll(empty => empty.Room == room);
            }

            lobby.Unwatch(session);
            var member = room.Admit(session, ticket);
            logger.LogInformation("Client {UserId} {Entered} room '{Room}' as player {Actor}.",
                session.Profile.UserId, ticket is null ? "joined" : "rejoined", Printable.Text(room.Name), member.Actor);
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
            logger.LogInformation("Client {UserId} left room '{Room}'.", member.Session.Profile.UserId, Printable.Text(room.Name));
            if (room.IsEmpty)
            {
                lobby.Rooms.Remove(room.Name);
                _occupiedRooms--;

                // A connection keeps at most one room waiting, or it could fill the server by making and leaving them.
                Forget(empty => empty.Room.LastToLeave == room.LastToLeave);
                _emptyRooms.Add((room, time.GetUtcNow().AddMilliseconds(room.Rules.EmptyRoomTimeToLiveMs)));
                ForgetExpiredRooms();
                SweepLater();
            }
        }
    }

    /// <summary>Tells the room list's watchers how the rooms stand now.</summary>
    /// <remarks>
    /// A session calls this once it has carried out all the requests that it has read, so that a room made and hidden at once
    /// is never listed, and many changes of one room go out as one.
    /// </remarks>
    public void Announce(Lobby lobby, IEnumerable<Room> rooms)
    {
        lock (_lock)
        {
            foreach (var room in rooms) lobby.Announce(room);
        }
    }

    /// <summary>Changes a room's access for its master client; false for anybody else.</summary>
    public bool ChangeAccess(Member writer, Request.ChangeRoomAccess change)
    {
        lock (_lock) return writer.Room.ChangeAccess(writer, change.IsOpen, change.IsVisible);
    }

    Choice Choose(Lobby lobby, Session session, Request request)
    {
        switch (request)
        {
            case Request.JoinRoom join:
                return new(lobby.Rooms.GetValueOrDefault(join.Name), JoinFailure.RoomNotFound);

            // An empty room is kept only for its own players: a stranger would find their objects and nobody to remove them.
            case Request.RejoinRoom rejoin:
                var kept = lobby.Rooms.GetValueOrDefault(rejoin.Name) ?? _emptyRooms
                    .Select(empty => empty.Room)
                    .LastOrDefault(room => room.Application == lobby.Application && room.Name == rejoin.Name);
                return new(kept, JoinFailure.RoomNotFound);

            case Request.CreateRoom create when lobby.Rooms.TryGetValue(create.Name, out var namesake):
                return new(create.JoinIfPresent ? namesake : null, JoinFailure.NameTaken);

            case Request.CreateRoom when _occupiedRooms + _emptyRooms.Count >= options.MaxRooms:
                return new(null, JoinFailure.ServerFull, $"the server holds {options.MaxRooms} rooms");

            case Request.CreateRoom when _quota.Refusal(session.Address) is { } tooMany:
                return new(null, JoinFailure.TooManyRooms, tooMany);

            case Request.CreateRoom create:
                var contents = new RoomContents(create.Name, RoomLimits.For(options, create.Rules.MaxPlayers), _leftBehind, logger);
                var made = new Room(lobby.Application, create, contents, time);
                return new(made, default, IsNew: true);

            // The oldest room with space, so that rooms fill up instead of spreading the players thin.
            default:
                var open = lobby.Rooms.Values.FirstOrDefault(room => room.IsVisible && room.Refusal(ticket: null) is null);
                return new(open, JoinFailure.NoOpenRoom);
        }
    }

    // An empty room closes when its wait is over, also when nothing else happens on the server meanwhile.
    void SweepLater()
    {
        if (_emptyRooms.Count == 0 || _isDisposed) return;

        _sweeper ??= time.CreateTimer(_ => Sweep(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        var wait = _emptyRooms.Min(empty => empty.Expiry) - time.GetUtcNow();
        _sweeper.Change(wait > TimeSpan.Zero ? wait : TimeSpan.Zero, Timeout.InfiniteTimeSpan);
    }

    void Sweep()
    {
        lock (_lock)
        {
            ForgetExpiredRooms();
            SweepLater();
        }
    }

    void ForgetExpiredRooms()
    {
        var now = time.GetUtcNow();
        Forget(empty => empty.Expiry <= now);
    }

    void Forget(Predicate<(Room Room, DateTimeOffset Expiry)> matches) => _emptyRooms.RemoveAll(empty =>
    {
        if (!matches(empty)) return false;

        _quota.Closed(empty.Room);
        empty.Room.Close();
        logger.LogInformation("Room '{Room}' of {Application} closed.",
            Printable.Text(empty.Room.Name), Describe(empty.Room.Application));
        return true;
    });

    static string Describe(Request request) => request switch
    {
        Request.JoinRoom join => $"room '{Printable.Text(join.Name)}'",
        Request.RejoinRoom rejoin => $"a return to room '{Printable.Text(rejoin.Name)}'",
        Request.CreateRoom create => $"room '{Printable.Text(create.Name)}'",
        _ => "a random room",
    };

    static string Describe((string Id, string Version) application) =>
        $"{Printable.Text(application.Id)} {Printable.Text(application.Version)}";

    /// <summary>The room to enter, or why there is none and, for a refusal of the server's own, what lies behind it.</summary>
    readonly record struct Choice(Room? Room, JoinFailure WhyNone, string? Detail = null, bool IsNew = false);
}
