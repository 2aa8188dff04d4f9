/*
 * Plays the training fight and checks damage, splash, shield, hops, the destruction of a planet,
 * and both ways the match can end. The constructor opens the scene and keeps the player's ship and
 * the first drone once the HUD has settled. Tests that need passive drones call HoldFire before
 * anything else. The three that do not are about the drones' own shooting, the win and the defeat.
 */
using Tavrik.CoroutineExtensions.Internal;

namespace Zorvane.Tests;

/// <summary>The training fight, played through the HUD.</summary>
public sealed class TrainingTests : IDisposable
{
    readonly TestGame _game = TestGame.Open("Training");
    readonly BaseShip _player;
    readonly BaseShip _drone;

    public TrainingTests()
    {
        _player = _game.Hud.Settle().Ship;
        _drone = _game.Find("Drone 1").Require<BaseShip>();
    }

    /// <summary>
    /// Read from the ship on each use, so the expected figures follow the game's data instead of
    /// being repeated here.
    /// </summary>
    ProjectileData MainShot => _player.CurrentSkillData(ActionType.MainShot).ProjectileData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_direct_hit_deals_the_shots_damage_once_and_costs_its_heat()
    {
        HoldFire();
        var (dealt, heat) = (new List<(float, bool)>(), 0f);
        ZVApplication.eventGroups.Get<ClientEventGroup>().onDealDamage += hit => dealt.Add(hit);
        _player.Events.onHeatGained += (amount, _) => heat += amount;

        _game.Hud.ShootAt(_drone);

        Assert.Equal(_drone.maxHealth - MainShot.Damage, _drone.currentHealth);
        // A single entry proves that the hit was dealt once, without an extra splash on the same
        // drone.
        Assert.Equal([(MainShot.Damage, false)], dealt);
        Assert.Equal(MainShot.Heat, heat);
    }

    [Fact]
    public void A_near_miss_lands_where_its_preview_ended_and_splashes_by_distance()
    {
        HoldFire();
        var (planet, standing) = (Planet(PlanetName.oen_danbar), _drone.Transform.Position);
        // Aims at a point on the planet's rim, 113 degrees round from its centre, to come down
        // beside the drone and not on it.
        _game.Hud.Select(ActionType.MainShot)
            .Aim(AimSolver.ForShot(_player).EndingNear(planet.Center + Maths.Direction(113) * planet.Radius));
        // The preview has to be read before firing, as it is compared with the real impact.
        var predicted = _game.Hud.Preview(ActionType.MainShot);

        var impact = _game.Hud.Fire();

        // Closeness falls from 1 at the impact to 0 at half of DamageRadius. With a DamageRadius
        // of 4 and a distance of 1 it is 0.5, and the damage is 0.2 + 0.8 * 0.5 = 0.6 of the full
        // amount.
        var closeness = 1 - Vector2.Distance(impact, standing) / (MainShot.DamageRadius / 2);
        Assert.InRange(Vector2.Distance(predicted, impact), 0, 0.01f);
        // Makes sure this really was a near miss: within reach of the splash, but not close to a
        // full hit.
        Assert.InRange(closeness, 0.01f, 0.6f);
        Assert.Equal(MainShot.Damage * (0.2f + 0.8f * closeness), _drone.maxHealth - _drone.currentHealth, 0.1f);
    }

    [Fact]
    public void The_shield_takes_the_drones_hits_until_it_runs_out()
    {
        HoldFire();
        var (shielded, hurt) = (0, 0);
        _player.Events.onShieldTakeHit += () => shielded++;
        _player.Events.onDamaged += _ => hurt++;
        // Solved once and used for both shots, which works because neither ship moves.
        var aim = AimSolver.ForShot(_drone).Hitting(_player);

        FireOnce();
        // The shield goes up while the shot is in the air, so less of its duration is spent before
        // the hit.
        _game.Run(0.5f).Hud.Press(ActionType.Shield);
        _game.RunUntil(() => shielded > 0, _player.ShieldData.Duration);
        Assert.Equal((0, _player.maxHealth), (hurt, _player.currentHealth));

        _game.RunUntil(() => !_player.ShieldIsActive, _player.ShieldData.Duration);
        FireOnce();
        _game.RunUntil(() => hurt > 0, 6);
        // Still one, so the second hit went to the ship's health and not to the spent shield.
        Assert.Equal(1, shielded);

        void FireOnce()
        {
            _drone.Shooter!.UpdateGunTransform(Maths.Direction(aim.Degrees));
            _drone.Shooter.FireProjectile(_drone.CurrentSkillData(ActionType.MainShot), Maths.Direction(aim.Degrees), aim.Force);
        }
    }

