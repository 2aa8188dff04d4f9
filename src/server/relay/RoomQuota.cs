namespace Zorvane.Server;

/// <summary>How many rooms each address has made, and how many of those still stand. The matchmaker's lock guards it.</summary>
sealed class RoomQuota(RelayOptions options, TimeProvider time)
{
    static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    readonly Dictionary<Room, string> _makers = [];
    readonly AddressTally _standing = new();
    readonly Dictionary<string, Queue<DateTimeOffset>> _lately = [];
    DateTimeOffset _lastSweep;

    /// <summary>Why the address may not make one more room now; null when it may.</summary>
    /// <remarks>A room that waits empty for its players still counts, or short connections could fill the server with them.</remarks>
    public string? Refusal(string address)
    {
        if (_standing[address] >= options.MaxRoomsPerAddress)
            return $"its address has {_standing[address]} rooms standing, empty ones included";

        var lately = CountLately(address, time.GetUtcNow());
        return lately >= options.RoomsPerMinutePerAddress ? $"its address has made {lately} rooms in the last minute" : null;
    }

    public void Made(Room room, string address)
    {
        var now = time.GetUtcNow();
        _makers[room] = address;
        _standing.Add(address);
        if (!_lately.TryGetValue(address, out var times)) _lately[address] = times = new();
        times.Enqueue(now);
        if (now - _lastSweep < Window) return;

        _lastSweep = now;
        foreach (var known in _lately.Keys.ToArray()) CountLately(known, now);
    }

    public void Closed(Room room)
    {
        if (_makers.Remove(room, out var address)) _standing.Remove(address);
    }

    int CountLately(string address, DateTimeOffset now)
    {
        if (!_lately.TryGetValue(address, out var times)) return 0;

        while (times.TryPeek(out var made) && now - made >= Window) times.Dequeue();
        if (times.Count == 0) _lately.Remove(address);
        return times.Count;
    }
}
