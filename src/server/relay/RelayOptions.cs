namespace Zorvane.Server;

/// <summary>The "Relay" section of the configuration: mostly limits that keep one client from hurting others.</summary>
public sealed class RelayOptions
{
    public string Region { get; set; } = "local";

    public int MaxConnections { get; set; } = 4000;

    /// <summary>How many connections one address may hold; players behind one router share an address.</summary>
    public int MaxConnectionsPerAddress { get; set; } = 32;

    /// <summary>How many connections the addresses of one IPv6 /48 network may hold together.</summary>
    public int MaxConnectionsPerNetwork { get; set; } = 256;

    public int MaxRooms { get; set; } = 2000;

    /// <summary>How many of the rooms standing, in use or waiting empty for their players, one address may have made.</summary>
    public int MaxRoomsPerAddress { get; set; } = 16;

    /// <summary>How many rooms one address may make in a minute.</summary>
    public int RoomsPerMinutePerAddress { get; set; } = 30;

    /// <summary>
    /// The longest a client may go without a greeting or an answer to a keep-alive, and the longest its notices may wait
    /// to go out.
    /// </summary>
    public TimeSpan SilenceTimeout { get; set; } = TimeSpan.FromSeconds(8);

    /// <summary>The sustained rate a client may send at; a few seconds' worth may come at once.</summary>
    public int MaxBytesPerSecond { get; set; } = 128 * 1024;

    /// <summary>
    /// The same for all the connections of one address together, those that it has closed included, so that connecting
    /// again earns nothing.
    /// </summary>
    public int MaxBytesPerSecondPerAddress { get; set; } = 512 * 1024;

    /// <summary>
    /// How long the connections of an address are refused after a client of it was dropped for sending too much. It doubles
    /// with each such drop that follows within a minute of the last, or twice <see cref="MaxFloodBackOff"/> if that is
    /// longer, up to <see cref="MaxFloodBackOff"/>.
    /// </summary>
    public TimeSpan FloodBackOff { get; set; } = TimeSpan.FromSeconds(1);

    public TimeSpan MaxFloodBackOff { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>How many addresses the server remembers as having flooded; each is forgotten when its time is up.</summary>
    public int MaxFloodRecords { get; set; } = 10_000;

    /// <summary>
    /// How long a client may show no progress in reading, while more than <see cref="HoldReadingAbove"/> has been sent to it
    /// since its last answer, before the server reads what it sends only once in a while, until it answers or is dropped.
    /// </summary>
    public TimeSpan HoldReadingAfter { get; set; } = TimeSpan.FromSeconds(2);

    /// <inheritdoc cref="HoldReadingAfter"/>
    public int HoldReadingAbove { get; set; } = 64 * 1024;

    /// <summary>
    /// What the web server reads of any connection ahead of its handler: of a relay client that is held off, what it may
    /// have sent meanwhile. The rest waits in the sockets' buffers.
    /// </summary>
    public int MaxReadAheadBytes { get; set; } = 64 * 1024;

    /// <summary>How far a client may fall behind in reading. It must hold a full room cache.</summary>
    public int MaxQueuedBytes { get; set; } = 4 * 1024 * 1024;

    /// <summary>The bytes that all clients' queues may hold together.</summary>
    public long MaxQueuedBytesInAll { get; set; } = 256L * 1024 * 1024;

    /// <summary>What a room keeps for later joiners. Beyond it, what players who have left sent is forgotten first.</summary>
    public int MaxRoomCacheBytes { get; set; } = 3 * 1024 * 1024;

    /// <summary>
    /// The share of a room's cache that one player may fill; one who sends more is dropped. In a room for more players than
    /// the cache has shares of this size, each share is the cache divided among them.
    /// </summary>
    public int MaxCachedBytesPerPlayer { get; set; } = 384 * 1024;

    /// <summary>The networked objects that a room holds, its leavers' included. Beyond it, those of players who have left are forgotten first.</summary>
    public int MaxObjectsPerRoom { get; set; } = 8000;

    /// <summary>
    /// The networked objects that one player may hold in a room: made and not yet destroyed through the relay, as spent shots
    /// never are. One who makes more is dropped. Divided like the cache in a room for many players.
    /// </summary>
    public int MaxObjectsPerPlayer { get; set; } = 1000;

    /// <summary>
    /// What the players of one address may leave behind in all rooms together: the objects of those who have gone, and the
    /// traffic they cached. What a leaver would leave beyond either is forgotten at once.
    /// </summary>
    public int MaxObjectsLeftPerAddress { get; set; } = 4000;

    /// <inheritdoc cref="MaxObjectsLeftPerAddress"/>
    public int MaxCachedBytesLeftPerAddress { get; set; } = 1536 * 1024;
}
