using System.Diagnostics;
using System.Net;

namespace Zorvane.Server;

/// <summary>
/// The whole server reachable from this machine only: the game's own, in a process of its own or inside a test. It proves
/// itself to the windows with the key in its data folder, and tells how long it has gone without a request. It speaks
/// https when the settings name a certificate, as those of the stand-alone server do.
/// </summary>
public sealed class LoopbackServer : IAsyncDisposable
{
    public const string ImportPath = "own-server/import";

    readonly WebApplication _app;
    readonly Activity _activity;

    LoopbackServer(WebApplication app, Activity activity)
    {
        (_app, _activity) = (app, activity);
        Address = new Uri(app.Urls.Single());
    }

    public Uri Address { get; }

    public IServiceProvider Services => _app.Services;

    /// <summary>How long the server has had no request open, the relay's connections included.</summary>
    public TimeSpan IdleFor => _activity.IdleFor;

    /// <param name="port">The port to listen on, or 0 for any free one.</param>
    /// <param name="configure">Adds settings, logging or services before the server is put together.</param>
    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<LoopbackServer> StartAsync(
        int port, string dataDirectory, Action<WebApplicationBuilder>? configure = null)
    {
        OwnerOnly.CreateFolder(dataDirectory);
        var key = OwnServerKey.LoadOrCreate(dataDirectory);

        // An empty builder reads no environment variables or files, so nothing can open the server to the network.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port, listen =>
        {
            listen.RefuseFlooders();
            if (ServerCertificate.Load(builder.Configuration) is { } certificate) listen.UseHttps(certificate);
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
        app.MapGet(OwnServerKey.ProofPath, (string challenge) => OwnServerKey.Answer(key, challenge));
        app.MapPost(ImportPath, (string folder, string proof, HttpContext context) =>
            OwnServerKey.Matches(OwnServerKey.SignImport(key, folder), proof)
                ? FolderImport.RunAsync(context.RequestServices, folder)
                : Task.FromResult(Results.StatusCode(StatusCodes.Status403Forbidden)));
        try
        {
            await app.StartAsync();
            return new LoopbackServer(app, activity);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that owns the process.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }

    sealed class Activity
    {
        int _open;
        long _lastClosed = Stopwatch.GetTimestamp();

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
