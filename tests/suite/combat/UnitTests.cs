using AI;

namespace Zorvane.Tests;

/// <summary>The campaign's units: how they take damage, die once, and when they count as landed.</summary>
public sealed class UnitTests
{
    [Fact]
    public void A_hit_lowers_the_players_health_and_a_ship_that_spins_either_way_has_not_landed()
    {
        using var arena = new Arena();
        ((IDamageReceiver)arena.Ship).ApplyDamage(30, null);
        Assert.Equal(70, arena.Ship.CurrentHealth);

        var body = arena.Ship.Require<RigidBody>();
        Assert.True(arena.Ship.IsLanded);
        foreach (var spin in (float[])[-3, 3])
        {
            body.AngularVelocity = spin;
            Assert.False(arena.Ship.IsLanded);
        }
    }

    public static TheoryData<string> Killers => ["blast", "area", "sure shot", "direct"];

    [Theory]
    [MemberData(nameof(Killers))]
    public void Every_way_of_killing_a_turret_ends_in_exactly_one_death(string killer)
    {
        using var arena = new Arena(arena => arena.AddTarget());
        var (turret, deaths, kills) = (arena.Turret, 0, 0);
        turret.OnDied.AddListener(() => deaths++);
        TurretController.OnPlayerKillTurret += _ => kills++;

        for (var hit = 0; hit < 2; hit++)
        {
            switch (killer)
            {
                case "blast":
                    Explode(CampaignShots.HolyBomb, turret.Position, player: true, damage: 1000);
                    break;
                case "area":
                    ((IDamageReceiver)turret).ApplyDamage(1000, null);
                    break;
                case "sure shot":
                    turret.ApplyDamage(int.MaxValue);
                    break;
                default:
                    turret.Require<HealthComponentBase>().ApplyDamage(1000);
                    break;
            }

            arena.Game.Step();
        }

        Assert.Equal((1, 1, false), (deaths, kills, turret.IsOnline));
    }

    [Fact]
    public void Flight_time_adds_damage_only_to_the_turrets_inside_the_blast()
    {
        using var arena = new Arena(arena =>
        {
            arena.AddTarget(130);
            arena.AddTarget(50);
        });
        var (near, far) = (arena.Turrets[0], arena.Turrets[1]);
        var shot = CampaignShots.Plain.Projectile.Instantiate(near.Position + new Vector2(0, 3));
        (shot._distanceDamage, shot._maximumDamage) = (1000, 0);
        shot.Initialize(Vector2.Zero, isPlayerProjectile: true);
        arena.Game.Run(1);

        Explode(shot, near.Position);
        Assert.Equal((false, true), (near.IsAlive, far.IsAlive));
        Assert.Equal(far.Require<HealthComponentBase>().MaxHealth, far.CurrentHealth);
    }

    [Fact]
    public void A_turret_without_aiming_noise_finds_and_hits_a_standing_player_with_the_speed_of_its_probe()
    {
        using var arena = new Arena(arena => arena.AddTurret(150).Require<TurretAI>()._settings._fireDirectionNoiseAmplitude = 0);
        var brain = arena.Turret.Require<TurretAI>();
        Assert.Same(arena.Ship.Transform, brain.Target);

        arena.Game.RunUntil(() => Scenes.FindAll<OfflineProjectile>().Exists(shot => !shot.IsPlayerProjectile), seconds: 60);
        var shot = Scenes.FindAll<OfflineProjectile>().Single(shot => !shot.IsPlayerProjectile);
        Assert.Equal(brain.FireInfo.Force, shot.Require<RigidBody>().Velocity.Length(), tolerance: 0.2f);

        arena.Game.RunUntil(() => arena.Ship.CurrentHealth < 100, seconds: 60);
    }

    static void Explode(CampaignShot kind, Vector2 at, bool player, int damage)
    {
        var shot = kind.Projectile.Instantiate(at);
        shot._maximumDamage = damage;
        shot.Initialize(Vector2.Zero, player);
        Explode(shot, at);
    }

    static void Explode(OfflineProjectile shot, Vector2 at)
    {
        shot.Transform.Position = at;
        shot.Require<RigidBody>().Position = at;
        shot.HandleCollision(Scenes.FindAll<PlanetComponent>()[0].Require<Collider>());
    }
}
