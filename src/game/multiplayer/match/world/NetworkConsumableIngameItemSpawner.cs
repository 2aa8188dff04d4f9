namespace Zorvane.Game;

/// <summary>A spawner that works on the master client only. Its items register themselves, on every client.</summary>
public sealed class NetworkConsumableIngameItemSpawner : ConsumableIngameItemSpawner
{
    public override bool canApplyEffect => Relay.IsMasterClient;

    protected override void EachFrame()
    {
        if (Relay.IsMasterClient) base.EachFrame();
    }

    protected override void SpawnRandomItem(ConsumableIngameItem item)
    {
        if (Relay.IsMasterClient) Relay.Instantiate(item.Object.Name, Transform.Position);
    }
}
