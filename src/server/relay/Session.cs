using System.Net.WebSockets;

namespace Zorvane.Server;

/// <summary>One client's connection: carries out its requests in order, and drops it when it misbehaves.</summary>
sealed class Session(WebSocket socket, Matchmaker matchmaker, RelayOptions options, TimeProvider time, ILogger logger)
{
    static readonly TimeSpan FarewellTimeout = TimeSpan.FromSeconds(1);

    readonly BatchSocket _notices = new(options.MaxQueuedBytes);
    readonly TrafficBudget _budget = new(options.MaxBytesPerSecond, time);
    int _isDropped;
    Lobby? _lobby;
    Member? _member;

    public PlayerProfile Profile { get; private set; } = new(Guid.NewGuid().ToString(), "", []);

    public void Send(Notice notice) => Send(RelayProtocol.Encode(notice));

    public void Send(byte[] notice)
    {
        if (!_notices.TryQueue(notice)) Drop("It stopped reading.");
    }

    public async Task RunAsync(CancellationToken shutdown)
    {
        using var onShutdown = shutdown.Register(socket.Abort);
        using var greetingDeadline =
            time.CreateTimer(_ => DropIfUngreeted(), null, options.SilenceTimeout, Timeout.InfiniteTimeSpan);
        var sending = _notices.SendAsync(socket);
        string? complaint = null;
        try
        {
            await BatchSocket.ReceiveAsync<Request>(socket, RelayProtocol.MaxRequestBatchBytes, Receive);
        }
        catch (InvalidDataException exception)
        {
            complaint = exception.Message;
            logger.LogWarning("Dropped client {UserId}: {Reason}", Profile.UserId, complaint);
        }
        catch (Exception exception) when (BatchSocket.IsConnectionLoss(exception))
        {
            logger.LogDebug("Lost client {UserId}: {Reason}", Profile.UserId, exception.Message);
        }
        finally
        {
            // A failed send can end the reading on the thread that is walking the room's players; get off it first.
            await Task.Yield();
            if (_member is not null) matchmaker.Leave(_member, mayReturn: true);
            if (_lobby is not null) matchmaker.Close(_lobby, this);
            _notices.Complete();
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

    void Drop(string reason)
    {
        if (Interlocked.Exchange(ref _isDropped, 1) == 1) return;

        logger.LogWarning("Dropped client {UserId}: {Reason}", Profile.UserId, reason);
        socket.Abort();
    }

    void Receive(Request request, int size)
    {
        if (!_budget.TrySpend(size)) throw new InvalidDataException("Too many messages.");
        if (!request.IsWellFormed()) throw new InvalidDataException("The message is out of bounds.");

        if (_lobby is null) Greet(request);
        else CarryOut(request, _lobby);
    }

    void Greet(Request request)
    {
        if (request is not Request.Hello hello) throw new InvalidDataException("The first message must be a greeting.");
        if (hello.ProtocolVersion != RelayProtocol.Version) throw new InvalidDataException("The server runs another version.");

        _lobby = matchmaker.Open(hello.ApplicationId, hello.ApplicationVersion);
        Send(new Notice.Welcome(options.Region, matchmaker.CountRooms(_lobby)));
    }

    // Requests for a room may still be on their way when the client has left it; those are ignored, not punished.
    void CarryOut(Request request, Lobby lobby)
    {
        switch (request)
        {
            case Request.Forward forward:
                _member?.Room.Forward(_member, forward);
                break;
            case Request.Ping:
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
                if (!matchmaker.ChangeAccess(_member, change))
                    logger.LogInformation("Refused client {UserId} a change of access: only the master client may.", Profile.UserId);
                break;
            case Request.JoinLobby when _member is null:
                matchmaker.Watch(lobby, this);
                break;
            case Request.JoinRandomRoom or Request.JoinRoom or Request.CreateRoom or Request.RejoinRoom:
                if (_member is null) _member = matchmaker.Join(lobby, this, request);
                else Send(new Notice.JoinFailed(JoinFailure.AlreadyInRoom));
                break;
            case Request.LeaveRoom leave when _member is not null:
                matchmaker.Leave(_member, leave.MayReturn);
                _member = null;
                Send(new Notice.LeftRoom(matchmaker.CountRooms(lobby)));
                break;
            case Request.Hello:
                throw new InvalidDataException("The client greeted twice.");
        }
    }
}
