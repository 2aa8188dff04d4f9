/*
 * Each test calls Train first, which loads the training scene with a chosen commander and fills
 * the shared game, player and drone fields. Effects are then started in one of two ways: directly,
 * through Start and its helpers Poison and Area, or by firing a real shot. The game runs for a set
 * time, and the tests compare health and look up leftover objects by name. Those lookups rely on
 * Start naming each object after its effect type.
 */
using Tavrik.CoroutineExtensions.Internal;
using static Zorvane.Game.ProjectileData.AmmoType;

namespace Zorvane.Tests;

/// <summary>The lasting effects of shots, started in training by the player's ship on a drone.</summary>
public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Train sets these three fields, so they hold nothing usable before it has run.
    /// </summary>
    TestGame _game = null!;
    BaseShip _player = null!;
    BaseShip _drone = null!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Poison_ticks_once_a_second_and_its_object_goes_a_second_after_the_last_tick()
    {
        Train(Commanders.Riraver);
        var health = _drone.currentHealth;

        Poison(ticks: 3, damage: 10);
        var taken = new List<float>();
        // Each entry is the total damage so far, not the damage of that second.
        for (var second = 0; second < 4; second++) taken.Add(health - _game.Run(1).Read(() => _drone.currentHealth));

        // Three ticks of 10 add up to 30, and the fourth second adds nothing. That last second is
        // also the one the object needs to go away.
        Assert.Equal([10, 20, 30, 30], taken.Select(damage => MathF.Round(damage)));
        Assert.Null(Scenes.Find("DamageOverTimeObject"));
    }

    [Fact]
    public void A_poisoned_area_hurts_at_once_and_its_shooter_too_if_it_stands_inside()
    {
        Train(Commanders.Riraver);
        var (player, drone) = (_player.currentHealth, _drone.currentHealth);

        // The area lies on the player, who is both its owner and its victim. One frame later the
        // first 10 points are gone, while the drone outside has lost none.
        Area(_player.Transform.Position).ApplyAreaDamageOverTime(_player, Special, 10, 2, 3);
        _game.Step();

        Assert.Equal(player - 10, _player.currentHealth, tolerance: 0.5f);
        Assert.Equal(drone, _drone.currentHealth);
        Assert.NotNull(_game.Find("AreaFeedback"));
    }

    [Theory]
    [InlineData("riraver", ActionType.SecondaryShot, "DamageOverTimeObject", false)]
    [InlineData("locus", ActionType.SecondaryShot, "StopMovementObject", false)]
    [InlineData("oen", ActionType.SecondaryShot, "GravitationalForceOverTimeObject", true)]
    [InlineData("riraver", ActionType.Special, "AreaDamageOverTimeObject", true)]
    public void A_shot_into_the_ground_leaves_its_area_or_well_there_but_poisons_and_pins_nobody(
        string commander, ActionType action, string effect, bool staysOnTheGround)
    {
        Train(Commanders.All.Single(design => design.Name == commander));
        var desert = Scenes.FindAll<PlanetComponent>().Single(planet => planet.planetName == PlanetName.oen_danbar);

        // A point on the planet's surface: its centre plus one radius in the direction of 160
        // degrees. ShootAt returns where the shot really struck, which is what the effect's place
        // is measured against.
        var impact = _game.Hud.ShootAt(desert.Center + Maths.Direction(160) * desert.Radius, action);

        var left = Scenes.Find(effect);
        Assert.Equal(staysOnTheGround, left is not null);
        if (left is not null) Assert.InRange(Vector2.Distance(impact, left.Transform.Position), 0, 0.3f);
    }

    /// <summary>Each kind of lasting effect, and whose end it outlives.</summary>
    public static TheoryData<string, string, bool> Losses => new()
    {
        { "poison", "owner", false }, { "poison", "owner", true }, { "poison", "target", false }, { "poison", "target", true },
        { "snare", "owner", true }, { "snare", "target", false }, { "snare", "target", true },
        { "area", "owner", false }, { "area", "owner", true }, { "well", "owner", false }, { "well", "owner", true },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void An_effect_runs_on_without_its_owner_ends_without_its_target_and_always_takes_its_feedback_along(
        string kind, string gone, bool beforeStart)
    {
        Train(kind == "snare" ? Commanders.Locus : kind == "well" ? Commanders.Oen : Commanders.Riraver);
        var (owner, target) = (_player, _drone);
        var health = target.currentHealth;
        var victim = gone == "owner" ? owner : target;
        // The step lets the destruction take hold first, so the effect is handed a ship that is
        // already gone.
        if (beforeStart) _game.Do(victim.Object.Destroy).Step();

        switch (kind)
        {
            case "poison": Poison(ticks: 3, damage: 10); break;
            case "snare": Start<StopMovementObject>(target.Transform.Position).ApplyStopMovement(owner, Ammo2, target, 3); break;
            case "area": Area(target.Transform.Position).ApplyAreaDamageOverTime(owner, Special, 10, 3, 4); break;
            default: Start<GravitationalForceOverTimeObject>(target.Transform.Position).ApplyGravitationalForce(owner, Ammo2, 40, 1, 3); break;
        }

        // One and a half seconds is past the first tick and before the last, so the loss falls in
        // the middle of the effect.
        _game.Run(1.5f);
        if (!beforeStart) _game.Do(victim.Object.Destroy);
        // This makes 5.5 seconds in all, longer than three ticks and the second of clearing up
        // after them.
        _game.Run(4);

        // Catches effects by the type name that Start gave them, and their visuals by the ending
        // Feedback.
        Assert.DoesNotContain(Scenes.AllObjects(true), node => node.Name.EndsWith("Object") || node.Name.EndsWith("Feedback"));
        // The well was started with a force of 40, so a gravity body of mass 40 would be its pull
        // left behind.
        Assert.DoesNotContain(Scenes.AllObjects(true), node => node.Get<GravityInteractorComponent>() is { mass: 40 });
        // The "or" belongs to the pattern, so this reads as: the owner is gone, and the kind is
        // poison or area. All three ticks of 10 must still have landed.
        if (gone == "owner" && kind is "poison" or "area") Assert.Equal(health - 30, target.currentHealth, tolerance: 0.5f);
        if (gone == "owner" && kind == "snare") Assert.True(target.CanMove);
    }

    [Fact]
    public void A_burst_follows_the_force_it_was_fired_with_and_each_extra_takes_its_own_copies_along()
    {
        Train(Commanders.Prophet);
        // Leaves the HUD aimed elsewhere on purpose: extras that took their direction from it
        // would leave at 30 degrees instead of the solved angle.
        _game.Hud.Select(ActionType.MainShot).Aim(30, 60);
        var aim = AimSolver.ForShot(_player, ActionType.SecondaryShot).Hitting(_drone);
        var health = _drone.currentHealth;

        // Fires through the ship's shooter with the solved angle and force, going past the HUD and
        // its aim.
        _game.Do(() => _player.Shooter!.FireProjectile(ShotDesign.Offline(Shots.ProphetSecondary), Maths.Direction(aim.Degrees), aim.Force));
        _game.Step(2);
        var extras = Scenes.FindAll<ProjectableProjectileComponent>().Where(shot => shot.IsAditionalEffect).ToList();
        var launches = new List<Vector2>();
        // The extras exist by now but have not been launched, so the listeners are in time to
        // record each one's velocity as it leaves.
        foreach (var extra in extras) extra.onFire.AddListener(() => launches.Add(extra.Rigidbody.Velocity));
        _game.Run(0.5f);

        Assert.Equal(2, launches.Count);
        Assert.All(launches, velocity => Assert.Equal(aim.Degrees, velocity.Angle(), tolerance: 3));
        // The main shot and its two extras each have an id of their own; copies are left out by
        // IsOriginal.
        Assert.Equal(3, Scenes.FindAll<GlobalObjectIdComponent>().Where(id => id.Object.Name.Contains("shot_prophet_secondary"))
            .Where(id => id.IsOriginal).Select(id => id.Id).Distinct().Count());
        _game.Run(4);
        // All three projectiles hit, each for the full damage of the design.
        Assert.Equal(health - 3 * Shots.ProphetSecondary.Data.Value.Damage, _drone.currentHealth, tolerance: 1);
        // The names are listed with their scenes so that a failure shows what was left and where.
        Assert.Empty(Scenes.AllObjects(true).Where(node => node.Name.Contains("shot_prophet")).Select(node => $"{node.Scene?.Name}: {node.Name}"));
    }

    void Train(CommanderDesign commander)
    {
        _game = TestGame.Empty().Do(() =>
        {
            // The skin has to be chosen before the scene loads, since it decides which ship the
            // player gets.
            ZVApplication.SelectedShipSkin = commander.Skins[0].Id;
            Scenes.Load("Training");
        }).Step();
        _player = _game.Hud.Settle().Ship;
        _drone = _game.Find("Drone 1").Require<BaseShip>();
        // Stops the routines running at this point. It must come before a test starts an effect,
        // not after.
        _game.Find<Coroutiner>().StopAllRoutines();
    }

    void Poison(int ticks, float damage) =>
        Start<DamageOverTimeObject>(Vector2.Zero).ApplyDamageOverTime(_player, Ammo2, _drone, damage, ticks);

    AreaDamageOverTimeObject Area(Vector2 at) => Start<AreaDamageOverTimeObject>(at);

    /// <summary>
    /// Naming the object after T is what lets tests find it with Scenes.Find and the name endings.
    /// The effect does nothing to a ship until the caller invokes its Apply method.
    /// </summary>
    T Start<T>(Vector2 at) where T : EffectObject, new() =>
        _game.Read(() => Scenes.Active.Add(new SceneObject(typeof(T).Name) { At = at }).Add<T>());
}
