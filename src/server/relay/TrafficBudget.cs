namespace Zorvane.Server;

/// <summary>Tells a flood from a burst: a token bucket over the bytes that one client sends.</summary>
/// <param name="hasBurst">Whether the bucket starts full, or with a fraction of a second's worth and earns the rest.</param>
sealed class TrafficBudget(int bytesPerSecond, TimeProvider time, bool hasBurst = true)
{
    const double BurstSeconds = 4;

    /// <summary>A tiny message still costs a delivery to every player, so it is never free.</summary>
    public const int MinimumCharge = 128;

    // Enough for the largest batch at the default rate.
    const double WarySeconds = 0.25;

    double _bytesLeft = bytesPerSecond * (hasBurst ? BurstSeconds : WarySeconds);
    long _lastRefill = time.GetTimestamp();

    /// <param name="isMessage">Whether the bytes are a message of their own, which costs at least <see cref="MinimumCharge"/>.</param>
    public bool TrySpend(long bytes, bool isMessage = true)
    {
        var now = time.GetTimestamp();
        var earned = time.GetElapsedTime(_lastRefill, now).TotalSeconds * bytesPerSecond;
        _lastRefill = now;
        _bytesLeft = Math.Min(_bytesLeft + earned, bytesPerSecond * BurstSeconds) - (isMessage ? Math.Max(bytes, MinimumCharge) : bytes);
        return _bytesLeft >= 0;
    }
}
