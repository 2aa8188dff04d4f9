using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Protocol;

/// <summary>Where the game looks for its server, and which addresses it will talk to.</summary>
public static class ServerAddress
{
    public const int DefaultPort = 27460;
    public const string HealthPath = "health";

    public static Uri Loopback(int port = DefaultPort) => new($"http://127.0.0.1:{port}/");

    /// <summary>Passwords travel to the server, so plain http is accepted for this machine only.</summary>
    public static bool IsSafe(Uri address) => address.Scheme == "https" || (address.Scheme == "http" && address.IsLoopback);

    /// <summary>Reads a safe address and ends it with a slash, so that paths are resolved below it.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out address) && IsSafe(address);
}
