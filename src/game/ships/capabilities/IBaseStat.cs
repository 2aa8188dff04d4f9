namespace Zorvane.Game;

/// <summary>A bounded value that regenerates.</summary>
public interface IBaseStat : IShipCapability
{
    float min { get; }
    float max { get; }
    float current { get; }
    float recovery { get; }

    void AddRecovery(float amountPerSecond);

    void RemoveRecovery(float amountPerSecond);

    void SetRecovery(float amountPerSecond);

    /// <summary>Sets the three values exactly, without clamping and without events.</summary>
    void SetMinMaxCurrent(float min, float max, float current);
}