    [Fact]
    public void A_hop_lands_upright_where_its_preview_ended_and_collects_the_item_there()
    {
        HoldFire();
        var (item, planet) = (_game.Find("Heat Item"), Planet(PlanetName.oen_danbar));
        _game.Hud.Aim(AimSolver.ForHop(_player).EndingNear(item.Transform.Position));
        var predicted = _game.Hud.Preview(ActionType.Move);

        var landed = _game.Hud.Hop();

        Assert.InRange(Vector2.Distance(predicted, landed), 0, 0.1f);
        // The ship's up direction may differ by at most one degree from the line between the
        // planet's centre and the landing point.
        Assert.InRange(_player.Transform.Up.AngleTo(landed - planet.Center), 0, 1);
        Assert.True(item.IsDestroyed);
    }

    [Fact]
    public void A_full_force_hop_always_comes_down_again()
    {
        HoldFire();
        // Nine hops, from 80 degrees on one side to 80 on the other. Each is measured from the
        // ground direction where the last one ended, so the ship must settle first.
        for (var turn = -80; turn <= 80; turn += 20)
        {
            var degrees = _game.Hud.Settle().Ship.GroundDirection.Angle() + turn;
            _game.Hud.Aim(degrees, 100).Execute();
            // The short run lets the ship leave the ground. Without it IsGrounded could still be
            // true and the wait would end before the hop.
            _game.Run(0.1f).RunUntil(() => _player.IsGrounded, 10);
        }
    }

    [Fact]
    public void A_planet_shot_to_pieces_drops_the_drone_that_stood_on_it()
    {
        HoldFire();
        var planet = Planet(PlanetName.oen_danbar);
        // Strong recovery keeps the drone alive through the splash of up to 80 shots.
        _drone.AddHealthRecovery(1000, HealthGiver.Item);

        for (var shot = 0; shot < 80 && planet.Enabled; shot++)
        {
            // Steps of 137 degrees spread the shots round the planet while the distance cycles
            // through 1, 2 and 3. The first four go to 0 degrees at 1, 137 at 2, 274 at 3 and 51
            // at 1.
            _game.Hud.ShootAt(planet.Center + Maths.Direction(137 * shot) * (shot % 3 + 1), ActionType.SecondaryShot);
            _game.Run(1.2f);
        }

        Assert.False(planet.Enabled);
        _game.Run(1).RunUntil(() => _drone.IsGrounded);
        // More than two radii from the old centre, so the drone has come to rest somewhere else.
        Assert.True(Vector2.Distance(_drone.Transform.Position, planet.Center) > 2 * planet.Radius);
    }

    [Fact]
    public void The_drones_hold_their_fire_at_first_and_wake_one_by_one()
    {
        var drones = Scenes.FindAll<TutorialShooterEnemyShip>().ToList();
        var firstShots = new float?[drones.Count];
        // Only the first shot of each drone is kept, since ??= leaves a time that is already set.
        foreach (var (index, drone) in drones.Index()) drone.Events.onShoot += _ => firstShots[index] ??= Time.Now;

        _game.RunUntil(() => firstShots.All(shot => shot is not null), 60);

        Assert.All(firstShots, shot => Assert.InRange(shot!.Value, 6, 60));
        // Sorting must change nothing, so the drones first fire in the order in which the scene
        // lists them.
        Assert.Equal(firstShots.Order(), firstShots);
    }

    [Fact]
    public void The_player_wins_against_drones_that_shoot_back_in_pairs_and_leaves_from_the_result()
    {
        var (frames, killers) = (new List<int>(), new List<BaseShip?>());
        _drone.Events.onShoot += _ => frames.Add(Time.Frame);
        var drones = Scenes.FindAll<EnemyShip>();
        foreach (var drone in drones) drone.Events.onDie += (_, giver) => killers.Add(giver.owner);
        _game.RunUntil(() => frames.Count > 0, 30);

        foreach (var drone in drones)
        {
            // At most 15 shots go to each drone, and the drones keep fighting meanwhile.
            for (var shot = 0; shot < 15 && !drone.IsDead; shot++) _game.Hud.ShootAt(drone);
        }

        _game.Run(25);

        Assert.Equal([_player, _player, _player], killers);
        Assert.False(_player.IsDead);
        // The second shot of a pair leaves exactly one frame after the first.
        Assert.Equal(frames[0] + 1, frames[1]);
        Assert.DoesNotContain(Scenes.AllObjects(true), node => node.Name.Contains("Drone") || node.Name.Contains("shot_"));
        Assert.True(_game.Shows("Victory") && _game.Shows("Against drones"));
        Assert.Equal(("01", "03"), (Result._txtMatchPosition.Text, Result._txtKills.Text));
        Assert.False(_game.Shows("Keep watching") || _game.Shows("Shot"));

        _game.Click("Continue").RunUntilScene("Pre Game");
    }

