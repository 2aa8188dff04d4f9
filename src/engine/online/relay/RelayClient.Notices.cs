/*
 * Takes the server's notices off the connection and turns them into state changes and listener
 * calls. ReceiveAll drains the queue through Receive, which handles the client's own steps and
 * passes the rest to the room. Enter, FailToJoin and End set the state fields before they tell the
 * listeners, so a callback already sees the new state and can make its next request.
 */
using Zorvane.Protocol;

namespace Zorvane.Engine;

// What the server tells: each notice moves the client along its way and reaches the listeners.
sealed partial class RelayClient
{
    /// <summary>Hands out everything that has arrived since the last frame.</summary>
    public void ReceiveAll()
    {
        if (State == RelayState.Disconnected) return;

        // Disconnect, and a Connect without a server, leave no connection to read from, so their
        // end is announced here.
        if (_connection is null)
        {
            End(State == RelayState.Disconnecting ? "The client hung up." : "No server is set.");
            return;
        }

        // A callback may connect anew or hang up; comparing with the connection held at the start
        // then stops reading the old one. Its close reason counts only once its last notice is
        // handled.
        var connection = _connection;
        while (connection == _connection && connection.TryReceive(out var notice)) Receive(notice);
        if (connection == _connection && connection.CloseReason is { } reason) End(reason);
    }

    void Receive(Notice notice)
    {
        switch (notice)
        {
            case Notice.Forwarded traffic when Room is not null:
                Objects.Receive(traffic, Room.Find(traffic.Sender) ?? new NetworkPlayer(this, traffic.Sender));
                break;
            case Notice.Welcome welcome:
                (Region, RoomCount) = (welcome.Region, welcome.RoomCount);
                // After ReconnectAndRejoin a join is already pending, so State stays Connecting
                // until the room's answer and OnConnectedToMaster is not raised.
                if (_joining is null) BecomeConnected();
                break;
            case Notice.JoinedLobby:
                Tell(listener => listener.OnJoinedLobby());
                break;
            case Notice.RoomListChanged list:
                Announce(list);
                break;
            case Notice.JoinedRoom entry:
                Enter(entry);
                break;
            case Notice.JoinFailed failure:
                FailToJoin(failure.Reason);
                break;
            case Notice.LeftRoom left:
                RoomCount = left.RoomCount;
                ReportLeftRoom();
                // A listener may have hung up during OnLeftRoom; Disconnecting must then stand.
                if (State == RelayState.Leaving) BecomeConnected();
                break;
            default:
                Room?.Receive(notice);
                break;
        }
    }

    void BecomeConnected()
    {
        State = RelayState.Connected;
        Tell(listener => listener.OnConnectedToMaster());
    }

    void Announce(Notice.RoomListChanged list)
    {
        RoomCount = list.RoomCount;
        RoomListing[] rooms =
            [.. list.Rooms.Select(room =>
                new RoomListing(room.Name, room.PlayerCount, CustomProperties.Decode(room.Properties)))];
        Tell(listener => listener.OnRoomListUpdate(rooms));
    }

    void Enter(Notice.JoinedRoom entry)
    {
        Objects.RemoveThoseOfEarlierRooms();
        (Room, State, _joining, _owesLeftRoom) = (new NetworkRoom(this, entry), RelayState.InRoom, null, true);
        _wayBack = new Request.RejoinRoom(entry.Room.Name, entry.Ticket);
        Tell(listener => listener.OnJoinedRoom());
    }

    void FailToJoin(JoinFailure reason)
    {
        // Read before _joining is cleared. A failed rejoin counts as a named room.
        var wasRandom = _joining is Request.JoinRandomRoom;
        (_joining, State) = (null, RelayState.Connected);
        if (wasRandom) Tell(listener => listener.OnJoinRandomFailed((short)reason, reason.ToString()));
        else Tell(listener => listener.OnJoinRoomFailed((short)reason, reason.ToString()));
    }

    void ReportLeftRoom()
    {
        // Owed from entering a room until told once, whether the LeftRoom notice or the
        // connection's end comes first.
        if (!_owesLeftRoom) return;

        _owesLeftRoom = false;
        Tell(listener => listener.OnLeftRoom());
    }

    void End(string reason)
    {
        Log.Info($"The connection to the relay has ended: {reason}");
        _connection?.Dispose();
        (_connection, Room, State) = (null, null, RelayState.Disconnected);
        ReportLeftRoom();
        Tell(listener => listener.OnDisconnected(reason));
    }
}
