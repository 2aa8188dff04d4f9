using System.Globalization;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;

namespace Zorvane.Protocol;

/// <summary>
/// The Unix domain socket on which the game's own server listens, inside the user's owner-only server folder, and the one
/// way by which the user's windows reach it. A connection is handed over only when the kernel names a listener of the
/// window's own user, and the server's own process: a program of another user hears nothing whatever it did to the folders,
/// nor does one that took the path after a server died, or before one started.
/// </summary>
public static partial class OwnServerSocket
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

    /// <summary>
    /// Connects to the socket, and gives the stream only when its listener is a process of this user and the one that
    /// claimed it.
    /// </summary>
    /// <exception cref="ForeignListenerException">Something else listens there.</exception>
    public static async ValueTask<Stream> ConnectAsync(string socket, CancellationToken cancellation)
    {
        if (!Fits(socket)) throw new PathTooLongException($"The path '{socket}' is too long for a socket.");

        var connection = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            await connection.ConnectAsync(new UnixDomainSocketEndPoint(socket), cancellation);
            if (ListenerOf(connection) is var (process, user) && (user != ProcessUser() || process != ClaimedBy(socket)))
                throw new ForeignListenerException(socket, process, user);
            return new NetworkStream(connection, ownsSocket: true);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The process that listens at the other end and its user, as the kernel tells them; none where the system does not.
    /// </summary>
    static (int Process, uint User)? ListenerOf(Socket connection)
    {
        if (OperatingSystem.IsLinux())
        {
            // The listener's credentials: process, user, group.
            var credentials = new byte[12];
            connection.GetRawSocketOption(SolSocket, SoPeerCred, credentials);
            return (BitConverter.ToInt32(credentials, 0), BitConverter.ToUInt32(credentials, 4));
        }

        if (OperatingSystem.IsMacOS())
        {
            // The process id alone, then the credentials, whose user follows their version number.
            var process = new byte[4];
            var credentials = new byte[76];
            connection.GetRawSocketOption(SolLocal, LocalPeerPid, process);
            connection.GetRawSocketOption(SolLocal, LocalPeerCred, credentials);
            return (BitConverter.ToInt32(process, 0), BitConverter.ToUInt32(credentials, 4));
        }

        return null;
    }

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint ProcessUser();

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
    const int LocalPeerCred = 1;
    const int LocalPeerPid = 2;
}
