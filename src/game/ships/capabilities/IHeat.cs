namespace Zorvane.Game;

/// <summary>The stat that limits how often a ship can act.</summary>
public interface IHeat : IBaseStat
{
    void Increase(float amount, HeatGiver owner);

    void Decrease(float amount, HeatDissipationGiver owner);

    void AddRecovery(float amount, HeatDissipationGiver owner);

    void RemoveRecovery(float amount, HeatDissipationGiver owner);
}
