using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Zorvane.Server;

/// <summary>
/// The whole server reachable from this machine only: the game's own, on a Unix domain socket in its owner-only folder, or a
/// test's on a loopback port. It tells how long it has gone without a request. It speaks https when the settings name a
/// certificate, as those of the stand-alone server do.
/// </summary>
public sealed class LoopbackServer : IAsyncDisposable
{
    public const string ImportPath = "own-server/import";

    /// <summary>
    /// The setting that holds an import at one of its stages until the server is asked to stop, so that a stop or a crash
    /// can be tried at each: "copied", "written" (not yet committed), "committed" and "renamed".
    /// </summary>
    public const string ImportPauseSetting = "Import:PauseAt";

    readonly WebApplication _app;
    readonly Activity _activity;

    LoopbackServer(WebApplication app, Activity activity, string? socket)
    {
        (_app, _activity, Socket) = (app, activity, socket);
        Address = socket is null ? new Uri(app.Urls.Single()) : OwnServerSocket.Address;
    }

    /// <summary>The address that requests name; over the <see cref="Socket"/>, when there is one.</summary>
    public Uri Address { get; }

    /// <summary>The path of the Unix domain socket it listens on, or none for a loopback port.</summary>
    public string? Socket { get; }

    public IServiceProvider Services => _app.Services;

    /// <summary>How long the server has had no request open, the relay's connections included.</summary>
    public TimeSpan IdleFor => _activity.IdleFor;

    /// <param name="port">The loopback port to listen on, or 0 for any free one.</param>
    /// <inheritdoc cref="StartAsync(EndPoint, string, Action{WebApplicationBuilder}?)"/>
    public static Task<LoopbackServer> StartAsync(int port, string dataDirectory, Action<WebApplicationBuilder>? configure = null) =>
        StartAsync(new IPEndPoint(IPAddress.Loopback, port), dataDirectory, configure);

    /// <param name="listen">A loopback port, or the Unix domain socket that only the folder's user can reach.</param>
    /// <param name="configure">Adds settings, logging or services before the server is put together.</param>
    /// <exception cref="SocketTakenException">The port or the socket is taken.</exception>
    public static async Task<LoopbackServer> StartAsync(
        EndPoint listen, string dataDirectory, Action<WebApplicationBuilder>? configure = null)
    {
        OwnerOnly.CreateFolder(dataDirectory);
        var socket = (listen as UnixDomainSocketEndPoint)?.ToString();
        if (socket is not null) await ClaimAsync(socket);

        // An empty builder reads no environment variables or files, so nothing can open the server to the network.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(listen, options =>
        {
            options.RefuseFlooders();
            if (ServerCertificate.Load(builder.Configuration) is { } certificate) options.UseHttps(certificate);
        }));
        builder.Configuration.AddInMemoryCollection([new(nameof(ServerOptions.DataDirectory), dataDirectory)]);
        builder.Configuration["Accounts:ConfirmAtOnce"] = "true";
        builder.Services.AddRouting();
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        configure?.Invoke(builder);

        var app = ServerApplication.Build(builder);
        var activity = new Activity();
        app.Use(activity.TrackAsync);
        // Only the user's own windows reach the socket; no port offers an import to anybody else.
        if (socket is not null)
            app.MapPost(ImportPath, (string folder, HttpContext context) => FolderImport.RunAsync(context.RequestServices, folder));
        try
        {
            // The game's own server listens once its database opens: one that cannot use its folder ends with the reason,
            // where a listener would pass every window's check of its health and fail each request.
            if (socket is not null) await app.Services.GetRequiredService<DatabaseFile>().Ready;
            await app.StartAsync();
            activity.Begin();
            return new LoopbackServer(app, activity, socket);
        }
        catch (Exception exception)
        {
            await app.DisposeAsync();
            if (socket is not null) OwnServerSocket.Release(socket, Environment.ProcessId);
            if (exception.GetBaseException() is SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse })
                throw new SocketTakenException(exception.Message, exception);
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        if (Socket is not null) OwnServerSocket.Release(Socket, Environment.ProcessId);
    }

    /// <summary>
    /// Makes the socket's path this process's: a socket left by a server that died goes, but one that something still
    /// listens on stays, and so does a folder.
    /// </summary>
    static async Task ClaimAsync(string socket)
    {
        if (Directory.Exists(socket)) throw new SocketTakenException($"Another program is using {socket}: it is a folder.");

        if (File.Exists(socket))
        {
            using var probe = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            try
            {
                await probe.ConnectAsync(new UnixDomainSocketEndPoint(socket));
                throw new SocketTakenException($"Another program is using {socket}.");
            }
            catch (SocketException)
            {
                File.Delete(socket);
            }
        }

        // The id is written whole and then put in place, so that a window never reads half of it.
        var claim = OwnServerSocket.ProcessFile(socket);
        var draft = $"{claim}.{Environment.ProcessId}";
        File.Delete(draft);
        await using (var file = OwnerOnly.CreateFile(draft))
        await using (var writer = new StreamWriter(file)) await writer.WriteAsync(Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        File.Move(draft, claim, overwrite: true);
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that owns the process.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }

    /// <summary>
    /// Counts open requests. A relay connection is one for as long as it stays open, so a match keeps its server; the relay
    /// drops a client that goes silent, so a hung one keeps it no longer than that.
    /// </summary>
    sealed class Activity
    {
        int _open;
        long _lastClosed = Stopwatch.GetTimestamp();

        /// <summary>Counts the idle time from now, when the server begins to listen.</summary>
        public void Begin() => Interlocked.Exchange(ref _lastClosed, Stopwatch.GetTimestamp());

        public TimeSpan IdleFor => Volatile.Read(ref _open) > 0
            ? TimeSpan.Zero
            : Stopwatch.GetElapsedTime(Interlocked.Read(ref _lastClosed));

        public async Task TrackAsync(HttpContext context, RequestDelegate next)
        {
            Interlocked.Increment(ref _open);
            try
            {
                await next(context);
            }
            finally
            {
                Interlocked.Exchange(ref _lastClosed, Stopwatch.GetTimestamp());
                Interlocked.Decrement(ref _open);
            }
        }
    }
}
