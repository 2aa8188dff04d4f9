using Zorvane.Protocol;

namespace Zorvane.Engine;

/// <summary>Runs one application's web requests off the main thread and carries their answers back to it.</summary>
sealed class WebTransport : IDisposable
{
    const int MaxAnswerBytes = 1024 * 1024;

    readonly OnlineOptions _options = Application.Current.Options.Online;
    readonly MainThread _mainThread = Application.Current.MainThread;
    readonly List<Task> _running = [];
    readonly CertificateCheck _certificates;
    readonly Lazy<HttpClient> _direct;
    readonly Lazy<HttpClient> _proxied;

    public WebTransport()
    {
        _certificates = _options.CreateCertificateCheck();
        _direct = new(() => CreateClient(useProxy: false));
        _proxied = new(() => CreateClient(useProxy: true));
    }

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
        if (_direct.IsValueCreated) _direct.Value.Dispose();
        if (_proxied.IsValueCreated) _proxied.Value.Dispose();
    }

    HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler
    {
        UseProxy = useProxy,
        UseCookies = false,
        SslOptions = { RemoteCertificateValidationCallback = _certificates.Accepts },
    })
    {
        MaxResponseContentBufferSize = MaxAnswerBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    async Task<WebAnswer> ExchangeAsync(HttpRequestMessage request, string address, CancellationToken givenUp)
    {
        using var disposable = request;
        if (Resolve(address) is not { } uri) return new WebAnswer("There is no safe address to send the request to.");

        request.RequestUri = uri;
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(givenUp);
        patience.CancelAfter(_options.Timeout);
        try
        {
            await _options.ServerReady.WaitAsync(patience.Token);
            var client = (uri.IsLoopback ? _direct : _proxied).Value;
            if (_options.ServerKeyFile is { } keyFile && !await IsOwnServerAsync(client, uri, keyFile, patience.Token))
                return new WebAnswer("The server on this machine could not prove that it is the game's own.");

            using var response = await client.SendAsync(request, patience.Token);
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
            return new WebAnswer("The answer could not be read.");
        }
    }

    async Task<bool> IsOwnServerAsync(HttpClient client, Uri target, string keyFile, CancellationToken cancellation)
    {
        if (OwnServerKey.Read(keyFile) is not { } key) return false;

        var challenge = OwnServerKey.NewChallenge();
        var proof = new Uri(_options.Server ?? target, $"{OwnServerKey.ProofPath}?challenge={challenge}");
        using var response = await client.GetAsync(proof, cancellation);
        return response.IsSuccessStatusCode
            && OwnServerKey.Matches(OwnServerKey.Answer(key, challenge), await response.Content.ReadAsStringAsync(cancellation));
    }

    Uri? Resolve(string address)
    {
        var isKnown = _options.Server is { } server
            ? Uri.TryCreate(server, address, out var uri)
            : Uri.TryCreate(address, UriKind.Absolute, out uri);
        return isKnown && ServerAddress.IsSafe(uri!) ? uri : null;
    }
}
