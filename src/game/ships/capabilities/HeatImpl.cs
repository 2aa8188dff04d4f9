/*
 * Lowers heat by its recovery rate at each step, and reports changes through two kinds of event:
 * one with the amount and its giver, one with the resulting heat.
 */
namespace Zorvane.Game;

/// <summary>A ship's heat: actions add to it, and it dissipates.</summary>
public sealed class HeatImpl : BaseStat, IHeat
{
    public override void Recover(float timePassedInSeconds) =>
        Decrease(_recovery * timePassedInSeconds, HeatDissipationGiver.Recover);

    public void Increase(float amount, HeatGiver owner)
    {
        // Full heat ends here without any event. Below it, onHeatGained carries the requested
        // amount even if the clamp cut it: adding 10 at 95 of 100 reports 10.
        if (_current == _max) return;

        Increase(amount);
        _ship.Events.onHeatGained?.Invoke(amount, owner);
        AnnounceChange();
    }

    public void Decrease(float amount, HeatDissipationGiver owner)
    {
        if (_current == _min) return;

        Decrease(amount);
        _ship.Events.onHeatLost?.Invoke(amount, owner);
        AnnounceChange();
    }

    public void AddRecovery(float amount, HeatDissipationGiver owner)
    {
        AddRecovery(amount);
        AnnounceChange();
    }

    public void RemoveRecovery(float amount, HeatDissipationGiver owner)
    {
        RemoveRecovery(amount);
        AnnounceChange();
    }

    void AnnounceChange() => _ship.Events.onHeatChanged?.Invoke(_current);
}
