/*
 * Holds the connection to the relay and sends the requests that move this client between server
 * and room. JoinLobby, Join and LeaveRoom do nothing in the wrong State; otherwise the answer
 * comes later as a notice. Leaving clears Room at once, so Forward drops traffic from then on.
 * _wayBack outlives the connection, because ReconnectAndRejoin needs it.
 */
using Zorvane.Protocol;

namespace Zorvane.Engine;

enum RelayState { Disconnected, Connecting, Connected, Joining, InRoom, Leaving, Disconnecting }

/// <summary>One application's connection to the relay: its way from the server to a room and back.</summary>
sealed partial class RelayClient : IDisposable
{
    IRelayConnection? _connection;
    string _applicationId = "";
    /// <summary>
    /// The join that awaits its answer. Connect has to clear it, since a Welcome announces nothing
    /// while it is set.
    /// </summary>
    Request? _joining;
    Request.RejoinRoom? _wayBack;
    bool _owesLeftRoom;

    public RelayClient()
    {
        LocalPlayer = new NetworkPlayer(this);
        Views = new ViewRegistry(this);
        Objects = new NetworkObjects(this);
    }

    public RelayState State { get; private set; }
    public NetworkRoom? Room { get; private set; }
    public NetworkPlayer LocalPlayer { get; }
    public ViewRegistry Views { get; }
    public NetworkObjects Objects { get; }
    public List<RelayListener> Listeners { get; } = [];
    public string Region { get; private set; } = "";
    public int RoomCount { get; private set; }

    public void Connect(string applicationId)
    {
        // An earlier scene may have left its connection behind; the listeners of this one must not hear of its end.
        _connection?.Close();
        (Room, _joining, _owesLeftRoom) = (null, null, false);

        var options = Application.Current.Options.Online;
        _connection = options.Server is { } server
            ? options.WrapRelay(
                new RelayConnection(
                    server, options.Timeout, options.ServerReady, options.CreateCertificateCheck(), options.ServerSocket))
            : null;
        _applicationId = applicationId;
        // Set even without a server; the next ReceiveAll then ends the attempt and tells the
        // listeners.
        State = RelayState.Connecting;
        Send(new Request.Hello(RelayProtocol.Version, applicationId, Application.Version));
        // The local player outlives connections, so each new one must be told the nickname and
        // properties, including those set while offline.
        Send(new Request.ChangePlayer(LocalPlayer.Nickname, CustomProperties.Encode(LocalPlayer.Properties)));
    }

    public void Disconnect()
    {
        if (State == RelayState.Disconnected) return;

        // Notices not yet read are dropped with the connection; the Disconnecting state makes the
        // next ReceiveAll report the end.
        _connection?.Close();
        (_connection, Room, State) = (null, null, RelayState.Disconnecting);
    }

    public bool ReconnectAndRejoin()
    {
        if (State != RelayState.Disconnected || _wayBack is null) return false;

        Connect(_applicationId);
        // Set after Connect, which clears it. The rejoin goes out right behind the greeting,
        // without waiting for Welcome.
        _joining = _wayBack;
        Send(_wayBack);
        return true;
    }

    public void JoinLobby()
    {
        if (State == RelayState.Connected) Send(new Request.JoinLobby());
    }

    public void Join(Request request)
    {
        if (State != RelayState.Connected) return;
        if (!request.IsWellFormed()) throw new ArgumentException($"Not a room that can exist: {request}", nameof(request));

        (_joining, State) = (request, RelayState.Joining);
        Send(request);
    }

    public void LeaveRoom(bool mayReturn)
    {
        if (State != RelayState.InRoom) return;

        (Room, State) = (null, RelayState.Leaving);
        Send(new Request.LeaveRoom(mayReturn));
    }

    /// <summary>
    /// The code travels as an int ahead of the content, the order in which the receiver reads them;
    /// it rejects codes outside 0 to 255.
    /// </summary>
    public void RaiseEvent(byte code, object?[] content, bool cached, int viewId) =>
        Forward(
            TrafficKind.Event, viewId, cached ? Routing.LaterJoiners : Routing.Others, ValueWriter.Encode((int)code, content));

    public void Send(Request request) => _connection?.Send(request);

    public void Forward(TrafficKind kind, int viewId, Routing routing, byte[] payload)
    {
        if (Room is not null) Send(new Request.Forward(kind, viewId, routing, payload));
    }

    public void Tell(Action<RelayListener> news)
    {
        // Walks a copy, because a callback may enable or disable listeners, and asks IsRunning
        // just before each call, because an earlier callback may have stopped this one.
        foreach (var listener in Listeners.ToArray())
        {
            if (listener.IsRunning) Log.Guard(() => news(listener));
        }
    }

    public void Dispose() => _connection?.Dispose();
}
