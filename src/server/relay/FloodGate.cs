using System.Net;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Zorvane.Server;

/// <summary>Turns away the connections of an address that has just flooded, before they cost a TLS or WebSocket handshake.</summary>
static class FloodGate
{
    /// <remarks>
    /// Behind a proxy the connection comes from the proxy, whose address is never recorded as flooding unless the server
    /// counts its clients as one anyway; the relay checks the forwarded address again at the upgrade.
    /// </remarks>
    public static void RefuseFlooders(this ListenOptions listen)
    {
        Floods? floods = null;
        listen.Use(next => connection =>
        {
            floods ??= listen.ApplicationServices.GetRequiredService<Floods>();
            if (connection.RemoteEndPoint is not IPEndPoint remote || !floods.IsBackingOff(ClientAddress.Of(remote.Address)))
                return next(connection);

            connection.Abort();
            return Task.CompletedTask;
        });
    }
}
