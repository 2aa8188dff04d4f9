using System.Net;
using System.Net.WebSockets;
using Zorvane.Protocol;

namespace Zorvane.Tests;

/// <summary>
/// A raw client on a loopback address of its own, so that the server's limits per address tell it from the honest players
/// on 127.0.0.1.
/// </summary>
sealed class Stranger : IDisposable
{
    public const string Address = "127.0.0.2";

    readonly ClientWebSocket _socket = new();
    readonly HttpMessageInvoker _connector;

    Stranger(string address, int receiveBufferBytes) =>
        _connector = LoopbackAddress.Connector(IPAddress.Parse(address), receiveBufferBytes);

    static CancellationToken Token => TestContext.Current.CancellationToken;

    /// <param name="receiveBufferBytes">Shrinks the socket's receive buffer, so that a client that never reads blocks the server soon.</param>
    /// <param name="from">A loopback address other than the usual one, for an offence that takes many.</param>
    /// <param name="forwardedFor">The address that it claims to forward for, as a proxy.</param>
    /// <exception cref="WebSocketException">The server refused the connection.</exception>
    public static async Task<Stranger> Connect(
        TestServer server, string? origin = null, int receiveBufferBytes = 0, string from = Address, string? forwardedFor = null)
    {
        var stranger = new Stranger(from, receiveBufferBytes);
        try
        {
            // A client that never reads still sends its keep-alives.
            stranger._socket.Options.KeepAliveInterval = TimeSpan.FromMilliseconds(100);
            if (origin is not null) stranger._socket.Options.SetRequestHeader("Origin", origin);
            if (forwardedFor is not null) stranger._socket.Options.SetRequestHeader("X-Forwarded-For", forwardedFor);
            var address = new Uri($"ws://{server.Address.Authority}/{RelayProtocol.Path}");
            await stranger._socket.ConnectAsync(address, stranger._connector, Token);
            return stranger;
        }
        catch
        {
            stranger.Dispose();
            throw;
        }
    }

    public async Task Send(params byte[][] batches)
    {
        foreach (var batch in batches) await _socket.SendAsync(batch, WebSocketMessageType.Binary, endOfMessage: true, Token);
    }

    public Task Send(params Request[] requests) => Send([.. requests.Select(RelayProtocol.Encode)]);

    /// <summary>Sends the requests and a ping, and answers the notices that came before the pong.</summary>
    public Task<List<Notice>> Exchange(params Request[] requests) => Exchange(requests, int.MaxValue, () => Task.CompletedTask);

    /// <summary>The same, reading at a pace: at most so many bytes, then a step, such as a move of the server's clock.</summary>
    public async Task<List<Notice>> Exchange(Request[] requests, int bytesPerStep, Func<Task> step)
    {
        await Send([.. requests, new Request.Ping()]);
        var notices = new List<Notice>();
        var buffer = new byte[RelayProtocol.MaxNoticeBatchBytes];
        var stepLeft = bytesPerStep;
        while (notices.LastOrDefault() is not Notice.Pong)
        {
            var length = 0;
            ValueWebSocketReceiveResult result;
            do
            {
                result = await Receive(buffer.AsMemory(length, Math.Min(stepLeft, buffer.Length - length)));
                length += result.Count;
                stepLeft -= result.Count;
                if (stepLeft > 0) continue;

                await step();
                stepLeft = bytesPerStep;
            }
            while (!result.EndOfMessage);

            if (result.MessageType == WebSocketMessageType.Close) throw new WebSocketException(_socket.CloseStatusDescription);
            ReadOnlyMemory<byte> batch = buffer.AsMemory(0, length);
            while (!batch.IsEmpty) notices.Add(RelayProtocol.Decode<Notice>(ref batch));
        }

        return notices;
    }

    /// <summary>Reads until the server ends the connection.</summary>
    public async Task AwaitEnd()
    {
        try
        {
            while ((await Receive(new byte[64 * 1024])).MessageType != WebSocketMessageType.Close)
            {
            }
        }
        catch (WebSocketException)
        {
            // Dropped without a farewell.
        }
    }

    // A server that never answers, or never ends a connection it should have ended, fails the test instead of holding it.
    Task<ValueWebSocketReceiveResult> Receive(Memory<byte> buffer) =>
        _socket.ReceiveAsync(buffer, Token).AsTask().WaitAsync(TestServer.Patience, Token);

    public void Dispose()
    {
        _socket.Dispose();
        _connector.Dispose();
    }
}
