namespace Zorvane.Game;

/// <summary>Absorbs every hit for a while.</summary>
public interface IShield : IShipCapability
{
    bool IsActive { get; }
    float RemainingTime { get; }

    void Activate(float duration);

    IEnumerator<Wait> CountDown(float duration);
}
