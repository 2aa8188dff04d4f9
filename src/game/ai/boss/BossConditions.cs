namespace Zorvane.Game;

/// <summary>The boss may call in another turret.</summary>
public sealed class CanSpawn : Condition
{
    protected override bool Holds() => Require<ISpawnerManager>().CanSpawnTurret;
}

/// <summary>The boss's shield is up.</summary>
public sealed class IsInvulnerable : Condition
{
    protected override bool Holds() => Require<RaveradoShieldSystem>().IsImune;
}
