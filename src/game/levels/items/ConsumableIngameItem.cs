/*
 * Handles the touch between a ship and an item: the spawner and layer are checked, the ship is
 * found, a subclass applies its effect, listeners are told and the item destroys itself. The
 * spawner introduces itself through SetSpawner when it registers the item, and OnDestroyed takes
 * the item off its list, which makes room for the next one.
 */
namespace Zorvane.Game;

/// <summary>Something in a level that a player's ship uses up by touching it.</summary>
public abstract class ConsumableIngameItem : Component, ITriggerListener, IDestroyOnClone
{
    [Authored] internal LayerMask layerMask;

    protected ConsumableIngameItemSpawner? _spawner;

    public ItemEvents Events { get; } = new();

    public static bool CheckLayerMask(LayerMask mask, Layer layer) => mask.Contains(layer);

    public void SetSpawner(ConsumableIngameItemSpawner spawner) => _spawner = spawner;

    public void OnTriggerEntered(Collider other)
    {
        // Until a spawner has registered it, or once that spawner is gone, the item ignores
        // touches.
        if (!_spawner.Exists() || !CheckLayerMask(layerMask, other.Object.Layer)) return;

        // Touching with a clone counts for the ship that owns the clone.
        var ship = other.Get<PlayerShip>() ?? other.Get<CloneObject>()?.OwnerGameObject.OrNull()?.Get<PlayerShip>();
        if (ship is not null && _spawner.canApplyEffect) OnCollisionWithPlayerShip(ship);
    }

    protected virtual void OnCollisionWithPlayerShip(PlayerShip ship)
    {
        ApplyEffectOnPlayerShip(ship);
        Events.onItemCollected?.Invoke(this, ship);
        DestroySelf();
    }

    protected virtual void DestroySelf() => Object.Destroy();

    protected abstract void ApplyEffectOnPlayerShip(PlayerShip ship);

    protected override void OnDestroyed() => _spawner.OrNull()?.UnregisterItem(this);
}

/// <summary>What can happen to one item.</summary>
public sealed class ItemEvents
{
    public Action<ConsumableIngameItem, BaseShip>? onItemCollected;
}
