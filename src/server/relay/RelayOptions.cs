namespace Zorvane.Server;

/// <summary>The "Relay" section of the configuration: mostly limits that keep one client from hurting others.</summary>
public sealed class RelayOptions
{
    public string Region { get; set; } = "local";

    public int MaxConnections { get; set; } = 4000;

    public int MaxRooms { get; set; } = 2000;

    /// <summary>The longest a client may go without a greeting or an answer to a keep-alive.</summary>
    public TimeSpan SilenceTimeout { get; set; } = TimeSpan.FromSeconds(8);

    /// <summary>The sustained rate a client may send at; a few seconds' worth may come at once.</summary>
    public int MaxBytesPerSecond { get; set; } = 128 * 1024;

    /// <summary>How far a client may fall behind in reading. It must hold a full room cache.</summary>
    public int MaxQueuedBytes { get; set; } = 4 * 1024 * 1024;

    /// <summary>What a room keeps for later joiners. Beyond it, what players who have left sent is forgotten first.</summary>
    public int MaxRoomCacheBytes { get; set; } = 3 * 1024 * 1024;

    /// <summary>The share of a room's cache that one player may fill; one who sends more is dropped.</summary>
    public int MaxCachedBytesPerPlayer { get; set; } = 384 * 1024;

    /// <summary>
    /// The networked objects that one player may hold in a room: made and not yet destroyed through the relay, as spent shots
    /// never are. One who makes more is dropped.
    /// </summary>
    public int MaxObjectsPerPlayer { get; set; } = 1000;
}
