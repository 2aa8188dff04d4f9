using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>
/// The addresses whose clients were lately dropped for sending too much, or for sending something else than a greeting
/// first. For a while after each such drop, longer each time,
/// the address is refused before its connections cost a handshake; later on its new connections get no burst, or a flooder
/// could reconnect for a fresh one each time and make the server read far more than its rate.
/// </summary>
/// <remarks>
/// Each record goes when its time is up. The records are bounded, and one that is still backing its address off is never
/// forgotten to make room: with many addresses of its own, a flooder could otherwise wipe out its own back-off.
/// </remarks>
public sealed class Floods(IOptions<RelayOptions> options, TimeProvider time, ILogger<Floods> logger)
{
    static readonly TimeSpan Memory = TimeSpan.FromMinutes(1);

    readonly Dictionary<string, (DateTimeOffset Last, int Times)> _floods = [];
    readonly AddressTally _held = new();
    DateTimeOffset _lastSweep;
    DateTimeOffset _lastFullWarning;

    /// <summary>How long a flood counts towards a longer back-off for the next; a record is worth nothing after it.</summary>
    TimeSpan LongestMemory => Memory > 2 * options.Value.MaxFloodBackOff ? Memory : 2 * options.Value.MaxFloodBackOff;

    public void Record(string address)
    {
        TimeSpan? backOff = null;
        var isFull = false;
        lock (_floods)
        {
            var now = time.GetUtcNow();
            SweepNow(now);
            var isKnown = _floods.TryGetValue(address, out var last) && now - last.Last < LongestMemory;
            if (!_floods.ContainsKey(address) && _floods.Count >= options.Value.MaxFloodRecords && !MakeRoom(now))
            {
                isFull = now - _lastFullWarning >= Memory;
                if (isFull) _lastFullWarning = now;
            }
            else
            {
                var times = isKnown ? last.Times + 1 : 1;
                _floods[address] = (now, times);
                backOff = BackOff(times);
            }
        }

        if (backOff > TimeSpan.Zero)
            logger.LogWarning("Refusing connections from {Address} for {Seconds:0.#} s: a client of it flooded the server or broke its protocol.", address, backOff.Value.TotalSeconds);
        if (isFull)
            logger.LogWarning("Not refusing connections from {Address}, whose client flooded: {Count} other addresses are being refused already. Its clients are still dropped for each flood. Further such addresses this minute go unlogged.", address, options.Value.MaxFloodRecords);
    }

    public bool HasFloodedLately(string address)
    {
        lock (_floods) return _floods.TryGetValue(address, out var flood) && time.GetUtcNow() - flood.Last < Memory;
    }

    /// <summary>Whether a new connection from the address is to be turned away.</summary>
    public bool IsBackingOff(string address) => BackingOffFor(address) > TimeSpan.Zero;

    /// <summary>How much longer the connections of the address are turned away.</summary>
    public TimeSpan BackingOffFor(string address)
    {
        lock (_floods)
        {
            var now = time.GetUtcNow();
            SweepNow(now);
            return _floods.TryGetValue(address, out var flood) ? flood.Last + BackOff(flood.Times) - now : TimeSpan.Zero;
        }
    }

    /// <summary>Counts a refused connection that is held open; false when the address has as many held as it may.</summary>
    public bool TryHold(string address)
    {
        lock (_floods)
        {
            if (_held[address] >= options.Value.MaxConnectionsPerAddress) return false;

            _held.Add(address);
            return true;
        }
    }

    public void Release(string address)
    {
        lock (_floods) _held.Remove(address);
    }

    // Now and then, and not on every connection, since it walks all the records.
    void SweepNow(DateTimeOffset now)
    {
        if (now - _lastSweep < Memory / 4) return;

        _lastSweep = now;
        foreach (var (address, flood) in _floods)
        {
            if (now - flood.Last >= LongestMemory) _floods.Remove(address);
        }
    }

    // The oldest record whose back-off is over makes room; false when every one is still backing off.
    bool MakeRoom(DateTimeOffset now)
    {
        string? oldest = null;
        var oldestTime = DateTimeOffset.MaxValue;
        foreach (var (address, flood) in _floods)
        {
            if (flood.Last + BackOff(flood.Times) <= now && flood.Last < oldestTime) (oldest, oldestTime) = (address, flood.Last);
        }

        return oldest is not null && _floods.Remove(oldest);
    }

    // Doubles with each flood that follows soon after the last.
    TimeSpan BackOff(int times)
    {
        var (first, longest) = (options.Value.FloodBackOff, options.Value.MaxFloodBackOff);
        return times > 16 || first * Math.Pow(2, times - 1) > longest ? longest : first * Math.Pow(2, times - 1);
    }
}
