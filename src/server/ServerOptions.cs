namespace Zorvane.Server;

/// <summary>The settings at the root of the server's configuration.</summary>
public sealed class ServerOptions
{
    /// <summary>The folder for everything the server stores.</summary>
    public string DataDirectory { get; set; } = "server-data";
}
