using System.Collections.Concurrent;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>Bounds the size of web requests, and how many of them one address may make.</summary>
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

    static RateLimitPartition<string> PerAddress(HttpContext context, int perMinute) => RateLimitPartition.GetFixedWindowLimiter(
        $"{context.Connection.RemoteIpAddress}",
        _ => new FixedWindowRateLimiterOptions { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) });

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
