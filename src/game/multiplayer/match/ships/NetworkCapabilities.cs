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

/// <summary>Raises the shield on every copy. Each copy passes the news on once; a shield that is up ignores the echoes.</summary>
public sealed class NetworkShieldImpl : ShieldImpl
{
    public override void Activate(float duration)
    {
        if (IsActive) return;

        _ship.Require<NetworkView>().Call(nameof(BaseShip.ActivateShield), CallTarget.Others, duration);
        base.Activate(duration);
    }
}

/// <summary>The special of an online ship. The specials themselves do whatever the network needs.</summary>
public sealed class NetworkSpecialImpl : SpecialImpl;
