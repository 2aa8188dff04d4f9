using System.Net;
using System.Net.Sockets;

namespace Zorvane.Bench;

/// <summary>Another program of the machine that holds what the game's own server might want: a loopback port, or its socket.</summary>
sealed class ForeignListener : IDisposable
{
    readonly Socket _socket;

    ForeignListener(Socket socket, EndPoint at)
    {
        _socket = socket;
        _socket.Bind(at);
        _socket.Listen();
    }

    /// <summary>Listens on the port, or stands aside when a program already does, which serves as well.</summary>
    public static ForeignListener? OnPort(int port)
    {
        try
        {
            return new(new Socket(SocketType.Stream, ProtocolType.Tcp), new IPEndPoint(IPAddress.Loopback, port));
        }
        catch (SocketException)
        {
            return null;
        }
    }

    public static ForeignListener OnSocket(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
        else Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return new(new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified), new UnixDomainSocketEndPoint(path));
    }

    public void Dispose() => _socket.Dispose();
}
