/*
 * Locks one ship's movement for a number of seconds and shows feedback on it meanwhile.
 * ApplyStopMovement runs the lock directly when offline, or has the instance in charge send it by
 * remote call; both ways go through TakeTarget first, and the routine starts only if that
 * succeeds.
 */
namespace Zorvane.Game;

/// <summary>Holds one ship where it stands for a few seconds.</summary>
public sealed class StopMovementObject : AdditionalEffectObject<StopMovement>
{
    protected override NetworkObjectHelper.NetworkObjectType networkObject =>
        NetworkObjectHelper.NetworkObjectType.AddFX_StopMovement;

    public void ApplyStopMovement(BaseShip? owner, ProjectileData.AmmoType ammoType, BaseShip target, int duration)
    {
        if (!_isNetwork)
        {
            if (TakeTarget(owner, ammoType, target)) StartRoutine(StopMovementRoutine(duration));
        }
        else if (IsInCharge)
        {
            // Both ships are sent as view ids, which the receiver turns back into ships with
            // ShipOf.
            _view!.Call(nameof(ApplyStopMovementRPC), CallTarget.AllViaServer, ViewIdOf(owner), ammoType, ViewIdOf(target), duration);
        }
    }

    [RemoteCall(CallSender.Owner)]
    void ApplyStopMovementRPC(int ownerViewId, ProjectileData.AmmoType ammoType, int targetViewId, int duration)
    {
        if (TakeTarget(ShipOf(ownerViewId), ammoType, ShipOf(targetViewId))) StartRoutine(StopMovementRoutine(duration));
    }

    // The first lock that ends frees the ship, even while another one still holds it.
    IEnumerator<Wait> StopMovementRoutine(int seconds)
    {
        AttachFeedback(_target!.VisualsTransform ?? _target.Transform);
        _target.SetCanMove(false);
        yield return Wait.Seconds(seconds);

        // The target may have been destroyed during the wait, so it is checked again before it is
        // released.
        _target.OrNull()?.SetCanMove(true);
        DestroyFeedback();
        yield return Wait.Seconds(1);
        Finished();
    }
}
