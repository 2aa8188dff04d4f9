using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvane.Bench;

/// <summary>Numbers and stamps its updates, and checks those it receives.</summary>
sealed class LoadPlayer(int seat, int warmUpUpdates)
{
    readonly int[] _nextFrom = new int[RoomLoad.PlayersPerRoom];
    int _sent;

    public int Received { get; private set; }

    public int Reordered { get; private set; }

    public List<double> RoundTripsMs { get; } = [];

    public byte[] NextUpdate() => MemoryMarshal.AsBytes([new Update(seat, _sent++, Stopwatch.GetTimestamp())]).ToArray();

    public void Receive(ReadOnlySpan<byte> bytes)
    {
        var update = MemoryMarshal.Read<Update>(bytes);
        if (update.Number < _nextFrom[update.Seat]) Reordered++;
        _nextFrom[update.Seat] = update.Number + 1;

        if (update.Seat == seat && update.Number >= warmUpUpdates)
            RoundTripsMs.Add(Stopwatch.GetElapsedTime(update.SentAt).TotalMilliseconds);
        Received++;
    }

    readonly record struct Update(int Seat, int Number, long SentAt);
}
