/*
 * Damages one ship from a routine, started directly offline and through a remote call online. Both
 * paths first pass through TakeTarget, which stores the target and creates the feedback, or ends
 * the effect if the ship has gone. The routine relies on that stored target.
 */
namespace Zorvane.Game;

/// <summary>Poison on one ship: a tick of damage each second, for as many seconds as it has ticks.</summary>
public sealed class DamageOverTimeObject : AdditionalEffectObject<DamageOverTime>
{
    protected override NetworkObjectHelper.NetworkObjectType networkObject =>
        NetworkObjectHelper.NetworkObjectType.AddFX_DamageOverTime;

    public void ApplyDamageOverTime(BaseShip? owner, ProjectileData.AmmoType ammoType, BaseShip target, float damage, int duration)
    {
        if (!_isNetwork)
        {
            // Offline both flags are false, so the damage is dealt but no event is sent.
            if (TakeTarget(owner, ammoType, target))
                StartRoutine(DamageOverTimeRoutine(damage, duration, owner.OrNull(), false, false));
        }
        else if (IsInCharge)
        {
            _view!.Call(
                nameof(ApplyDamageOverTimeRPC), CallTarget.AllViaServer, ViewIdOf(owner), ammoType, ViewIdOf(target), damage, duration);
        }
    }

    [RemoteCall(CallSender.Owner)]
    void ApplyDamageOverTimeRPC(int ownerViewId, ProjectileData.AmmoType ammoType, int targetViewId, float damage, int duration)
    {
        var (owner, target) = (ShipOf(ownerViewId), ShipOf(targetViewId));
        if (TakeTarget(owner, ammoType, target))
            StartRoutine(DamageOverTimeRoutine(damage, duration, owner, IsShooterHere(owner), owner == target));
    }

    IEnumerator<Wait> DamageOverTimeRoutine(float damage, int ticks, BaseShip? owner, bool sendEvent, bool selfInflicted)
    {
        // A ship without a visuals transform carries the feedback on its own transform.
        AttachFeedback(_target!.VisualsTransform ?? _target.Transform);
        for (var tick = 0; tick < ticks; tick++)
        {
            // Waiting first means 3 ticks strike at about 1, 2 and 3 seconds, none at the impact.
            yield return Wait.Seconds(1);
            // The ship may vanish during the wait; leaving the loop drops the remaining ticks but
            // still reaches the cleanup below.
            if (!_target.Exists()) break;

            if (sendEvent) SendEvent(damage, selfInflicted);
            _target.DecreaseHealth(damage, new DamageGiver(owner.OrNull(), DamageType.Poison));
        }

        DestroyFeedback();
        yield return Wait.Seconds(1);
        Finished();
    }
}
