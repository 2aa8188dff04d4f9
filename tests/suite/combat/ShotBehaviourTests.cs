using AI;

namespace Zorvane.Tests;

/// <summary>What shot and explosion templates may carry: damage areas, pulls and sub-bombs.</summary>
public sealed class ShotBehaviourTests
{
    [Fact]
    public void A_damage_area_wears_a_turret_down_to_one_death_and_then_leaves()
    {
        using var arena = new Arena(arena => arena.AddTarget());
        var (turret, deaths) = (arena.Turret, 0);
        turret.OnDied.AddListener(() => deaths++);
        turret.Require<HealthComponentBase>().Health = 5;
        var area = new SceneObject("Area") { Scaled = new(4) }.With(new DamageArea { _collisionLayer = Layers.Enemy, _lifetime = 3 });

        Scenes.Active.Add(area).Transform.Position = turret.Position;
        arena.Game.Run(2);
        Assert.Equal((1, 0f), (deaths, turret.CurrentHealth));
        Assert.False(arena.Game.Run(1.1f).Read(() => area.Exists()));
    }

    [Fact]
    public void A_pull_lifts_a_turret_once_and_goes_and_sub_bombs_fly_away_from_the_nearest_planet()
    {
        using var arena = new Arena(arena => arena.AddTurret(60, hops: true).StopAI());
        var (turret, before) = (arena.Turret, arena.Turret.Position);
        var pull = new SceneObject("Pull").With(new AntiMatterPull { _attractionRadius = 2, _attractionForce = 400, _mask = Layers.Enemy });
        Scenes.Active.Add(pull).Transform.Position = turret.Position + (turret.Position - arena.Far.Transform.Position).Normalized();

        arena.Game.Step(10);
        Assert.True(Vector2.Distance(before, turret.Position) > 0.05f);
        Assert.Empty(Scenes.FindAll<AntiMatterPull>());

        var bomb = new SceneObject("Bomb") { Components = [.. Probes.Flying(out _), new CircleCollider { Radius = 0.1f, IsTrigger = true }] };
        var spawner = new SceneObject("Spawner").With(new SubBombSpawner { _templates = [bomb, bomb], _minForce = 3, _maxForce = 4 });
        var top = arena.Far.Transform.Position + new Vector2(0, 5);
        Scenes.Active.Add(spawner).Transform.Position = top;
        arena.Game.Run(0.6f);
        var thrown = Scenes.FindAll<RigidBody>().FindAll(body => body.Object.Name.StartsWith("Bomb", StringComparison.Ordinal));
        Assert.Equal(2, thrown.Count);
        Assert.All(thrown, body => Assert.InRange(Vector2.UnitY.SignedAngleTo(body.Velocity), -31, 31));
    }

    [Fact]
    public void Flying_farther_adds_damage_and_radius_in_proportion_and_nothing_at_the_muzzle()
    {
        using var game = TestGame.Open("Training");
        var shot = Scenes.FindAll<BaseShip>()[0].CurrentSkillData(ActionType.MainShot).Instantiate(new Vector2(0, 40));
        (shot.ProjectedDamage, shot.ProjectedRadius) = (10, 1);
        var damage = new DamageOverDistance { _distancePerIncrement = 2, _aditionalDamagePerIncrement = 3 };
        var radius = new RadiusOverDistance { _distancePerIncrement = 4, _aditionalRadiusPerIncrement = 1 };

        foreach (var distance in (float[])[0, 5])
        {
            var hit = new ProjectileHitInfo { Projectile = shot, TravelledDistance = distance };
            damage.Apply(hit);
            radius.Apply(hit);
        }

        Assert.Equal((17.5f, 2.25f), (shot.ProjectedDamage, shot.ProjectedRadius));
    }

    [Fact]
    public void A_shot_command_keeps_its_template_from_set_up_to_firing_and_fires_once()
    {
        using var game = TestGame.Open("Training");
        var template = Scenes.FindAll<BaseShip>()[0].CurrentSkillData(ActionType.MainShot);
        var command = Scenes.Active.Add(new SceneObject("Command")).Add(new ShotCommand { _template = template });
        var before = Scenes.FindAll<ProjectableProjectileComponent>().Count;

        command.Initialize(template.ProjectileData, new Vector2(0, 40), Vector2.UnitX, 5);
        command.Execute(null, isPlayerProjectile: true, playerMultiply: 1);
        game.Step();

        Assert.Equal(before + 1, Scenes.FindAll<ProjectableProjectileComponent>().Count);
        Assert.False(command.Exists());
    }
}
