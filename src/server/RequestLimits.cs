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
        services.AddRateLimiter(limiter => limiter.OnRejected = (rejected, _) =>
            new(new Refusal(BackendErrorCode.TooManyRequests, "Try again in a minute.").WriteAsync(rejected.HttpContext)));
        services.AddOptions<RateLimiterOptions>().Configure<IOptions<ServerOptions>>((limiter, server) => limiter
            .AddPolicy(Costly, context => PerAddress(context, server.Value.CostlyRequestsPerMinute))
            .AddPolicy(Ordinary, context => PerAddress(context, server.Value.RequestsPerMinute)));
    }

    public static void Limit(this IEndpointConventionBuilder endpoint, string policy) =>
        endpoint.RequireRateLimiting(policy).WithMetadata(new RequestSizeLimitAttribute(MaxBodyBytes));

    static RateLimitPartition<string> PerAddress(HttpContext context, int perMinute) => RateLimitPartition.GetFixedWindowLimiter(
        $"{context.Connection.RemoteIpAddress}",
        _ => new FixedWindowRateLimiterOptions { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) });
}
