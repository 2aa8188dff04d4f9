using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>Adds the demo's web API to the server.</summary>
static class DemoSetup
{
    static readonly BackendRoute<DemoService.UserPost, Nothing> User = new(DemoApi.UserPath);
    static readonly BackendRoute<DemoService.FeedbackPost, Nothing> Feedback = new(DemoApi.FeedbackPath);

    public static void AddDemo(this IServiceCollection services, IConfiguration configuration)
    {
        services.Configure<DemoOptions>(configuration.GetSection("Demo"));
        services.AddScoped<DemoService>();
    }

    public static void MapDemo(this WebApplication app)
    {
        app.MapGet(DemoApi.VersionPath, WriteVersionAsync).Limit(RequestLimits.Ordinary);
        app.MapJson(User, (DemoService demo, DemoService.UserPost post) => demo.StoreAsync(post)).Limit(RequestLimits.Costly);
        app.MapJson(Feedback, (DemoService demo, DemoService.FeedbackPost post) => demo.StoreAsync(post))
            .Limit(RequestLimits.Costly);
    }

    static Task WriteVersionAsync(HttpContext context)
    {
        var demo = context.RequestServices.GetRequiredService<IOptions<DemoOptions>>().Value;
        var answer = new { demo.BuildVersion, demo.Message, demo.Url, demo.Id, demo.Message2, demo.Url2 };
        return context.Response.WriteAsJsonAsync(answer, BackendRoutes.Json);
    }
}
