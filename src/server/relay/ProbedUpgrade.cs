using Microsoft.AspNetCore.Http.Features;

namespace Zorvane.Server;

/// <summary>Puts a <see cref="ReadingProbe"/> under every WebSocket that a request opens, over HTTP/1.1 or HTTP/2.</summary>
sealed class ProbedUpgrade(IHttpUpgradeFeature? upgrade, IHttpExtendedConnectFeature? connect, TimeProvider time)
    : IHttpUpgradeFeature, IHttpExtendedConnectFeature
{
    /// <summary>The probe under the request's WebSocket, once it is open.</summary>
    public ReadingProbe? Probe { get; private set; }

    public bool IsUpgradableRequest => upgrade?.IsUpgradableRequest == true;

    public bool IsExtendedConnect => connect?.IsExtendedConnect == true;

    public string? Protocol => connect?.Protocol;

    /// <summary>Takes the place of the request's own features; to be used before the WebSockets middleware.</summary>
    public static Task InstallAsync(HttpContext context, RequestDelegate next)
    {
        var (upgrade, connect) = (context.Features.Get<IHttpUpgradeFeature>(), context.Features.Get<IHttpExtendedConnectFeature>());
        var probed = new ProbedUpgrade(upgrade, connect, context.RequestServices.GetRequiredService<TimeProvider>());
        if (upgrade is not null) context.Features.Set<IHttpUpgradeFeature>(probed);
        if (connect is not null) context.Features.Set<IHttpExtendedConnectFeature>(probed);
        context.Features.Set(probed);
        return next(context);
    }

    public async Task<Stream> UpgradeAsync() => Probe = new ReadingProbe(await upgrade!.UpgradeAsync(), time);

    public async ValueTask<Stream> AcceptAsync() => Probe = new ReadingProbe(await connect!.AcceptAsync(), time);
}
