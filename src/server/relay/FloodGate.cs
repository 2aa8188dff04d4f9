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
        TimeProvider? time = null;
        listen.Use(next => async connection =>
        {
            floods ??= listen.ApplicationServices.GetRequiredService<Floods>();
            time ??= listen.ApplicationServices.GetRequiredService<TimeProvider>();
            var address = connection.RemoteEndPoint is IPEndPoint remote ? ClientAddress.Of(remote.Address) : null;
            if (address is null || floods.BackingOffFor(address) is not { Ticks: > 0 } backOff)
            {
                await next(connection);
                return;
            }

            // Held unread until the back-off is over: a flooder that came back at once would cost a connection each time.
            if (floods.TryHold(address))
            {
                try
                {
                    await Task.Delay(backOff, time, connection.ConnectionClosed);
                }
                catch (OperationCanceledException)
                {
                    // The client gave up first.
                }
                finally
                {
                    floods.Release(address);
                }
            }

            connection.Abort();
        });
    }
}
