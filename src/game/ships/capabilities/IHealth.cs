namespace Zorvane.Game;

/// <summary>The stat that ends a ship at its minimum.</summary>
public interface IHealth : IBaseStat
{
    void Increase(float amount, HealthGiver owner);

    void Decrease(float amount, DamageGiver owner);

    void AddRecovery(float amount, HealthGiver giver);

    void RemoveRecovery(float amount, HealthGiver giver);
}
