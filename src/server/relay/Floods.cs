using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>
/// The addresses whose clients were lately dropped for sending too much, or for sending something else than a greeting
/// first. For a while after each such drop, longer each time,
/// the address is refused before its connections cost a handshake; later on its new connections get no burst, or a flooder
/// could reconnect for a fresh one each time and make the server read far more than its rate.
/// </summary>
public sealed class Floods(IOptions<RelayOptions> options, TimeProvider time, ILogger<Floods> logger)
{
    const int MostAddresses = 10_000;
    static readonly TimeSpan Memory = TimeSpan.FromMinutes(1);

    readonly Dictionary<string, (DateTimeOffset Last, int Times)> _floods = [];
    readonly AddressTally _held = new();

    TimeSpan LongestMemory => Memory > 2 * options.Value.MaxFloodBackOff ? Memory : 2 * options.Value.MaxFloodBackOff;

    public void Record(string address)
    {
        TimeSpan backOff;
        lock (_floods)
        {
            var now = time.GetUtcNow();
            if (_floods.Count >= MostAddresses) _floods.Clear();
            var times = _floods.TryGetValue(address, out var last) && now - last.Last < LongestMemory ? last.Times + 1 : 1;
            _floods[address] = (now, times);
            backOff = BackOff(times);
        }

        if (backOff > TimeSpan.Zero)
            logger.LogWarning("Refusing connections from {Address} for {Seconds:0.#} s: a client of it flooded the server or broke its protocol.", address, backOff.TotalSeconds);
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
            return _floods.TryGetValue(address, out var flood) ? flood.Last + BackOff(flood.Times) - time.GetUtcNow() : TimeSpan.Zero;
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

    // Doubles with each flood that follows soon after the last.
    TimeSpan BackOff(int times)
    {
        var (first, longest) = (options.Value.FloodBackOff, options.Value.MaxFloodBackOff);
        return times > 16 || first * Math.Pow(2, times - 1) > longest ? longest : first * Math.Pow(2, times - 1);
    }
}
