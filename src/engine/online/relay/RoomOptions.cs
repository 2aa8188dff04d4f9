using Zorvane.Protocol;

namespace Zorvane.Engine;

/// <summary>How a new room behaves. It starts open and visible, and the room list shows all its properties.</summary>
public sealed record RoomOptions
{
    public required int MaxPlayers { get; init; }

    /// <summary>Whether a leaver's objects and cached events go with the player, or stay without an owner.</summary>
    public bool CleansUpAfterLeavers { get; init; } = true;

    public Dictionary<string, object?> Properties { get; init; } = [];

    public int PlayerTimeToLiveMs { get; init; }

    public int EmptyRoomTimeToLiveMs { get; init; }

    public bool PublishesUserIds { get; init; }

    RoomRules Rules => new(MaxPlayers, CleansUpAfterLeavers, PlayerTimeToLiveMs, EmptyRoomTimeToLiveMs, PublishesUserIds);

    public override string ToString() => Rules.ToString();

    internal Request ToRequest(string name, bool joinIfPresent) =>
        new Request.CreateRoom(name, Rules, CustomProperties.Encode(Properties), joinIfPresent);
}
