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

    public int MaxRoomCacheBytes { get; set; } = 2 * 1024 * 1024;
}