    [Fact]
    public void Once_the_win_is_in_no_key_moves_the_ship_behind_the_victory_panel()
    {
        HoldFire();
        // A shot is aimed and selected before the win, so a key press would have something to fire
        // if input still got through.
        _game.Hud.Aim(AimSolver.ForShot(_player).Hitting(_drone)).Select(ActionType.MainShot);
        var (taken, heat) = (new List<ActionType>(), 0f);
        _player.Events.onActionTaken += taken.Add;
        _player.Events.onHeatGained += (amount, _) => heat += amount;
        var byPlayer = new DamageGiver(_player, DamageType.Skill);
        // The drones are killed directly but in the player's name, so the kills count as the
        // player's.
        foreach (var drone in Scenes.FindAll<EnemyShip>()) drone.ApplyDamage(drone.maxHealth, byPlayer);
        _game.Run(1.5f);
        Assert.True(_game.Shows("Victory"));
        // Taken once the panel is up, so any later change can only come after the win.
        var (standing, gun) = (_player.Transform.Position, _player._gunTransform.Rotation);

        // The first three digits are pressed twice, so a skill that is only selected by the first
        // press would be used by the second.
        foreach (var key in (Key[])[Key.Digit2, Key.Digit2, Key.Digit3, Key.Digit3, Key.Digit1, Key.Digit1, Key.Digit5, Key.A])
            _game.Press(key).Run(0.3f);
        _game.Run(1);

        Assert.Empty(taken);
        Assert.Equal((0f, standing, gun), (heat, _player.Transform.Position, _player._gunTransform.Rotation));
        Assert.False(_player.ShieldIsActive);
        Assert.Null(_player.Shooter!.Projectile);
        Assert.DoesNotContain(Scenes.AllObjects(true), node => node.Name.Contains("shot_"));
    }

    [Fact]
    public void A_player_killed_by_the_drones_sees_the_result_and_plays_again()
    {
        var shots = 0;
        foreach (var drone in Scenes.FindAll<EnemyShip>()) drone.Events.onShoot += _ => shots++;
        // Without regeneration and with 10 health left, the drones' fire can finish the player
        // within the time limit.
        _player.RemoveHealthRecovery(_player.SpaceShipData.HealthRegen, HealthGiver.Recover);
        _player.ApplyDamage(_player.maxHealth - 10, default);
        _game.RunUntil(() => _player.IsDead, 120).Run(1.5f);

        // Last of four: the player and three drones.
        Assert.Equal("04", Result._txtMatchPosition.Text);
        Assert.False(_game.Shows("Victory") || _game.Shows("Keep watching") || _game.Shows("Shot"));
        var fired = shots;
        _game.Run(10);
        // The drones must stop shooting once the match is decided.
        Assert.Equal(fired, shots);

        // The old scene goes away during the restart, so the wait checks that a HUD exists before
        // asking for its ship, and then that this is a new ship.
        _game.Click("PlayAgain").RunUntil(() => Scenes.Find<HudView>() is not null && _game.Hud.Ship != _player, 10);
        Assert.Equal("Training", _game.SceneName);
        Assert.Equal(_game.Hud.Ship.maxHealth, _game.Hud.Settle().Ship.currentHealth);
        Assert.False(_game.Shows("Your place"));
    }

    MatchEndView Result => _game.Find<MatchEndView>();

    // The pilots decide on the global routine runner, and have not woken up yet.
    void HoldFire() => _game.Find<Coroutiner>().StopAllRoutines();

    /// <summary>
    /// Single throws unless exactly one planet of this kind is in the scene.
    /// </summary>
    static PlanetComponent Planet(PlanetName kind) =>
        Scenes.FindAll<PlanetComponent>().Single(planet => planet.planetName == kind);
}
