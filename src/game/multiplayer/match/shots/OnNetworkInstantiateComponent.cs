namespace Zorvane.Game;

/// <summary>Takes the physics off another player's shot, so that only its owner's copy can fly and hit.</summary>
public sealed class OnNetworkInstantiateComponent : Component, IDestroyOnClone, IDestroyOnSimulation
{
    protected override void OnFirstFrame()
    {
        if (Require<NetworkView>().IsMine) return;

        var projectile = Require<BaseProjectile>();
        projectile.Rigidbody.Destroy();
        projectile.Collider.Destroy();
    }
}
