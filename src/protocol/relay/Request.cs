using MessagePack;

namespace Zorvane.Protocol;

/// <summary>Everything a client can say to the relay. The set is closed: anything else is malformed.</summary>
[Union(0, typeof(Hello))]
[Union(1, typeof(Ping))]
[Union(2, typeof(JoinLobby))]
[Union(3, typeof(JoinRandomRoom))]
[Union(4, typeof(JoinRoom))]
[Union(5, typeof(CreateRoom))]
[Union(6, typeof(RejoinRoom))]
[Union(7, typeof(LeaveRoom))]
[Union(8, typeof(ChangeRoomAccess))]
[Union(9, typeof(ChangeRoomProperties))]
[Union(10, typeof(ChangePlayer))]
[Union(11, typeof(Forward))]
public abstract record Request
{
    /// <summary>Whether the fields, which come from a stranger and may even be null, are within the protocol's bounds.</summary>
    public virtual bool IsWellFormed() => true;

    /// <summary>The first request of a connection. Only clients of one application id and version meet.</summary>
    [MessagePackObject]
    public sealed record Hello(
        [property: Key(0)] int ProtocolVersion,
        [property: Key(1)] string ApplicationId,
        [property: Key(2)] string ApplicationVersion) : Request
    {
        public override bool IsWellFormed() => RelayProtocol.IsName(ApplicationId) && RelayProtocol.IsName(ApplicationVersion);
    }

    /// <summary>Answered once every earlier request of the connection has been carried out.</summary>
    [MessagePackObject]
    public sealed record Ping : Request;

    /// <summary>Subscribes to the room list until a room is entered.</summary>
    [MessagePackObject]
    public sealed record JoinLobby : Request;

    [MessagePackObject]
    public sealed record JoinRandomRoom : Request;

    [MessagePackObject]
    public sealed record JoinRoom([property: Key(0)] string Name) : Request
    {
        public override bool IsWellFormed() => RelayProtocol.IsName(Name);
    }

    [MessagePackObject]
    public sealed record CreateRoom(
        [property: Key(0)] string Name,
        [property: Key(1)] RoomRules Rules,
        [property: Key(2)] Dictionary<string, byte[]?> Properties,
        [property: Key(3)] bool JoinIfPresent) : Request
    {
        public override bool IsWellFormed() =>
            RelayProtocol.IsName(Name) && Rules?.IsWellFormed() == true && PropertyTable.IsWithinBounds(Properties);
    }

    /// <summary>Returns to a room as the player who was given <paramref name="Ticket"/> on entering it.</summary>
    [MessagePackObject]
    public sealed record RejoinRoom([property: Key(0)] string Name, [property: Key(1)] Guid Ticket) : Request
    {
        public override bool IsWellFormed() => RelayProtocol.IsName(Name);
    }

    [MessagePackObject]
    public sealed record LeaveRoom([property: Key(0)] bool MayReturn) : Request;

    [MessagePackObject]
    public sealed record ChangeRoomAccess([property: Key(0)] bool IsOpen, [property: Key(1)] bool IsVisible) : Request;

    /// <summary>Carried out for the master client only. A null value removes its key.</summary>
    [MessagePackObject]
    public sealed record ChangeRoomProperties([property: Key(0)] Dictionary<string, byte[]?> Changes) : Request
    {
        public override bool IsWellFormed() => PropertyTable.IsWithinBounds(Changes);
    }

    /// <summary>Changes the sender's own nickname and properties, in or out of a room. A null value removes its key.</summary>
    [MessagePackObject]
    public sealed record ChangePlayer(
        [property: Key(0)] string Nickname,
        [property: Key(1)] Dictionary<string, byte[]?> Changes) : Request
    {
        public override bool IsWellFormed() =>
            Nickname is { Length: <= RelayProtocol.MaxNameLength } && PropertyTable.IsWithinBounds(Changes);
    }

    /// <summary>Game traffic for the room. The relay never looks inside the payload.</summary>
    /// <param name="Payload">
    /// Decoded, a slice of the batch that it came in, which is not copied: it holds only while that batch is carried out.
    /// </param>
    [MessagePackObject]
    public sealed record Forward(
        [property: Key(0)] TrafficKind Kind,
        [property: Key(1)] int ViewId,
        [property: Key(2)] Routing Routing,
        [property: Key(3), MessagePackFormatter(typeof(SliceFormatter))] ReadOnlyMemory<byte>? Payload) : Request
    {
        public override bool IsWellFormed() =>
            Kind <= TrafficKind.Event && Payload is { Length: <= RelayProtocol.MaxPayloadBytes };
    }
}
