namespace Zorvane.Server;

/// <summary>Tells a flood from a burst: a token bucket over the bytes that one client, or one address, sends.</summary>
/// <param name="hasBurst">Whether the bucket starts full, or with a fraction of a second's worth and earns the rest.</param>
/// <remarks>Thread-safe: the clients of one address spend from its bucket on their own threads.</remarks>
sealed class TrafficBudget(int bytesPerSecond, TimeProvider time, bool hasBurst = true)
{
    const double BurstSeconds = 4;

    /// <summary>A tiny message still costs a delivery to every player, so it is never free.</summary>
    public const int MinimumCharge = 128;

    // Enough for the largest batch at the default rate.
    const double WarySeconds = 0.25;

    readonly Lock _lock = new();
    double _bytesLeft = bytesPerSecond * (hasBurst ? BurstSeconds : WarySeconds);
    long _lastRefill = time.GetTimestamp();

    /// <summary>Whether the bucket has earned back all it may hold, so that forgetting it gives nobody anything.</summary>
    public bool IsFull
    {
        get
        {
            lock (_lock) return Refill() >= bytesPerSecond * BurstSeconds;
        }
    }

    /// <summary>Spends the bytes if the bucket holds them; a refused spend costs nothing.</summary>
    /// <param name="isMessage">Whether the bytes are a message of their own, which costs at least <see cref="MinimumCharge"/>.</param>
    public bool TrySpend(long bytes, bool isMessage = true)
    {
        var cost = isMessage ? Math.Max(bytes, MinimumCharge) : bytes;
        lock (_lock)
        {
            if (Refill() < cost) return false;

            _bytesLeft -= cost;
            return true;
        }
    }

    /// <summary>Takes what has been spent already, and cannot be refused: the bucket may go into debt, which is paid off first.</summary>
    public void Owe(long bytes)
    {
        lock (_lock) _bytesLeft = Refill() - bytes;
    }

    double Refill()
    {
        var now = time.GetTimestamp();
        var earned = time.GetElapsedTime(_lastRefill, now).TotalSeconds * bytesPerSecond;
        _lastRefill = now;
        return _bytesLeft = Math.Min(_bytesLeft + earned, bytesPerSecond * BurstSeconds);
    }
}
