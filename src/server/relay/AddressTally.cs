namespace Zorvane.Server;

/// <summary>Counts something per client address, and forgets an address whose count is back at 0. Not thread-safe.</summary>
sealed class AddressTally
{
    readonly Dictionary<string, int> _counts = [];

    public int this[string address] => _counts.GetValueOrDefault(address);

    public void Add(string address) => _counts[address] = this[address] + 1;

    public void Remove(string address)
    {
        if (this[address] > 1) _counts[address]--;
        else _counts.Remove(address);
    }
}
