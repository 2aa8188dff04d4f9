namespace Zorvane.Server;

/// <summary>A group of players and the traffic between them. Its lock gives that traffic one order for everyone.</summary>
sealed class Room(
    (string Id, string Version) application, Request.CreateRoom creation, RoomContents contents, TimeProvider time)
{
    readonly Lock _lock = new();
    readonly List<Member> _members = [];
    readonly List<Absentee> _absentees = [];
    Dictionary<string, byte[]?> _properties = PropertyTable.Merge([], creation.Properties);
    bool _isOpen = true;
    int _lastActor;

    public (string Id, string Version) Application => application;

    public string Name => creation.Name;

    public RoomRules Rules => creation.Rules;

    public bool IsVisible { get; private set; } = true;

    public bool IsEmpty => _members.Count == 0;

    /// <summary>The user id of the player who left last.</summary>
    public string? LastToLeave { get; private set; }

    /// <summary>The master client is whoever has been in the room longest.</summary>
    Member Master => _members[0];

    /// <summary>What the room holds now: the cache's bytes in all and by sender, and the live objects by maker.</summary>
    public RoomUsage MeasureUsage()
    {
        lock (_lock) return contents.Measure();
    }

    /// <summary>Forgets what the room kept; it is never entered again.</summary>
    public void Close()
    {
        lock (_lock) contents.Close();
    }

    public RoomRecord ToRecord()
    {
        lock (_lock) return new RoomRecord(Name, Rules, _members.Count, _isOpen, IsVisible, _properties);
    }

    /// <summary>Why a newcomer, or the holder of a ticket, cannot come in; null when they can.</summary>
    public JoinFailure? Refusal(Guid? ticket)
    {
        lock (_lock)
        {
            ForgetExpiredAbsentees();
            if (ticket is not null && !_absentees.Exists(absentee => absentee.Ticket == ticket)) return JoinFailure.TicketExpired;
            if (ticket is null && (!_isOpen || _lastActor == ViewIds.MaxActor)) return JoinFailure.RoomClosed;
            return _members.Count >= Rules.MaxPlayers ? JoinFailure.RoomFull : null;
        }
    }

    public Member Admit(Session session, Guid? ticket)
    {
        lock (_lock)
        {
            var returning = _absentees.Find(absentee => absentee.Ticket == ticket);
            if (returning is not null)
            {
                _absentees.Remove(returning);
                contents.Returned(returning.Actor);
            }

            var actor = returning?.Actor ?? ++_lastActor;
            var member = new Member(this, session, actor, FindSeat(actor));
            Broadcast(new Notice.PlayerEntered(member.ToRecord()));
            _members.Add(member);

            // What the joiner alone is sent, because it joins, is none of its fan-out: a replay of a full cache is no flood.
            PlayerRecord[] players = [.. _members.Select(present => present.ToRecord())];
            session.SendToJoiner(RelayProtocol.Encode(new Notice.JoinedRoom(ToRecord(), players, actor, Master.Actor, member.Ticket)));
            contents.Replay(session);
            return member;
        }
    }

    public void Remove(Member member, bool mayReturn)
    {
        lock (_lock)
        {
            _members.Remove(member);
            LastToLeave = member.Profile.UserId;
            var expiry = time.GetUtcNow().AddMilliseconds(Rules.PlayerTimeToLiveMs);
            if (mayReturn) _absentees.Add(new Absentee(member.Ticket, member.Actor, expiry));

            contents.Left(member, Rules.CleansUpAfterLeavers);
            if (!IsEmpty) Broadcast(new Notice.PlayerLeft(member.Actor, Master.Actor));
        }
    }

    /// <summary>Opens, closes, shows or hides the room; false, changing nothing, when the writer is not the master client.</summary>
    public bool ChangeAccess(Member writer, bool isOpen, bool isVisible)
    {
        lock (_lock)
        {
            if (writer != Master) return false;

            (_isOpen, IsVisible) = (isOpen, isVisible);
            Broadcast(new Notice.RoomAccessChanged(isOpen, isVisible));
            return true;
        }
    }

    public void ChangeProperties(Member writer, Dictionary<string, byte[]?> changes)
    {
        lock (_lock)
        {
            if (writer != Master) return;

            _properties = PropertyTable.Merge(_properties, changes);
            Broadcast(new Notice.RoomPropertiesChanged(writer.Actor, changes));
        }
    }

    public void ChangePlayer(Member member, PlayerProfile profile, Request.ChangePlayer change)
    {
        lock (_lock)
        {
            member.Profile = profile;
            Broadcast(new Notice.PlayerChanged(member.Actor, change.Nickname, change.Changes));
        }
    }

    /// <exception cref="InvalidDataException">The sender has made all the objects or cached all the traffic it may.</exception>
    public void Forward(Member sender, Request.Forward traffic)
    {
        lock (_lock)
        {
            if (!MaySend(sender, traffic)) return;
            if (traffic.Kind == TrafficKind.Instantiate && contents.Make(sender.Actor, traffic.ViewId) is { } tooMany)
                Expel(sender, tooMany);

            var notice = RelayProtocol.EncodeForwarded(
                sender.Actor, sender == Master, traffic.Kind, traffic.ViewId, traffic.Payload!.Value.Span);
            if (traffic.Kind == TrafficKind.Destroy) contents.Destroy(traffic.ViewId);
            else if (traffic.Routing.HasFlag(Routing.LaterJoiners)
                && contents.Cache(sender.Actor, traffic.ViewId, notice) is { } refusal)
            {
                Expel(sender, refusal);
            }

            foreach (var member in _members)
            {
                if (member != sender || traffic.Routing.HasFlag(Routing.Sender)) member.Session.Send(notice);
            }
        }
    }

    // Who may make a given call is declared beside the method, so the receivers check that against the stamp.
    bool MaySend(Member sender, Request.Forward traffic)
    {
        var isOwner = ViewIds.OwnerOf(traffic.ViewId) == sender.Actor;
        return traffic.Kind switch
        {
            TrafficKind.Instantiate => isOwner || (sender == Master && ViewIds.AllocatorOf(traffic.ViewId) == sender.Actor),
            TrafficKind.Destroy or TrafficKind.State => traffic.ViewId != 0 && (isOwner || sender == Master),
            _ => true,
        };
    }

    // Whatever it left for later joiners goes with it, so that they are not made to replay a flood.
    void Expel(Member offender, string reason)
    {
        contents.Expel(offender.Actor);
        throw new InvalidDataException(reason);
    }

    int FindSeat(int actor) => Enumerable.Range(0, Rules.MaxPlayers)
        .Prepend(actor - 1)
        .First(seat => seat < Rules.MaxPlayers && !_members.Exists(member => member.Seat == seat));

    void ForgetExpiredAbsentees()
    {
        var now = time.GetUtcNow();
        _absentees.RemoveAll(absentee => absentee.Expiry <= now);
    }

    void Broadcast(Notice notice)
    {
        var encoded = RelayProtocol.Encode(notice);
        foreach (var member in _members) member.Session.Send(encoded);
    }

    sealed record Absentee(Guid Ticket, int Actor, DateTimeOffset Expiry);
}

/// <summary>What a room holds at one moment, for the benchmarks that set its limits.</summary>
sealed record RoomUsage(int CacheBytes, Dictionary<int, int> CacheBytesBySender, Dictionary<int, int> ObjectsByMaker);
