using System.Buffers;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Zorvane.Protocol;

/// <summary>Carries encoded messages over a WebSocket, packing whatever has queued up into one batch. Both ends use it.</summary>
/// <remarks>
/// The socket is always written by the sending loop, never by the thread that queues: the server queues while it holds a
/// room's lock, and writing there made the other senders of that room spin on the lock.
/// </remarks>
/// <param name="meter">Counts this queue's bytes together with those of others.</param>
public sealed class BatchSocket(int maxQueuedBytes, QueueMeter? meter = null)
{
    // Leaves room for one more message of the greatest size within the smaller of the two batch limits.
    const int FullBatchBytes = RelayProtocol.MaxRequestBatchBytes / 2;

    readonly Channel<byte[]> _queue =
        Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });

    // Keeps the meter equal to what the queues hold when a queue is discarded while its batch is on the way.
    readonly Lock _counting = new();
    int _queuedBytes;
    bool _isDiscarded;

    /// <summary>The bytes queued that have not gone out yet, the batch on its way included.</summary>
    public int QueuedBytes => Volatile.Read(ref _queuedBytes);

    /// <summary>Queues a message from any thread; false when the other end has fallen too far behind.</summary>
    public bool TryQueue(byte[] message)
    {
        lock (_counting)
        {
            if (_isDiscarded) return true;

            _queuedBytes += message.Length;
            meter?.Add(message.Length);
        }

        _queue.Writer.TryWrite(message);
        return QueuedBytes <= maxQueuedBytes;
    }

    /// <summary>Lets <see cref="SendAsync"/> end once the queue is empty.</summary>
    public void Complete() => _queue.Writer.TryComplete();

    /// <summary>Gives up what is queued, at once, and ignores what comes later; for a connection that is being dropped.</summary>
    public void Discard()
    {
        Complete();
        lock (_counting)
        {
            meter?.Add(-_queuedBytes);
            (_queuedBytes, _isDiscarded) = (0, true);
        }
    }

    public async Task SendAsync(WebSocket socket)
    {
        var batch = new ArrayBufferWriter<byte>();
        try
        {
            while (await _queue.Reader.WaitToReadAsync())
            {
                while (batch.WrittenCount < FullBatchBytes && _queue.Reader.TryRead(out var message)) batch.Write(message);

                await socket.SendAsync(batch.WrittenMemory, WebSocketMessageType.Binary, endOfMessage: true, CancellationToken.None);
                lock (_counting)
                {
                    if (!_isDiscarded)
                    {
                        _queuedBytes -= batch.WrittenCount;
                        meter?.Add(-batch.WrittenCount);
                    }
                }

                batch.ResetWrittenCount();
            }
        }
        finally
        {
            // What a lost connection left in the queue will never go out.
            Discard();
        }
    }

    /// <summary>Hands over each message and its size in bytes until the other end closes the socket.</summary>
    /// <param name="caughtUp">Called whenever everything that has arrived so far has been handed over, before waiting for more.</param>
    /// <exception cref="InvalidDataException">A batch is oversized or malformed.</exception>
    public static async Task ReceiveAsync<T>(
        WebSocket socket, int maxBatchBytes, Action<T, int> receive, Action? caughtUp = null) where T : class
    {
        var batch = new ArrayBufferWriter<byte>();
        while (true)
        {
            var receiving = socket.ReceiveAsync(batch.GetMemory(1024), CancellationToken.None);
            if (!receiving.IsCompleted) caughtUp?.Invoke();
            var result = await receiving;
            if (result.MessageType == WebSocketMessageType.Close) return;

            batch.Advance(result.Count);
            if (batch.WrittenCount > maxBatchBytes) throw new InvalidDataException("The message is too large.");
            if (!result.EndOfMessage) continue;

            var rest = batch.WrittenMemory;
            do
            {
                var before = rest.Length;
                var message = RelayProtocol.Decode<T>(ref rest);
                receive(message, before - rest.Length);
            }
            while (!rest.IsEmpty);

            batch.ResetWrittenCount();
        }
    }

    /// <summary>Whether an exception only says that the connection is gone.</summary>
    public static bool IsConnectionLoss(Exception exception) =>
        exception is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException;
}
