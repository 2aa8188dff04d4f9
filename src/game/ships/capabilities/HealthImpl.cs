/*
 * Regenerates health through the same Increase that outside healers call, and starts the ship's
 * destruction when a Decrease brings the value down to its minimum.
 */
namespace Zorvane.Game;

/// <summary>A ship's health: it regenerates upward, and its minimum starts the death sequence.</summary>
public sealed class HealthImpl : BaseStat, IHealth
{
    public override void Recover(float timePassedInSeconds)
    {
        if (_current != _max) Increase(_recovery * timePassedInSeconds, HealthGiver.Recover);
    }

    public void Increase(float amount, HealthGiver owner)
    {
        // SetMinMaxCurrent can put health above its maximum, and the clamp would then turn healing
        // into a loss.
        if (_current > _max || _ship.IsDead) return;

        Increase(amount);
        _ship.Events.onHPGained?.Invoke(amount, owner);
    }

    public void Decrease(float amount, DamageGiver giver)
    {
        // Health already at its minimum takes no further hit, so destruction is not started again.
        if (_current == _min) return;

        Decrease(amount);
        _ship.Events.onHPLost?.Invoke(amount, giver);
        if (_current > _min) return;

        Log.Info("Health Implementation says I died. Will call RPC if Network");
        _ship.InitializeDestructionRoutine(giver);
    }

    public void AddRecovery(float amount, HealthGiver giver) => AddRecovery(amount);

    public void RemoveRecovery(float amount, HealthGiver giver) => RemoveRecovery(amount);
}
