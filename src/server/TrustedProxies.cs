using System.Net;
using Microsoft.AspNetCore.HttpOverrides;
using IPNetwork = System.Net.IPNetwork;

namespace Zorvane.Server;

/// <summary>
/// Takes a client's address from the forwarded headers only when the request comes from a proxy that the setting
/// "TrustedProxies" names. Anybody else could write any address there and so escape the limits of their own.
/// </summary>
static class TrustedProxies
{
    public const string Setting = "TrustedProxies";

    public static void AddTrustedProxies(this IServiceCollection services, IConfiguration configuration)
    {
        var (proxies, networks) = Parse(configuration[Setting] ?? "");

        // After every other configuration, so that also a host that forwards headers from anybody by default obeys it.
        services.PostConfigure<ForwardedHeadersOptions>(forwarding =>
        {
            forwarding.KnownProxies.Clear();
            forwarding.KnownIPNetworks.Clear();
            foreach (var proxy in proxies) forwarding.KnownProxies.Add(proxy);
            foreach (var network in networks) forwarding.KnownIPNetworks.Add(network);
            forwarding.ForwardedHeaders = proxies.Count + networks.Count == 0
                ? ForwardedHeaders.None
                : ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto;
        });
    }

    public static void UseTrustedProxies(this WebApplication app)
    {
        // A host told to take forwarded headers puts this step first by itself, and a second one would read a hop further.
        if (!string.Equals(app.Configuration["ForwardedHeaders_Enabled"], "true", StringComparison.OrdinalIgnoreCase))
            app.UseForwardedHeaders();
    }

    /// <summary>The addresses and networks of a list such as "10.0.0.5, 192.168.1.0/24".</summary>
    /// <exception cref="FormatException">An entry is neither.</exception>
    static (List<IPAddress> Proxies, List<IPNetwork> Networks) Parse(string list)
    {
        var (proxies, networks) = (new List<IPAddress>(), new List<IPNetwork>());
        foreach (var entry in list.Split([',', ' ', ';'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (IPAddress.TryParse(entry, out var address)) proxies.Add(address);
            else if (IPNetwork.TryParse(entry, out var network)) networks.Add(network);
            else throw new FormatException($"The setting {Setting} holds \"{entry}\", which is neither an address nor a network.");
        }

        return (proxies, networks);
    }
}
