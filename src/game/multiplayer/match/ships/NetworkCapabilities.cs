namespace Zorvane.Game;

/// <summary>Shoots networked projectiles, and tells the ship's other copies about the heat.</summary>
public sealed class NetworkShooterImpl : ShooterImpl
{
    /// <summary>The name of the template that the last projectile was made from.</summary>
    public string? LastProjectileInstantied { get; private set; }

    public override void IncreaseHeat(float amount, HeatGiver giver)
    {
        _ship.Require<NetworkView>().Call(nameof(BaseShip.IncreaseHeat), CallTarget.Others, amount, giver);
        base.IncreaseHeat(amount, giver);
    }

    protected override ProjectableProjectileComponent InstantiateProjectile(ProjectableProjectileComponent template)
    {
        LastProjectileInstantied = template.Object.Name;
        var instance = Relay.Instantiate(LastProjectileInstantied, StoredPosition);
        instance.Name = $"{_ship.Object.Name}'s projectile: {LastProjectileInstantied}";
        return instance.Require<ProjectableProjectileComponent>();
    }

    protected override void DestroyInstance(ProjectableProjectileComponent instance) => Relay.Destroy(instance.Object);
}

/// <summary>
/// Raises the shield on every copy. Only the owner's copy, which alone reads input, tells the others; a copy that heard
/// of it passes nothing on, since an echo that came back after a slow round trip would raise the shield once more.
/// </summary>
public sealed class NetworkShieldImpl : ShieldImpl
{
    public override void Activate(float duration)
    {
        if (IsActive) return;

        if (_ship.IsClient) _ship.Require<NetworkView>().Call(nameof(BaseShip.ActivateShield), CallTarget.Others, duration);
        base.Activate(duration);
    }
}

/// <summary>The special of an online ship. The specials themselves do whatever the network needs.</summary>
public sealed class NetworkSpecialImpl : SpecialImpl;
