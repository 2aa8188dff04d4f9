namespace Zorvane.Protocol;

/// <summary>Counts the bytes that many <see cref="BatchSocket"/>s hold together, so that a server can bound their sum.</summary>
public sealed class QueueMeter
{
    long _bytes;

    public long Bytes => Interlocked.Read(ref _bytes);

    internal void Add(long bytes) => Interlocked.Add(ref _bytes, bytes);
}
