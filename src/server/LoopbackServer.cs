using System.Net;

namespace Zorvane.Server;

/// <summary>
/// The whole server inside another program's process, reachable from this machine only. It speaks https when the settings
/// name a certificate, as those of the stand-alone server do.
/// </summary>
public sealed class LoopbackServer : IAsyncDisposable
{
    readonly WebApplication _app;

    LoopbackServer(WebApplication app)
    {
        _app = app;
        Address = new Uri(app.Urls.Single());
    }

    public Uri Address { get; }

    public IServiceProvider Services => _app.Services;

    /// <param name="port">The port to listen on, or 0 for any free one.</param>
    /// <param name="configure">Adds settings, logging or services before the server is put together.</param>
    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<LoopbackServer> StartAsync(
        int port, string dataDirectory, Action<WebApplicationBuilder>? configure = null)
    {
        // An empty builder reads no environment variables or files, so nothing can open the server to the network.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port, listen =>
        {
            if (ServerCertificate.Load(builder.Configuration) is { } certificate) listen.UseHttps(certificate);
        }));
        builder.Configuration.AddInMemoryCollection([new(nameof(ServerOptions.DataDirectory), dataDirectory)]);
        builder.Configuration["Accounts:ConfirmAtOnce"] = "true";
        builder.Services.AddRouting();
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        configure?.Invoke(builder);

        var app = ServerApplication.Build(builder);
        try
        {
            await app.StartAsync();
            return new LoopbackServer(app);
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
}
