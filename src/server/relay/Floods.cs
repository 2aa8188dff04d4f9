namespace Zorvane.Server;

/// <summary>
/// The addresses whose clients were lately dropped for sending too much. Their new connections get no burst, or a flooder
/// could reconnect for a fresh one each time and make the server read far more than its rate.
/// </summary>
sealed class Floods(TimeProvider time)
{
    const int MostAddresses = 10_000;
    static readonly TimeSpan Memory = TimeSpan.FromMinutes(1);

    readonly Dictionary<string, DateTimeOffset> _lastFlood = [];

    public void Record(string address)
    {
        lock (_lastFlood)
        {
            if (_lastFlood.Count >= MostAddresses) _lastFlood.Clear();
            _lastFlood[address] = time.GetUtcNow();
        }
    }

    public bool HasFloodedLately(string address)
    {
        lock (_lastFlood) return _lastFlood.TryGetValue(address, out var last) && time.GetUtcNow() - last < Memory;
    }
}
