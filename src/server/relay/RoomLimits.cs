namespace Zorvane.Server;

/// <summary>What one room may keep for later joiners, and each player's share of it.</summary>
/// <remarks>A share is cut down in a large room, so that the shares of a full room always fit in it.</remarks>
sealed record RoomLimits(int Bytes, int BytesPerPlayer, int Objects, int ObjectsPerPlayer)
{
    public static RoomLimits For(RelayOptions options, int maxPlayers) => new(
        options.MaxRoomCacheBytes,
        Math.Min(options.MaxCachedBytesPerPlayer, options.MaxRoomCacheBytes / maxPlayers),
        options.MaxObjectsPerRoom,
        Math.Min(options.MaxObjectsPerPlayer, options.MaxObjectsPerRoom / maxPlayers));
}
