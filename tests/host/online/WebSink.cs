using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Zorvane.TestHost;

/// <summary>Stands in for somebody else's web service: records each request and answers with a given status.</summary>
public sealed class WebSink : IDisposable
{
    readonly WebApplication _app;

    /// <param name="status">The status of every answer; with none, no answer ever comes.</param>
    public WebSink(int? status = 200)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.Run(async context =>
        {
            var body = await new StreamReader(context.Request.Body).ReadToEndAsync();
            Requests.Enqueue((context.Request.Path, context.Request.ContentType, body));
            if (status is null) await Task.Delay(Timeout.Infinite, context.RequestAborted);

            context.Response.StatusCode = status!.Value;
            await context.Response.WriteAsync("answer");
        });
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();
    }

    public string Address => _app.Urls.Single();

    public ConcurrentQueue<(string Path, string? ContentType, string Body)> Requests { get; } = [];

    public void Dispose() => Task.Run(() => _app.DisposeAsync().AsTask()).GetAwaiter().GetResult();
}
