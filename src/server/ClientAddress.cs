using System.Net;
using System.Net.Sockets;

namespace Zorvane.Server;

/// <summary>The address that the server's limits count a client by.</summary>
static class ClientAddress
{
    /// <summary>The remote IPv4 address, or the /64 network of an IPv6 one: one IPv6 host is usually given a whole such network.</summary>
    public static string Of(HttpContext context) => Of(context.Connection.RemoteIpAddress);

    /// <inheritdoc cref="Of(HttpContext)"/>
    public static string Of(IPAddress? address)
    {
        if (address is null) return "unknown";
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return $"{address}";

        var network = address.GetAddressBytes();
        network.AsSpan(8).Clear();
        return $"{new IPAddress(network)}/64";
    }

    /// <summary>
    /// The /48 network of an IPv6 address as <see cref="Of(IPAddress?)"/> gives it, which holds 65,536 /64 networks and is
    /// often one site's; null for any other address.
    /// </summary>
    public static string? NetworkOf(string address)
    {
        if (!address.EndsWith("/64", StringComparison.Ordinal) || !IPAddress.TryParse(address[..^3], out var network)) return null;

        var bytes = network.GetAddressBytes();
        bytes.AsSpan(6).Clear();
        return $"{new IPAddress(bytes)}/48";
    }
}
