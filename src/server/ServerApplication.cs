using Microsoft.Extensions.DependencyInjection.Extensions;

namespace Zorvane.Server;

/// <summary>Puts the server together; the stand-alone program, the game's embedded server and the tests all use it.</summary>
public static class ServerApplication
{
    public static WebApplication Build(WebApplicationBuilder builder)
    {
        builder.Services.Configure<ServerOptions>(builder.Configuration);
        builder.Services.TryAddSingleton(TimeProvider.System);
        builder.Services.AddHealthChecks();
        builder.Services.AddRelay(builder.Configuration);

        var app = builder.Build();
        app.MapHealthChecks(ServerAddress.HealthPath);
        app.MapRelay();
        return app;
    }
}
