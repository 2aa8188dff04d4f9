using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Protocol;

/// <summary>A client's line to the relay. No member blocks; disposing cuts the line at once.</summary>
public interface IRelayConnection : IDisposable
{
    /// <summary>Why the line is dead; null while it lives or notices are left to read.</summary>
    string? CloseReason { get; }

    void Send(Request request);

    bool TryReceive([MaybeNullWhen(false)] out Notice notice);

    /// <summary>Hangs up after everything sent so far has gone out.</summary>
    void Close();
}
