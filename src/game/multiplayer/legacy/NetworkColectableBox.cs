namespace Zorvane.Game;

/// <summary>The room's box of ammunition. Every client hides it when a ship touches it; only the toucher's own client counts it as its own.</summary>
public sealed class NetworkColectableBox : Collectable, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != Tags.Player || IsCollected) return;

        IsMine = other.Object.GetInParents<ShipSystem>() is { IsMine: true };
        Collected();
    }
}
