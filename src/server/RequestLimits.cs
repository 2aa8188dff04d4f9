using System.Collections.Concurrent;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>Bounds the size of web requests, how many of them one address may make, and which ones web pages may make.</summary>
static class RequestLimits
{
    /// <summary>For requests that hash a password, send a mail or store something without a sign-in.</summary>
    public const string Costly = "costly";

    public const string Ordinary = "ordinary";

    const int MaxBodyBytes = 16 * 1024;

    public static void AddRequestLimits(this IServiceCollection services)
    {
        services.AddSingleton<RefusedAddresses>();
        services.AddRateLimiter(limiter => limiter.OnRejected = (rejected, _) =>
        {
            var context = rejected.HttpContext;
            context.RequestServices.GetRequiredService<RefusedAddresses>().Report(context);
            return new(new Refusal(BackendErrorCode.TooManyRequests, "Try again in a minute.").WriteAsync(context));
        });
        services.AddOptions<RateLimiterOptions>().Configure<IOptions<ServerOptions>>((limiter, server) => limiter
            .AddPolicy(Costly, context => PerAddress(context, server.Value.CostlyRequestsPerMinute))
            .AddPolicy(Ordinary, context => PerAddress(context, server.Value.RequestsPerMinute)));
    }

    public static void Limit(this IEndpointConventionBuilder endpoint, string policy) =>
        endpoint.RequireRateLimiting(policy).WithMetadata(new RequestSizeLimitAttribute(MaxBodyBytes));

    /// <summary>Marks an address that only the game calls. A browser names the page behind each such request; the game never does.</summary>
    public static TBuilder ForTheGameOnly<TBuilder>(this TBuilder endpoint) where TBuilder : IEndpointConventionBuilder =>
        endpoint.WithMetadata(GameOnly.Mark);

    /// <summary>Refuses the requests of web pages to the addresses marked <see cref="ForTheGameOnly"/>.</summary>
    /// <remarks>A page that a player opens must not reach a server on the player's own machine, nor act in the player's name.</remarks>
    public static void RefuseWebPages(this WebApplication app)
    {
        var logger = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(RequestLimits));
        app.Use((context, next) =>
        {
            var origin = context.Request.Headers.Origin;
            if (origin.Count == 0 || context.GetEndpoint()?.Metadata.GetMetadata<GameOnly>() is null) return next(context);

            logger.LogWarning("Refused a request to {Path} from {Address}: it came from the web page {Origin}.",
                context.Request.Path, ClientAddress.Of(context), Printable.Text($"{origin}"));
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return Task.CompletedTask;
        });
    }

    static RateLimitPartition<string> PerAddress(HttpContext context, int perMinute) => RateLimitPartition.GetFixedWindowLimiter(
        ClientAddress.Of(context),
        _ => new FixedWindowRateLimiterOptions { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) });

    sealed class GameOnly
    {
        public static readonly GameOnly Mark = new();
    }

    /// <summary>Logs the first refused request of an address in each minute, so that a flood cannot flood the log too.</summary>
    sealed class RefusedAddresses(TimeProvider clock, ILogger<RefusedAddresses> log)
    {
        const int MostAddresses = 10_000;

        readonly ConcurrentDictionary<string, long> _minuteOfLastReport = [];

        public void Report(HttpContext context)
        {
            var address = $"{context.Connection.RemoteIpAddress}";
            var minute = clock.GetUtcNow().ToUnixTimeSeconds() / 60;
            if (_minuteOfLastReport.TryGetValue(address, out var reported) && reported == minute) return;

            if (_minuteOfLastReport.Count >= MostAddresses) _minuteOfLastReport.Clear();
            _minuteOfLastReport[address] = minute;

            // The path only: the query of a mailed link holds its token.
            log.LogInformation(
                "Refused {Path} from {Address}: over its limit of requests a minute. Its other refusals this minute go unlogged.",
                context.Request.Path.Value, address);
        }
    }
}
