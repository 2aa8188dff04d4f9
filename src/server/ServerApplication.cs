using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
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

        // A relay client that is held off for not reading must not be read ahead by the web server instead.
        var readAhead = builder.Configuration.GetSection("Relay").Get<RelayOptions>()?.MaxReadAheadBytes ?? new RelayOptions().MaxReadAheadBytes;
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBufferSize = readAhead);
        builder.Services.Configure<SocketTransportOptions>(sockets => sockets.MaxReadBufferSize = readAhead);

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
