/*
 * Defines the messages that `RelayProtocol` encodes for clients and that `RelayConnection` decodes
 * from each batch and queues for its reader. On the wire a notice is a pair: its union number,
 * which picks the record, then its fields in `Key` order. Both ends must therefore agree on these
 * numbers; renumbering a record or key breaks peers built with the old ones. `Forwarded` is also
 * written by hand in `RelayProtocol.EncodeForwarded`, so its fields and their order must change in
 * both places.
 */
using MessagePack;

namespace Zorvane.Protocol;

/// <summary>Everything the relay can say to a client.</summary>
[Union(0, typeof(Welcome))]
[Union(1, typeof(Pong))]
[Union(2, typeof(JoinedLobby))]
[Union(3, typeof(RoomListChanged))]
[Union(4, typeof(JoinedRoom))]
[Union(5, typeof(JoinFailed))]
[Union(6, typeof(LeftRoom))]
[Union(7, typeof(PlayerEntered))]
[Union(8, typeof(PlayerLeft))]
[Union(9, typeof(RoomAccessChanged))]
[Union(10, typeof(RoomPropertiesChanged))]
[Union(11, typeof(PlayerChanged))]
[Union(12, typeof(Forwarded))]
public abstract record Notice
{
    [MessagePackObject]
    public sealed record Welcome([property: Key(0)] string Region, [property: Key(1)] int RoomCount) : Notice;

    /// <summary>
    /// Has no fields: union number 1 alone tells the client that its ping was answered.
    /// </summary>
    [MessagePackObject]
    public sealed record Pong : Notice;

    [MessagePackObject]
    public sealed record JoinedLobby : Notice;

    /// <summary>The rooms that changed. One that is gone or hidden is listed with no players.</summary>
    [MessagePackObject]
    public sealed record RoomListChanged([property: Key(0)] RoomRecord[] Rooms, [property: Key(1)] int RoomCount) : Notice;

    /// <summary>The room as it stands. Its cached traffic follows.</summary>
    [MessagePackObject]
    public sealed record JoinedRoom(
        [property: Key(0)] RoomRecord Room,
        [property: Key(1)] PlayerRecord[] Players,
        [property: Key(2)] int Actor,
        [property: Key(3)] int MasterActor,
        [property: Key(4)] Guid Ticket) : Notice;

    /// <summary>
    /// The reason travels as its number, so `RoomFull` arrives as 4; inserting a value earlier in
    /// `JoinFailure` would shift it.
    /// </summary>
    [MessagePackObject]
    public sealed record JoinFailed([property: Key(0)] JoinFailure Reason) : Notice;

    [MessagePackObject]
    public sealed record LeftRoom([property: Key(0)] int RoomCount) : Notice;

    [MessagePackObject]
    public sealed record PlayerEntered([property: Key(0)] PlayerRecord Player) : Notice;

    [MessagePackObject]
    public sealed record PlayerLeft([property: Key(0)] int Actor, [property: Key(1)] int MasterActor) : Notice;

    /// <summary>
    /// Carries both flags as they now stand, not just the one that changed.
    /// </summary>
    [MessagePackObject]
    public sealed record RoomAccessChanged([property: Key(0)] bool IsOpen, [property: Key(1)] bool IsVisible) : Notice;

    /// <summary>
    /// Holds changes, not the whole table: under `PropertyTable.Merge`, a null for "a" removes "a",
    /// and keys not listed keep their values.
    /// </summary>
    [MessagePackObject]
    public sealed record RoomPropertiesChanged(
        [property: Key(0)] int Writer,
        [property: Key(1)] Dictionary<string, byte[]?> Changes) : Notice;

    /// <summary>
    /// `Nickname` is the full name, while `Changes` lists only the properties to set, or to remove
    /// where null.
    /// </summary>
    [MessagePackObject]
    public sealed record PlayerChanged(
        [property: Key(0)] int Actor,
        [property: Key(1)] string Nickname,
        [property: Key(2)] Dictionary<string, byte[]?> Changes) : Notice;

    /// <summary>Game traffic, stamped by the relay with who sent it and whether that was the master client then.</summary>
    [MessagePackObject]
    public sealed record Forwarded(
        [property: Key(0)] int Sender,
        [property: Key(1)] bool FromMaster,
        [property: Key(2)] TrafficKind Kind,
        [property: Key(3)] int ViewId,
        [property: Key(4)] byte[] Payload) : Notice;
}
