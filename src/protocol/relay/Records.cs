using MessagePack;

namespace Zorvane.Protocol;

/// <summary>What the creator of a room decides for its whole life.</summary>
/// <param name="CleansUpAfterLeavers">Whether a leaver's objects and cached traffic go with the player.</param>
/// <param name="PlayerTimeToLiveMs">How long a player who dropped out may rejoin.</param>
/// <param name="EmptyRoomTimeToLiveMs">How long an empty room waits for such a player.</param>
[MessagePackObject]
public sealed record RoomRules(
    [property: Key(0)] int MaxPlayers,
    [property: Key(1)] bool CleansUpAfterLeavers = true,
    [property: Key(2)] int PlayerTimeToLiveMs = 0,
    [property: Key(3)] int EmptyRoomTimeToLiveMs = 0,
    [property: Key(4)] bool PublishesUserIds = false)
{
    const int MaxTimeToLiveMs = 60_000;

    public bool IsWellFormed() =>
        MaxPlayers is > 0 and <= RelayProtocol.MaxPlayersPerRoom
        && PlayerTimeToLiveMs is >= 0 and <= MaxTimeToLiveMs
        && EmptyRoomTimeToLiveMs is >= 0 and <= MaxTimeToLiveMs;
}

/// <summary>A room as the room list and a joining player see it.</summary>
[MessagePackObject]
public sealed record RoomRecord(
    [property: Key(0)] string Name,
    [property: Key(1)] RoomRules Rules,
    [property: Key(2)] int PlayerCount,
    [property: Key(3)] bool IsOpen,
    [property: Key(4)] bool IsVisible,
    [property: Key(5)] Dictionary<string, byte[]?> Properties);

/// <summary>A player as the others in the room see them.</summary>
/// <param name="Seat">The player's place among the room's maximum, from 0; unlike actor numbers, seats are reused.</param>
[MessagePackObject]
public sealed record PlayerRecord(
    [property: Key(0)] int Actor,
    [property: Key(1)] int Seat,
    [property: Key(2)] string Nickname,
    [property: Key(3)] string? UserId,
    [property: Key(4)] Dictionary<string, byte[]?> Properties);

/// <summary>Why a client did not get into a room.</summary>
public enum JoinFailure : short
{
    NoOpenRoom = 1,
    RoomNotFound,
    RoomClosed,
    RoomFull,
    NameTaken,
    AlreadyInRoom,
    TicketExpired,
    ServerFull,

    /// <summary>The client's address has made as many rooms as it may for now.</summary>
    TooManyRooms,
}

/// <summary>What a piece of game traffic does, as far as the relay must know to check its sender.</summary>
public enum TrafficKind : byte
{
    Instantiate,
    Destroy,
    State,
    Call,
    Event,
}

/// <summary>Who gets a piece of game traffic besides the other players present.</summary>
[Flags]
public enum Routing : byte
{
    Others = 0,
    Sender = 1,
    LaterJoiners = 2,
}
