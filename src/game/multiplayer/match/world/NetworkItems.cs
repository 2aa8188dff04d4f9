/*
 * Gives two kinds of pickup the same networked course. A collision sends the effect to the ship's
 * view and then CallEventAndDestroy to the item's view, both through the server. On each client
 * that receives the second call, NetworkPickup.Finish finds the ship by its view number and raises
 * the collected event, and the master client alone removes the item.
 */
namespace Zorvane.Game;

/// <summary>A repair item that the master client awards.</summary>
public sealed class NetworkHealthRecoveryItem : HealthRecoveryItem
{
    protected override void OnCreated() => NetworkPickup.Register(this);

    protected override void OnCollisionWithPlayerShip(PlayerShip ship)
    {
        ApplyEffectOnPlayerShip(ship);
        // The ship travels as a view number, which each receiver turns back into its own copy of
        // the ship.
        Require<NetworkView>().Call(nameof(CallEventAndDestroy), CallTarget.AllViaServer, ship.Require<NetworkView>().ViewId);
    }

    /// <summary>
    /// The remote method is chosen by name, so the arguments must keep to the order of its
    /// parameters.
    /// </summary>
    protected override void ApplyEffectOnPlayerShip(PlayerShip ship) => ship.Require<NetworkView>().Call(
        nameof(ship.AddHealthRecoveryForXSeconds), CallTarget.AllViaServer, amountPerSecond, durationInSeconds, HealthGiver.Item);

    protected override void DestroySelf() => Relay.Destroy(Object);

    [RemoteCall(CallSender.MasterClient)]
    void CallEventAndDestroy(int shipViewId) => NetworkPickup.Finish(this, shipViewId, DestroySelf);
}

/// <summary>A cooling item that the master client awards.</summary>
public sealed class NetworkHeatRecoveryItem : HeatRecoveryItem
{
    protected override void OnCreated() => NetworkPickup.Register(this);

    /// <summary>
    /// Same order as for the repair item: effect first, then the call that ends in the item's
    /// removal.
    /// </summary>
    protected override void OnCollisionWithPlayerShip(PlayerShip ship)
    {
        ApplyEffectOnPlayerShip(ship);
        Require<NetworkView>().Call(nameof(CallEventAndDestroy), CallTarget.AllViaServer, ship.Require<NetworkView>().ViewId);
    }

    protected override void ApplyEffectOnPlayerShip(PlayerShip ship) => ship.Require<NetworkView>().Call(
        nameof(ship.AddHeatRecoveryForXSeconds), CallTarget.AllViaServer,
        amountPerSecond, durationInSeconds, HeatDissipationGiver.Item);

    protected override void DestroySelf() => Relay.Destroy(Object);

    [RemoteCall(CallSender.MasterClient)]
    void CallEventAndDestroy(int shipViewId) => NetworkPickup.Finish(this, shipViewId, DestroySelf);
}

/// <summary>What the networked items have in common.</summary>
static class NetworkPickup
{
    public static void Register(ConsumableIngameItem item) =>
        ZVApplication.controllers.Get<GameController>().RegisterNetworkItemOnSpawner(item);

    public static void Finish(ConsumableIngameItem item, int shipViewId, Action destroy)
    {
        // If the view or its ship cannot be found, the error is logged and neither the event nor
        // the removal follows.
        if (NetworkView.Find(shipViewId) is not { } view)
        {
            Log.Error($"{item.GetType().Name}.CallEventAndDestroy({shipViewId}) No network view has this number.");
        }
        else if (view.Get<BaseShip>() is not { } ship)
        {
            Log.Error($"{item.GetType().Name}.CallEventAndDestroy({shipViewId}) No ship is attached to that view.");
        }
        else
        {
            // Listeners are told before the removal, while the item still exists.
            item.Events.onItemCollected?.Invoke(item, ship);
            if (Relay.IsMasterClient) destroy();
        }
    }
}
