namespace Zorvane.Server;

/// <summary>The settings at the root of the server's configuration.</summary>
public sealed class ServerOptions
{
    /// <summary>The folder for everything the server stores.</summary>
    public string DataDirectory { get; set; } = "server-data";

    /// <summary>When off, the first request that needs the database opens it.</summary>
    public bool OpenDatabaseAtStart { get; set; } = true;

    /// <summary>How many registrations, sign-ins, mails and demo posts one address may ask for in a minute.</summary>
    public int CostlyRequestsPerMinute { get; set; } = 40;

    /// <summary>How many other web requests one address may make in a minute.</summary>
    public int RequestsPerMinute { get; set; } = 600;
}
