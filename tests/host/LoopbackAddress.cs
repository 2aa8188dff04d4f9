using System.Net;
using System.Net.Sockets;

namespace Zorvane.TestHost;

/// <summary>
/// Connects from a chosen address of the loopback network: Linux answers all of 127.0.0.0/8, so one machine can stand in for
/// clients on many addresses and meet the server's limits per address as they would.
/// </summary>
public static class LoopbackAddress
{
    /// <summary>The <paramref name="index"/>th address of a block of 65,536 (127.<paramref name="block"/>.x.y), never one ending in 0.</summary>
    public static IPAddress Of(int block, int index) =>
        new([127, (byte)block, (byte)(index / 255), (byte)(index % 255 + 1)]);

    /// <summary>Makes the connections of an <see cref="HttpMessageInvoker"/>, such as a WebSocket's, from the address.</summary>
    /// <param name="receiveBufferBytes">Shrinks the receive buffer, so that a client that never reads blocks its sender soon.</param>
    public static HttpMessageInvoker Connector(IPAddress from, int receiveBufferBytes = 0) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, token) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                if (receiveBufferBytes > 0) socket.ReceiveBufferSize = receiveBufferBytes;
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, token);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    });
}
