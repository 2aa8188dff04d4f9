namespace Zorvane.Server;

/// <summary>Tells a flood from a burst: a token bucket over the bytes that one client sends.</summary>
sealed class TrafficBudget(int bytesPerSecond, TimeProvider time)
{
    const double BurstSeconds = 4;

    // A tiny message still costs a delivery to every player, so it is never free.
    const int MinimumCharge = 128;

    double _bytesLeft = bytesPerSecond * BurstSeconds;
    long _lastRefill = time.GetTimestamp();

    public bool TrySpend(int bytes)
    {
        var now = time.GetTimestamp();
        var earned = time.GetElapsedTime(_lastRefill, now).TotalSeconds * bytesPerSecond;
        _lastRefill = now;
        _bytesLeft = Math.Min(_bytesLeft + earned, bytesPerSecond * BurstSeconds) - Math.Max(bytes, MinimumCharge);
        return _bytesLeft >= 0;
    }
}
