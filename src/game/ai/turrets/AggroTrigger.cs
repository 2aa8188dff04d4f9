namespace Zorvane.Game;

/// <summary>Wakes a group of turrets when the player, or a shot of the player's, comes into its collider.</summary>
public sealed class AggroTrigger : Component, ITriggerListener, IProjectileTrigger, IDestroyOnClone
{
    [Authored] internal TurretController[] enemies = [];

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.Player) StartAgro();
    }

    public void OnProjectileTrigger(Transform colliderTransform)
    {
        if (colliderTransform.Object.GetInChildren<IProjectile>() is { IsPlayerProjectile: true }) StartAgro();
    }

    public void StartAgro()
    {
        Log.Info("Turrets attacking player");
        foreach (var turret in enemies) turret.OrNull()?.SetOffline(false);
    }
}
