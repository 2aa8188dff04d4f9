namespace Zorvane.Server;

/// <summary>
/// What the players of each address have left behind in all rooms: the objects and the cached traffic of those who have
/// gone. Without a bound, one address could fill room after room by joining, making and leaving as ever new players.
/// </summary>
sealed class LeftBehind(RelayOptions options)
{
    readonly Dictionary<string, (int Objects, int Bytes)> _byAddress = [];

    public void Change(string address, int objects, int bytes)
    {
        if (objects == 0 && bytes == 0) return;

        lock (_byAddress)
        {
            var (left, leftBytes) = _byAddress.GetValueOrDefault(address);
            (left, leftBytes) = (left + objects, leftBytes + bytes);
            if (left == 0 && leftBytes == 0) _byAddress.Remove(address);
            else _byAddress[address] = (left, leftBytes);
        }
    }

    /// <summary>Why the address has left more behind than it may; null while it has not.</summary>
    public string? Excess(string address)
    {
        (int Objects, int Bytes) left;
        lock (_byAddress) left = _byAddress.GetValueOrDefault(address);
        return left.Objects > options.MaxObjectsLeftPerAddress || left.Bytes > options.MaxCachedBytesLeftPerAddress
            ? $"its address {address} has left {left.Objects} objects and {left.Bytes} bytes behind in rooms, more than it may"
            : null;
    }
}
