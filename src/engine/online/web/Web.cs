using System.Net.Http.Headers;

namespace Zorvane.Engine;

/// <summary>
/// Web requests. An address is absolute, or a path on the game's own server; any host but this machine needs https.
/// The answer, or the failure, arrives exactly once, in a later frame.
/// </summary>
public static class Web
{
    static readonly PerApplication<WebTransport> Transport = new(() => new WebTransport());

    /// <summary>Completes when every request made so far has its answer waiting for the next frame.</summary>
    internal static Task Settled => Transport.Value.Settled;

    /// <param name="token">A sign-in token, sent as the bearer of the request.</param>
    public static WebCall Get(string address, Action<WebCall>? onDone = null, string? token = null) =>
        Send(HttpMethod.Get, address, content: null, onDone, token);

    /// <inheritdoc cref="Get"/>
    public static WebCall PostJson(string address, string json, Action<WebCall>? onDone = null, string? token = null) =>
        Send(HttpMethod.Post, address, new StringContent(json, new MediaTypeHeaderValue("application/json")), onDone, token);

    public static WebCall PostForm(string address, Dictionary<string, string> fields, Action<WebCall>? onDone = null) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(fields), onDone, token: null);

    static WebCall Send(HttpMethod method, string address, HttpContent? content, Action<WebCall>? onDone, string? token)
    {
        var request = new HttpRequestMessage { Method = method, Content = content };
        if (token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return Transport.Value.Start(request, address, onDone);
    }
}
