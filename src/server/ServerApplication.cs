using Microsoft.Extensions.DependencyInjection.Extensions;

namespace Zorvane.Server;

/// <summary>Puts the server together; the stand-alone program, the game's own server and the tests all use it.</summary>
public static class ServerApplication
{
    public static WebApplication Build(WebApplicationBuilder builder)
    {
        builder.Services.Configure<ServerOptions>(builder.Configuration);
        builder.Services.TryAddSingleton(TimeProvider.System);
        builder.Services.AddSingleton<StorageHealth>();
        builder.Services.AddHealthChecks().AddCheck<StorageHealth>("storage");
        builder.Services.AddTrustedProxies(builder.Configuration);
        builder.Services.AddRelay(builder.Configuration);
        builder.Services.AddRequestLimits();
        builder.Services.AddStorage();
        builder.Services.AddAccounts(builder.Configuration);
        builder.Services.AddDemo(builder.Configuration);

        // For the endpoints that the settings name; the game's own server adds the gate to its own endpoint.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.ConfigureEndpointDefaults(listen => listen.RefuseFlooders()));

        var app = builder.Build();
        ServerCertificate.LogAtStart(app);
        app.UseTrustedProxies();
        app.RefuseWebPages();
        app.UseRateLimiter();
        app.MapHealthChecks(ServerAddress.HealthPath);
        app.MapRelay();
        app.MapAccounts();
        app.MapDemo();
        return app;
    }
}
