using System.Diagnostics.CodeAnalysis;
using Zorvane.Protocol;

namespace Zorvane.TestHost;

/// <summary>
/// A client's real connection, held back so that it moves only when <see cref="TestNetwork"/> says so. What is sent and
/// what arrives therefore depends on game time alone, however busy the machine is.
/// </summary>
sealed class TestLine(RelayConnection connection) : IRelayConnection
{
    readonly Queue<(float Due, Request Request)> _outgoing = [];
    readonly Queue<(float Due, Notice Notice)> _incoming = [];
    float _now;
    bool _isClosing;

    /// <summary>The seconds that a message takes in each direction.</summary>
    public float Delay { get; set; }

    public bool IsOpen { get; private set; } = true;

    /// <summary>The greeting has gone out; the relay drops a client that pings before it.</summary>
    public bool HasGreeted { get; private set; }

    public string? CloseReason => IsOpen || _incoming.Count > 0 ? null : "The line was cut.";

    public void Send(Request request) => _outgoing.Enqueue((_now + Delay, request));

    public bool TryReceive([MaybeNullWhen(false)] out Notice notice)
    {
        notice = _incoming.TryPeek(out var next) && next.Due <= _now ? _incoming.Dequeue().Notice : null;
        return notice is not null;
    }

    public void Close() => _isClosing = true;

    /// <summary>What had arrived can still be read; what was still on its way dies with the line.</summary>
    public void Dispose()
    {
        IsOpen = false;
        connection.Dispose();
        var arrived = _incoming.TakeWhile(notice => notice.Due <= _now).ToList();
        _incoming.Clear();
        foreach (var notice in arrived) _incoming.Enqueue(notice);
    }

    /// <summary>Lets the relay carry out what is due; false when there was nothing.</summary>
    public bool Advance(float seconds)
    {
        _now += seconds;
        var hasSent = false;
        for (; IsOpen && _outgoing.TryPeek(out var next) && next.Due <= _now; hasSent = true)
            connection.Send(_outgoing.Dequeue().Request);

        HasGreeted |= hasSent;
        if (IsOpen && _isClosing && _outgoing.Count == 0) connection.Close();
        else if (hasSent) Ping();
        else return false;

        Collect();
        return true;
    }

    public void Ping() => connection.Send(new Request.Ping());

    /// <summary>Takes in everything up to the answer to a ping, or to the end of the connection.</summary>
    public void Collect()
    {
        while (connection.Notices.WaitToReadAsync().AsTask().WaitAsync(TestServer.Patience).GetAwaiter().GetResult())
        {
            connection.TryReceive(out var notice);
            if (notice is Notice.Pong) return;

            _incoming.Enqueue((_now + Delay, notice!));
        }

        IsOpen = false;
    }
}
