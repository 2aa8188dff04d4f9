using System.Net.WebSockets;

namespace Zorvane.Server;

/// <summary>One client's connection: carries out its requests in order, and drops it when it misbehaves.</summary>
/// <param name="probe">Tells whether the client reads what it is sent.</param>
/// <param name="address">Where the client connects from, as the limits per address count it.</param>
/// <param name="addressBudget">What all the connections of the address may spend together.</param>
sealed class Session(
    WebSocket socket, ReadingProbe probe, string address, AddressBudgets.Budget addressBudget, Matchmaker matchmaker,
    NoticeQueues queues, Floods floods, RelayOptions options, TimeProvider time, ILogger logger)
{
    static readonly TimeSpan FarewellTimeout = TimeSpan.FromSeconds(1);

    readonly BatchSocket _notices = new(options.MaxQueuedBytes, queues.Meter);
    readonly TrafficBudget _budget = new(options.MaxBytesPerSecond, time, hasBurst: !floods.HasFloodedLately(address));
    readonly HashSet<Room> _unannounced = [];
    long _paidForMessages;
    long _paidForFanOut;
    int _isDropped;
    bool _isWatching;
    Lobby? _lobby;
    Member? _member;

    public PlayerProfile Profile { get; private set; } = new(Guid.NewGuid().ToString(), "", []);

    public string Address => address;

    public int QueuedBytes => _notices.QueuedBytes;

    public void Send(Notice notice) => Send(RelayProtocol.Encode(notice));

    public void Send(byte[] notice)
    {
        FanOut.Count(notice.Length);
        SendToJoiner(notice);
    }

    /// <summary>
    /// Queues what the client is sent because it joins a room or the lobby: the room's replay, the room list. Only the client
    /// itself reads it, at the pace of its own line, so it is no fan-out of its own to be charged for.
    /// </summary>
    public void SendToJoiner(byte[] notice)
    {
        if (!_notices.TryQueue(notice)) Drop("It stopped reading.");
        else queues.Check();
    }

    public async Task RunAsync(CancellationToken shutdown)
    {
        logger.LogInformation("Client {UserId} connected from {Address}.", Profile.UserId, address);
        queues.Add(this);

        // A client that sends and does not read would otherwise make the server relay its echoes and its room's traffic,
        // which the sockets' buffers take by the megabyte, for all the while until it is dropped as stalled.
        probe.HoldReadingWhileStalled(options.HoldReadingAfter, options.HoldReadingAbove, () => _notices.QueuedBytes);
        using var onShutdown = shutdown.Register(socket.Abort);
        using var greetingDeadline =
            time.CreateTimer(_ => DropIfUngreeted(), null, options.SilenceTimeout, Timeout.InfiniteTimeSpan);
        var look = options.SilenceTimeout / 4;
        using var readingWatch = time.CreateTimer(_ => WatchReading(), null, look, look);
        var sending = _notices.SendAsync(socket);
        string? complaint = null;
        try
        {
            await BatchSocket.ReceiveAsync<Request>(socket, RelayProtocol.MaxRequestBatchBytes, Receive, CatchUp);
            logger.LogInformation("Client {UserId} left.", Profile.UserId);
        }
        catch (InvalidDataException exception)
        {
            complaint = exception.Message;
            logger.LogWarning("Dropped client {UserId}: {Reason}", Profile.UserId, complaint);

            // No game sends anything before its greeting: what does is an attack, and would come back at once for more.
            if (_lobby is null) floods.Record(address);
        }
        catch (Exception exception) when (BatchSocket.IsConnectionLoss(exception))
        {
            if (Volatile.Read(ref _isDropped) == 0)
                logger.LogInformation("Client {UserId} left without a goodbye: {Reason}", Profile.UserId, exception.Message);
        }
        finally
        {
            // A failed send can end the reading on the thread that is walking the room's players; get off it first.
            await Task.Yield();
            var before = FanOut.Bytes;
            if (_member is not null) Leave(mayReturn: true);
            Announce();
            if (_lobby is not null) matchmaker.Close(_lobby, this);

            // A hang-up is told to the room and the room list as a leave is; the address pays for it, since the client cannot.
            addressBudget.Owe((FanOut.Bytes - before) / FanOut.MostPerByte);
            _notices.Complete();
            queues.Remove(this);
        }

        await HangUpAsync(sending, complaint);
    }

    async Task HangUpAsync(Task sending, string? complaint)
    {
        try
        {
            using var patience = new CancellationTokenSource(FarewellTimeout, time);
            await sending.WaitAsync(patience.Token);
            var status = complaint is null ? WebSocketCloseStatus.NormalClosure : WebSocketCloseStatus.PolicyViolation;
            await socket.CloseOutputAsync(status, complaint, patience.Token);
        }
        catch (Exception exception) when (BatchSocket.IsConnectionLoss(exception))
        {
            socket.Abort();
        }
    }

    void DropIfUngreeted()
    {
        if (_lobby is null) Drop("It never said hello.");
    }

    // A client whose socket answers keep-alives can still read nothing, while the sockets' buffers take megabytes of its
    // traffic: only the answers to the probe's pings show that it reads. One that answers now and then reads, however far
    // behind a long replay keeps it. The watch looks every quarter of the timeout, and a look that comes a little late must
    // not cost a whole quarter more.
    void WatchReading()
    {
        var (seconds, patience) = (options.SilenceTimeout.TotalSeconds, options.SilenceTimeout * 7 / 8);
        if (probe.Stalled < patience) probe.Ping();
        else if (probe.Silent < patience) Drop($"It stalled: it has read nothing for {seconds:0.#} s.");
        else End(() => logger.LogInformation("Client {UserId} fell silent: nothing came from it for {Seconds:0.#} s.", Profile.UserId, seconds));
    }

    /// <summary>Ends the connection at once; its queued notices are given up.</summary>
    public void Drop(string reason) => End(() => logger.LogWarning("Dropped client {UserId}: {Reason}", Profile.UserId, reason));

    void End(Action log)
    {
        if (Interlocked.Exchange(ref _isDropped, 1) == 1) return;

        log();
        _notices.Discard();
        socket.Abort();
    }

    void Receive(Request request, int size)
    {
        Spend(size, isMessage: true);
        if (!request.IsWellFormed()) throw new InvalidDataException("The message is out of bounds.");

        var (before, charged) = (FanOut.Bytes, Math.Max(size, TrafficBudget.MinimumCharge));
        if (_lobby is null) Greet(request);
        else CarryOut(request, _lobby);
        Charge(FanOut.Bytes - before, charged);
    }

    // What the requests read so far changed in the room list goes out now that they have all been carried out.
    void CatchUp()
    {
        var before = FanOut.Bytes;
        Announce();
        Charge(FanOut.Bytes - before, charged: 0);
    }

    void Announce()
    {
        if (_unannounced.Count == 0 || _lobby is null) return;

        matchmaker.Announce(_lobby, _unannounced);
        _unannounced.Clear();
    }

    // What a client makes the server send, to itself and to everybody else, may be at most ten times what it has paid.
    void Charge(long sent, long charged)
    {
        var due = sent / FanOut.MostPerByte - charged;
        if (due > 0) Spend(due, isMessage: false);
    }

    /// <summary>Spends from the connection's budget and its address's; drops the client when either is spent.</summary>
    /// <param name="reason">Why, when it is dropped; by default, what the budget has mostly been spent on tells the kind of flood.</param>
    /// <exception cref="InvalidDataException">Either budget is spent.</exception>
    void Spend(long bytes, bool isMessage, string? reason = null)
    {
        var spent = _budget.TrySpend(bytes, isMessage)
            ? null
            : reason ?? (_paidForFanOut > _paidForMessages ? "It made the server send too much." : "Too many messages.");
        if (spent is null && !addressBudget.TrySpend(bytes, isMessage)) spent = reason ?? addressBudget.WhySpent;
        if (spent is not null)
        {
            floods.Record(address);
            throw new InvalidDataException(spent);
        }

        if (isMessage) _paidForMessages += Math.Max(bytes, TrafficBudget.MinimumCharge);
        else _paidForFanOut += bytes;
    }

    void Greet(Request request)
    {
        if (request is not Request.Hello hello) throw new InvalidDataException("The first message must be a greeting.");
        if (hello.ProtocolVersion != RelayProtocol.Version) throw new InvalidDataException("The server runs another version.");

        _lobby = matchmaker.Open(hello.ApplicationId, hello.ApplicationVersion);
        Send(new Notice.Welcome(options.Region, matchmaker.CountRooms(_lobby)));
    }

    /// <summary>Carries out a request.</summary>
    /// <remarks>Requests for a room may still be on their way when the client has left it; those are ignored, not punished.</remarks>
    void CarryOut(Request request, Lobby lobby)
    {
        switch (request)
        {
            case Request.Forward forward:
                _member?.Room.Forward(_member, forward);
                break;
            case Request.Ping:
                Announce();
                Send(new Notice.Pong());
                break;
            case Request.ChangePlayer change:
                Profile = Profile.With(change);
                _member?.Room.ChangePlayer(_member, Profile, change);
                break;
            case Request.ChangeRoomProperties change:
                _member?.Room.ChangeProperties(_member, change.Changes);
                break;
            case Request.ChangeRoomAccess change when _member is not null:
                if (matchmaker.ChangeAccess(_member, change)) _unannounced.Add(_member.Room);
                else logger.LogInformation("Refused client {UserId} a change of access: only the master client may.", Profile.UserId);
                break;
            // The list that a client is sent as it comes into the lobby is free; asked for again, it costs what it sends back.
            case Request.JoinLobby when _member is null:
                var isAgain = _isWatching;
                (var list, _isWatching) = (matchmaker.Watch(lobby, this), true);
                if (isAgain) Spend(list, isMessage: false, "It asked for the room list too often.");
                break;
            case Request.JoinRandomRoom or Request.JoinRoom or Request.CreateRoom or Request.RejoinRoom:
                if (_member is not null) Send(new Notice.JoinFailed(JoinFailure.AlreadyInRoom));
                else if ((_member = matchmaker.Join(lobby, this, request)) is not null)
                {
                    // A room's player has left the lobby, whose list it will be sent afresh when it comes back.
                    _isWatching = false;
                    _unannounced.Add(_member.Room);
                }

                break;
            case Request.LeaveRoom leave when _member is not null:
                Leave(leave.MayReturn);
                Send(new Notice.LeftRoom(matchmaker.CountRooms(lobby)));
                break;
            case Request.Hello:
                throw new InvalidDataException("The client greeted twice.");
        }
    }

    void Leave(bool mayReturn)
    {
        matchmaker.Leave(_member!, mayReturn);
        _unannounced.Add(_member!.Room);
        _member = null;
    }
}
