using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Zorvane.Protocol;

/// <summary>
/// The Unix domain socket on which the game's own server listens, inside the user's owner-only server folder, and the one
/// way by which the user's windows reach it. Only the user's processes can pass that folder. A connection is also handed
/// over only when the kernel names the server's own process as the listener, so that a program that took the path after a
/// server died, or before one started, hears nothing.
/// </summary>
public static class OwnServerSocket
{
    public const string FileName = "server.sock";

    /// <summary>Where the serving process writes its id before it listens.</summary>
    public const string ProcessFileName = "server.pid";

    /// <summary>The address that requests over the socket name; it never leads anywhere else.</summary>
    public static readonly Uri Address = new("http://localhost/");

    // The kernel's limit on a socket's path, less its closing zero: 108 bytes on Linux, 104 elsewhere.
    static int MaxPathBytes => OperatingSystem.IsLinux() ? 107 : 103;

    public static string PathIn(string folder) => Path.Combine(Path.GetFullPath(folder), FileName);

    /// <summary>Whether the kernel can bind and connect a socket at the path.</summary>
    public static bool Fits(string socket) => Encoding.UTF8.GetByteCount(socket) <= MaxPathBytes;

    /// <summary>Forgets the claim, if it is still this process's.</summary>
    public static void Release(string socket, int process)
    {
        if (ClaimedBy(socket) == process) File.Delete(ProcessFile(socket));
    }

    /// <summary>A client for the server behind the socket; nothing it sends goes anywhere else.</summary>
    public static SocketsHttpHandler CreateHandler(string socket) => new()
    {
        UseProxy = false,
        UseCookies = false,
        ConnectCallback = (_, cancellation) => ConnectAsync(socket, cancellation),
    };

    /// <summary>Connects to the socket, and gives the stream only when its listener is the process that claimed it.</summary>
    /// <exception cref="ForeignListenerException">Something else listens there.</exception>
    public static async ValueTask<Stream> ConnectAsync(string socket, CancellationToken cancellation)
    {
        if (!Fits(socket)) throw new PathTooLongException($"The path '{socket}' is too long for a socket.");

        var connection = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            await connection.ConnectAsync(new UnixDomainSocketEndPoint(socket), cancellation);
            if (ListenerOf(connection) is { } listener && listener != ClaimedBy(socket))
                throw new ForeignListenerException(socket, listener);
            return new NetworkStream(connection, ownsSocket: true);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>The id of the process that listens at the other end, or none where the system does not tell.</summary>
    static int? ListenerOf(Socket connection)
    {
        var answer = new byte[12];
        // Linux gives the listener's credentials (process, user, group), macOS its process id alone.
        if (OperatingSystem.IsLinux()) connection.GetRawSocketOption(SolSocket, SoPeerCred, answer);
        else if (OperatingSystem.IsMacOS()) connection.GetRawSocketOption(SolLocal, LocalPeerPid, answer.AsSpan(0, 4));
        else return null;
        return BitConverter.ToInt32(answer, 0);
    }

    static int? ClaimedBy(string socket)
    {
        try
        {
            return int.TryParse(File.ReadAllText(ProcessFile(socket)), CultureInfo.InvariantCulture, out var process) ? process : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Where the serving process writes its id before it listens on the socket.</summary>
    public static string ProcessFile(string socket) => Path.Combine(Path.GetDirectoryName(socket)!, ProcessFileName);

    const int SolSocket = 1;
    const int SoPeerCred = 17;
    const int SolLocal = 0;
    const int LocalPeerPid = 2;
}
