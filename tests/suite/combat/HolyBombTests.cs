namespace Zorvane.Tests;

/// <summary>The holy bomb's aftermath: what goes on after its blast.</summary>
public sealed class HolyBombTests
{
    [Fact]
    public void The_crater_burns_a_turret_beside_it_and_throws_shards_half_a_second_later()
    {
        using var arena = new Arena(arena => arena.AddTarget(130, TurretKind.Heavy));
        var (turret, planet) = (arena.Turret, arena.Far.Transform.Position);
        var impact = planet + Vector2.Normalize(turret.Position - planet) * 3.4f;

        // Without a blast of its own, whatever the turret loses comes from the aftermath.
        var bomb = CampaignShots.HolyBomb.Projectile.Instantiate(impact);
        (bomb._maximumDamage, bomb._causesTerrainDamage) = (0, false);
        bomb.Initialize(Vector2.Zero, isPlayerProjectile: true);
        bomb.Require<RigidBody>().Position = impact;
        bomb.HandleCollision(arena.Far.Require<Collider>());

        var full = turret.CurrentHealth;
        arena.Game.Run(0.3f);
        Assert.Equal(2, full - turret.CurrentHealth);
        Assert.Empty(Shards());

        arena.Game.Run(0.3f);
        Assert.Equal(3, Shards().Count);

        arena.Game.Run(3);
        Assert.Null(Scenes.Find("Holy Aftermath"));
    }

    static List<OfflineProjectile> Shards() =>
        [.. Scenes.FindAll<OfflineProjectile>().Where(shot => shot.Object.Name == HolyBombAftermath.Shard.Name)];
}
