using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Zorvane.Protocol;

/// <summary>The WebSocket to the relay. It opens in the background; requests sent meanwhile wait for it.</summary>
public sealed class RelayConnection : IRelayConnection
{
    const int MaxQueuedBytes = 4 * 1024 * 1024;

    readonly ClientWebSocket _socket = new();
    readonly BatchSocket _requests = new(MaxQueuedBytes);
    readonly Channel<Notice> _notices = Channel.CreateUnbounded<Notice>();
    string _closeReason = "The connection was closed.";

    /// <param name="timeout">How long the server may take to answer, at the start and later on.</param>
    /// <param name="serverReady">Awaited first, for a server that is still starting.</param>
    /// <param name="certificates">Judges the server's certificate; by default, as the system does.</param>
    /// <param name="ownServerSocket">The socket of the game's own server, through which alone it is then reached.</param>
    public RelayConnection(
        Uri server, TimeSpan timeout, Task? serverReady = null, CertificateCheck? certificates = null, string? ownServerSocket = null)
    {
        _socket.Options.KeepAliveInterval = timeout / 4;
        _socket.Options.KeepAliveTimeout = timeout / 2;
        // The socket's own handler does what these options would, and the socket forbids both at once.
        if (ownServerSocket is null)
        {
            if (certificates is not null) _socket.Options.RemoteCertificateValidationCallback = certificates.Accepts;
            if (server.IsLoopback) _socket.Options.Proxy = null;
        }

        _ = Task.Run(() => RunAsync(server, timeout, serverReady ?? Task.CompletedTask, ownServerSocket));
    }

    /// <summary>The notices, for callers that can wait. It completes when the line is dead.</summary>
    public ChannelReader<Notice> Notices => _notices.Reader;

    public string? CloseReason => Notices.Completion.IsCompleted ? _closeReason : null;

    public void Send(Request request)
    {
        if (!_requests.TryQueue(RelayProtocol.Encode(request))) Dispose();
    }

    public bool TryReceive([MaybeNullWhen(false)] out Notice notice) => Notices.TryRead(out notice);

    public void Close() => _requests.Complete();

    public void Dispose() => _socket.Dispose();

    async Task RunAsync(Uri server, TimeSpan timeout, Task serverReady, string? ownServerSocket)
    {
        using var invoker = ownServerSocket is null ? null : new HttpMessageInvoker(OwnServerSocket.CreateHandler(ownServerSocket));
        try
        {
            var scheme = server.Scheme == Uri.UriSchemeHttps ? Uri.UriSchemeWss : Uri.UriSchemeWs;
            var address = new UriBuilder(new Uri(server, RelayProtocol.Path)) { Scheme = scheme };
            using (var opening = new CancellationTokenSource(timeout))
            {
                await serverReady.WaitAsync(opening.Token);
                await _socket.ConnectAsync(address.Uri, invoker, opening.Token);
            }

            _ = SendAsync();
            await BatchSocket.ReceiveAsync<Notice>(
                _socket, RelayProtocol.MaxNoticeBatchBytes, (notice, _) => _notices.Writer.TryWrite(notice));
            if (_socket.CloseStatusDescription is { Length: > 0 } reason) _closeReason = reason;
        }
        catch (Exception exception) when (exception is InvalidDataException || BatchSocket.IsConnectionLoss(exception))
        {
            _closeReason = ForeignListener(exception)?.Message ?? exception.Message;
        }
        finally
        {
            _requests.Complete();
            _socket.Dispose();
            _notices.Writer.Complete();
        }
    }

    static ForeignListenerException? ForeignListener(Exception? exception)
    {
        for (; exception is not null; exception = exception.InnerException)
            if (exception is ForeignListenerException foreign) return foreign;
        return null;
    }

    async Task SendAsync()
    {
        try
        {
            await _requests.SendAsync(_socket);
            await _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
        }
        catch (Exception exception) when (BatchSocket.IsConnectionLoss(exception))
        {
            // The receiving side sees the same loss and reports it.
        }
    }
}
