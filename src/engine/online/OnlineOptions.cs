using Zorvane.Protocol;

namespace Zorvane.Engine;

/// <summary>How an application reaches its server.</summary>
public sealed record OnlineOptions
{
    /// <summary>The server's address, ending in a slash. With none, every attempt to reach it fails.</summary>
    public Uri? Server { get; init; }

    /// <summary>
    /// The SHA-256 fingerprint of a certificate that the server may show though no authority vouches for it, as a friend's
    /// own server does. It is trusted from the server's host only.
    /// </summary>
    public string? TrustedCertificate { get; init; }

    /// <summary>Awaited before the server is contacted, for one that the host is still starting.</summary>
    public Task ServerReady { get; init; } = Task.CompletedTask;

    /// <summary>
    /// The Unix domain socket of the game's own server. When set, the requests to <see cref="Server"/> and the relay's
    /// connection go through it alone, and only once the kernel names the server's own process as its listener.
    /// </summary>
    public string? ServerSocket { get; init; }

    /// <summary>What keeps the game's own server from serving now, for the player to read; none while it serves.</summary>
    public Func<ServerTrouble?> Trouble { get; init; } = () => null;

    /// <summary>How long an answer may take.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>
    /// The objects of one other player that this client holds at once, not counting retired ones; what that player makes
    /// beyond them is ignored.
    /// </summary>
    public int MaxObjectsPerPlayer { get; init; } = 48;

    /// <summary>A fresh check of the certificates that servers show; it trusts <see cref="TrustedCertificate"/>.</summary>
    public CertificateCheck CreateCertificateCheck() => new(Server?.Host, TrustedCertificate);

    /// <summary>Lets the host put something between the client and the relay, such as a delay.</summary>
    public Func<RelayConnection, IRelayConnection> WrapRelay { get; init; } = connection => connection;
}
