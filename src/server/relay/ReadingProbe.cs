using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Zorvane.Server;

/// <summary>
/// The stream under the server's end of a WebSocket. It sends pings of its own, with payloads that nobody can guess, and
/// watches for their answers. A client's WebSocket answers a ping only once it has read everything sent before it, so an
/// answer proves that the client reads, however much the sockets' buffers hold; a keep-alive proves only that it sends.
/// </summary>
/// <remarks>
/// Besides the pings asked for, one follows every few kilobytes of traffic, so that a client that reads a long replay slowly
/// answers all along the way, and not only at its end. A client that has shown no progress in reading for a while, and has
/// much waiting for it, is read only a little, once in a while: what it sends would only add to what waits for it, its own
/// echoes and what it makes the room send, for as long as it takes to be dropped as stalled.
/// </remarks>
sealed class ReadingProbe(Stream inner, TimeProvider time) : Stream
{
    /// <summary>The traffic after which another ping goes out: a client that reads 16 KB a second answers about every second.</summary>
    public const int PingSpacing = 16 * 1024;

    // A client that reads and never answers leaves them unanswered; past this, its traffic goes out without more.
    const int MostUnanswered = 1024;

    // How often a client that is held is read all the same.
    static readonly TimeSpan HoldLook = TimeSpan.FromMilliseconds(250);

    readonly SemaphoreSlim _writing = new(1, 1);
    readonly FrameScanner _sent = new();
    readonly FrameScanner _received = new();
    readonly Lock _state = new();
    readonly Queue<(ulong Payload, long AskedAt, long Written)> _unanswered = new();
    Action<ulong>? _answered;
    ulong? _unsent;
    long _sentSincePing;
    long _written;
    long _provenRead;
    long _lastHeard = time.GetTimestamp();
    long _lastAnswer = time.GetTimestamp();
    TimeSpan _patience = Timeout.InfiniteTimeSpan;
    int _mostUnread = int.MaxValue;
    Func<int> _queued = () => 0;
    long _heldSince;

    /// <summary>How long the oldest unanswered ping has waited for its answer, sent or not; zero when none waits.</summary>
    public TimeSpan Unanswered
    {
        get
        {
            lock (_state) return _unanswered.TryPeek(out var oldest) ? time.GetElapsedTime(oldest.AskedAt) : TimeSpan.Zero;
        }
    }

    /// <summary>
    /// How long the client has shown no progress in reading: an answer outstanding for all that while, and none other either.
    /// Zero while no ping waits for its answer.
    /// </summary>
    public TimeSpan Stalled
    {
        get
        {
            var unanswered = Unanswered;
            var sinceAnswer = time.GetElapsedTime(Interlocked.Read(ref _lastAnswer));
            return unanswered < sinceAnswer ? unanswered : sinceAnswer;
        }
    }

    /// <summary>
    /// How long nothing at all has come from the client while it was read: of a client that is held between two reads, how
    /// long it had been silent when the wait began, since what it sent after cannot be known yet.
    /// </summary>
    public TimeSpan Silent
    {
        get
        {
            var (heard, held) = (Interlocked.Read(ref _lastHeard), Interlocked.Read(ref _heldSince));
            return held == 0 ? time.GetElapsedTime(heard) : time.GetElapsedTime(heard, Math.Max(heard, held));
        }
    }

    /// <summary>
    /// The bytes written to the socket that the client has not been shown to have read: sent after the last ping it answered.
    /// They wait in the sockets' buffers, which on a fast line take megabytes.
    /// </summary>
    public long Unread
    {
        get
        {
            lock (_state) return _written - _provenRead;
        }
    }

    /// <summary>
    /// From now on, reads only a little, now and then, from a client that has shown no progress in reading for
    /// <paramref name="patience"/> while more than <paramref name="mostUnread"/> bytes wait for it, in the sockets' buffers
    /// and in the queue that <paramref name="queued"/> measures.
    /// </summary>
    public void HoldReadingWhileStalled(TimeSpan patience, int mostUnread, Func<int> queued) =>
        (_patience, _mostUnread, _queued) = (patience, mostUnread, queued);

