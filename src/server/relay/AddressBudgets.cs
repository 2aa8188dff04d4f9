namespace Zorvane.Server;

/// <summary>
/// What the clients of each address may send, and make the server send, all together: one budget for each address, beside
/// each connection's own. It outlives the address's connections until it has earned back all it may hold, so that a client
/// that connects again finds what its last connection left, and hanging up settles nothing.
/// </summary>
sealed class AddressBudgets(RelayOptions options, TimeProvider time)
{
    static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(1);

    readonly Dictionary<string, Entry> _entries = [];
    long _lastSweep = time.GetTimestamp();

    /// <summary>The budget of the address, for one more of its connections; each is to be given back with <see cref="Close"/>.</summary>
    public Budget Open(string address)
    {
        lock (_entries)
        {
            if (time.GetElapsedTime(_lastSweep) >= SweepEvery) Sweep();
            if (!_entries.TryGetValue(address, out var entry))
                _entries[address] = entry = new Entry(new Budget(address, new TrafficBudget(options.MaxBytesPerSecondPerAddress, time)));

            entry.Connections++;
            return entry.Budget;
        }
    }

    public void Close(string address)
    {
        lock (_entries)
        {
            if (_entries.TryGetValue(address, out var entry) && --entry.Connections == 0 && entry.Budget.Bucket.IsFull)
                _entries.Remove(address);
        }
    }

    // What an address with no connection still owes it keeps until it is paid off; then it is worth nothing any more.
    void Sweep()
    {
        _lastSweep = time.GetTimestamp();
        foreach (var (address, entry) in _entries)
        {
            if (entry.Connections == 0 && entry.Budget.Bucket.IsFull) _entries.Remove(address);
        }
    }

    sealed class Entry(Budget budget)
    {
        public Budget Budget => budget;

        public int Connections { get; set; }
    }

    /// <summary>One address's bucket, and what it has mostly been spent on, which tells the kind of flood.</summary>
    public sealed class Budget(string address, TrafficBudget bucket)
    {
        long _messages;
        long _fanOut;

        public TrafficBudget Bucket => bucket;

        public bool TrySpend(long bytes, bool isMessage)
        {
            if (!bucket.TrySpend(bytes, isMessage)) return false;

            Interlocked.Add(ref isMessage ? ref _messages : ref _fanOut, isMessage ? Math.Max(bytes, TrafficBudget.MinimumCharge) : bytes);
            return true;
        }

        /// <summary>Charges what a client that has gone made the server send.</summary>
        public void Owe(long bytes)
        {
            bucket.Owe(bytes);
            Interlocked.Add(ref _fanOut, bytes);
        }

        public string WhySpent => Interlocked.Read(ref _fanOut) > Interlocked.Read(ref _messages)
            ? $"Its address {address} made the server send more than it may, counted across its connections."
            : $"Its address {address} sent more than it may, counted across its connections.";
    }
}
