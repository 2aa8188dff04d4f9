/*
 * Registers the relay's services, which must happen before the app is built, because MapRelay
 * resolves the endpoint from them.
 */
namespace Zorvane.Server;

/// <summary>Adds the relay to the server.</summary>
static class RelaySetup
{
    public static void AddRelay(this IServiceCollection services, IConfiguration configuration)
    {
        services.Configure<RelayOptions>(configuration.GetSection("Relay"));
        services.AddSingleton<RelayEndpoint>();
        services.AddSingleton<Floods>();
    }

    public static void MapRelay(this WebApplication app)
    {
        // Middleware runs in the order it is added, so this sees each request before the WebSocket
        // middleware does.
        app.Use(ProbedUpgrade.InstallAsync);
        app.UseWebSockets();
        app.Map(RelayProtocol.Path, app.Services.GetRequiredService<RelayEndpoint>().ServeAsync).ForTheGameOnly();
    }
}