    public override bool CanRead => true;

    public override bool CanWrite => true;

    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    /// <summary>Asks for an answer unless one is awaited; the ping goes out at once, or as soon as the frame on its way has.</summary>
    public void Ping()
    {
        lock (_state)
        {
            if (_unsent is not null || _unanswered.Count > 0) return;
            _unsent = Ask();
        }

        if (_writing.Wait(0)) _ = SendPingAndReleaseAsync();
    }

    // Every read of every client comes through here: its state is pooled, and its scan of pongs made with one delegate.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        await AwaitTurnAsync(cancellationToken);
        var read = await inner.ReadAsync(buffer, cancellationToken);
        if (read > 0) Interlocked.Exchange(ref _lastHeard, time.GetTimestamp());
        _received.Scan(buffer.Span[..read], _answered ??= Answered);
        return read;
    }

    public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
    {
        await _writing.WaitAsync(cancellationToken);
        try
        {
            await inner.WriteAsync(buffer, cancellationToken);
            _sent.Scan(buffer.Span);
            lock (_state)
            {
                _sentSincePing += buffer.Length;
                _written += buffer.Length;
                if (_sentSincePing >= PingSpacing && _unsent is null && _unanswered.Count < MostUnanswered) _unsent = Ask();
            }

            await SendPingAsync();
        }
        finally
        {
            _writing.Release();
        }
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer, offset, count).GetAwaiter().GetResult();

    public override void Write(byte[] buffer, int offset, int count) => WriteAsync(buffer, offset, count).GetAwaiter().GetResult();

    public override Task FlushAsync(CancellationToken cancellationToken) => inner.FlushAsync(cancellationToken);

    public override void Flush() => inner.Flush();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override async ValueTask DisposeAsync()
    {
        await inner.DisposeAsync();
        await base.DisposeAsync();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) inner.Dispose();
        base.Dispose(disposing);
    }

    // A held client is still read a little, a read every look, so that the answer of a slow reader is seen in the end: it
    // cannot be told from a stalled one until then. What comes meanwhile waits in the sockets' buffers, and its sender with it.
    async Task AwaitTurnAsync(CancellationToken cancellationToken)
    {
        if (_patience == Timeout.InfiniteTimeSpan || Stalled < _patience || Unread + _queued() <= _mostUnread) return;

        Interlocked.Exchange(ref _heldSince, time.GetTimestamp());
        try
        {
            await Task.Delay(HoldLook, time, cancellationToken);
        }
        finally
        {
            Interlocked.Exchange(ref _heldSince, 0);
        }
    }

    async Task SendPingAndReleaseAsync()
    {
        try
        {
            await SendPingAsync();
        }
        catch (Exception exception) when (BatchSocket.IsConnectionLoss(exception))
        {
            // The connection is gone; its session ends by itself.
        }
        finally
        {
            _writing.Release();
        }
    }

    // Under the state's lock.
    ulong Ask()
    {
        var payload = BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong)));
        _unanswered.Enqueue((payload, time.GetTimestamp(), _written));
        return payload;
    }

    // Only between two frames of the WebSocket's own, and never after it has closed.
    async Task SendPingAsync()
    {
        if (!_sent.IsBetweenFrames || _sent.HasClosed) return;

        ulong payload;
        lock (_state)
        {
            if (_unsent is not { } unsent) return;
            (payload, _unsent, _sentSincePing) = (unsent, null, 0);
        }

        var frame = new byte[10];
        (frame[0], frame[1]) = (0x89, sizeof(ulong));
        BinaryPrimitives.WriteUInt64BigEndian(frame.AsSpan(2), payload);
        await inner.WriteAsync(frame);
    }

    // An answer stands for every ping sent before its own, too.
    void Answered(ulong payload)
    {
        lock (_state)
        {
            if (!_unanswered.Any(ping => ping.Payload == payload)) return;
            var answered = _unanswered.Dequeue();
            while (answered.Payload != payload) answered = _unanswered.Dequeue();
            _provenRead = answered.Written;
        }

        Interlocked.Exchange(ref _lastAnswer, time.GetTimestamp());
    }
}
