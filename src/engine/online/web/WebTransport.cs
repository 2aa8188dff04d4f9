/*
 * Sends web requests from pool tasks and hands the answers back on the main thread. Start launches
 * ExchangeAsync, which resolves the address, waits until the server is ready, picks one of three
 * lazily made clients and turns the outcome into a WebAnswer. That is posted to the main thread,
 * where WebCall.Finish publishes it unless the call was disposed. The list of running tasks has no
 * lock: Start and Settled use it, the tasks themselves do not.
 */
using Zorvane.Protocol;

namespace Zorvane.Engine;

/// <summary>Runs one application's web requests off the main thread and carries their answers back to it.</summary>
sealed class WebTransport : IDisposable
{
    /// <summary>
    /// A longer body makes SendAsync throw while it buffers, so the caller gets a failure and no
    /// part of the text.
    /// </summary>
    const int MaxAnswerBytes = 1024 * 1024;

    readonly OnlineOptions _options = Application.Current.Options.Online;
    readonly MainThread _mainThread = Application.Current.MainThread;
    readonly List<Task> _running = [];
    readonly CertificateCheck _certificates;
    readonly Lazy<HttpClient> _direct;
    readonly Lazy<HttpClient> _proxied;
    readonly Lazy<HttpClient>? _ownServer;

    public WebTransport()
    {
        _certificates = _options.CreateCertificateCheck();
        _direct = new(() => CreateClient(useProxy: false));
        _proxied = new(() => CreateClient(useProxy: true));
        if (_options.ServerSocket is { } socket) _ownServer = new(() => Limit(new(OwnServerSocket.CreateHandler(socket))));
    }

    /// <summary>
    /// Waits for the tasks started up to now. Posting the answer is a task's last step, so
    /// completion means that the answers are already queued.
    /// </summary>
    public Task Settled => _running.TrueForAll(static task => task.IsCompleted) ? Task.CompletedTask : Task.WhenAll(_running);

    public WebCall Start(HttpRequestMessage request, string address, Action<WebCall>? onDone)
    {
        var call = new WebCall();
        _running.RemoveAll(task => task.IsCompleted);
        _running.Add(Task.Run(async () =>
        {
            var answer = await ExchangeAsync(request, address, call.GivenUp);
            _mainThread.Post(() => call.Finish(answer, onDone));
        }));
        return call;
    }

    public void Dispose()
    {
        // Asking an unused Lazy for its Value would create a client just to dispose it.
        if (_direct.IsValueCreated) _direct.Value.Dispose();
        if (_proxied.IsValueCreated) _proxied.Value.Dispose();
        if (_ownServer is { IsValueCreated: true }) _ownServer.Value.Dispose();
    }

    HttpClient CreateClient(bool useProxy) => Limit(new(new SocketsHttpHandler
    {
        UseProxy = useProxy,
        UseCookies = false,
        SslOptions = { RemoteCertificateValidationCallback = _certificates.Accepts },
    }));

    static HttpClient Limit(HttpClient client)
    {
        client.MaxResponseContentBufferSize = MaxAnswerBytes;
        // ExchangeAsync sets the time limit, which also covers the wait for the server;
        // HttpClient's default of 100 seconds would cut a longer one short.
        client.Timeout = Timeout.InfiniteTimeSpan;
        return client;
    }

    // The own server's address leads through its socket alone; any other is reached as the system reaches it.
    HttpClient ClientFor(Uri uri) => _ownServer is not null && IsOwnServer(uri)
        ? _ownServer.Value
        : (uri.IsLoopback ? _direct : _proxied).Value;

    /// <summary>
    /// Scheme, host and port must agree and the path is ignored: an explicit 443 equals the https
    /// default, 8443 does not.
    /// </summary>
    bool IsOwnServer(Uri uri) => _options.Server is { } server
        && Uri.Compare(uri, server, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;

    async Task<WebAnswer> ExchangeAsync(HttpRequestMessage request, string address, CancellationToken givenUp)
    {
        using var disposable = request;
        if (Resolve(address) is not { } uri) return new WebAnswer("There is no safe address to send the request to.");

        request.RequestUri = uri;
        // Fires on disposal or when the time is up, whichever comes first. Both are answered as a
        // time-out below, but Finish drops the answer of a disposed call.
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(givenUp);
        patience.CancelAfter(_options.Timeout);
        try
        {
            await _options.ServerReady.WaitAsync(patience.Token);
            using var response = await ClientFor(uri).SendAsync(request, patience.Token);
            var status = (int)response.StatusCode;
            var text = await response.Content.ReadAsStringAsync(patience.Token);
            return new WebAnswer(response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}", status, text);
        }
        catch (HttpRequestException exception) when (exception.HttpRequestError == HttpRequestError.SecureConnectionError
            && _certificates.RefusedFingerprint(uri.Host) is { } fingerprint)
        {
            var refusal = $"The server's certificate is not trusted. Its SHA-256 fingerprint is {fingerprint}.";
            return new WebAnswer(refusal, CertificateRefused: true);
        }
        catch (HttpRequestException exception) when (exception.InnerException is ForeignListenerException foreign)
        {
            return new WebAnswer($"Nothing was sent: {foreign.Message}");
        }
        catch (HttpRequestException exception)
        {
            return new WebAnswer($"The request failed ({exception.HttpRequestError}).");
        }
        catch (OperationCanceledException)
        {
            return new WebAnswer("The request timed out.");
        }
        catch (InvalidOperationException)
        {
            // ReadAsStringAsync throws this for a charset that it does not know.
            return new WebAnswer("The answer could not be read.");
        }
    }

    Uri? Resolve(string address)
    {
        // Against a known server a relative address becomes a path on it, while an absolute one
        // replaces it; without a server just absolute ones resolve.
        var isKnown = _options.Server is { } server
            ? Uri.TryCreate(server, address, out var uri)
            : Uri.TryCreate(address, UriKind.Absolute, out uri);
        return isKnown && ServerAddress.IsSafe(uri!) ? uri : null;
    }
}
