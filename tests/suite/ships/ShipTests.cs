/*
 * Builds a small planet with a drone on top and another below, then drives the top one through its
 * own methods and events, without the HUD. xUnit makes a new instance for each test, so no game is
 * shared between them. Preview only simulates a shot and lets time pass, while Fire turns the gun,
 * shoots and hands back the projectile for the test to examine.
 */
namespace Zorvane.Tests;

/// <summary>The rules of a ship, on two pilotless drones that share a planet.</summary>
public sealed class ShipTests : IDisposable
{
    static readonly DamageGiver Nobody = new(null, DamageType.Environment);

    readonly TestGame _game;
    readonly BaseShip _ship;

    public ShipTests()
    {
        _game = TestGame.With(() =>
        {
            // The planet is centred on the origin and its top surface lies near a height of 5,
            // which the height ranges in the tests rely on.
            var planet = Planets.Create(PlanetName.MoonA2, Vector2.Zero, 5);
            return
            [
                MatchScene.Game(new GameView()), Planets.View(), planet,
                Ships.Drone("Top", new TutorialEnemyShip(), MatchScene.Standing(planet, 90)),
                Ships.Drone("Bottom", new TutorialEnemyShip(), MatchScene.Standing(planet, 270), 270),
            ];
        });
        _ship = _game.Find("Top").Require<BaseShip>();
        // The tests record events, so the ship has to be down and at rest first, or its first
        // landing would end up in their lists.
        _game.RunUntil(() => _ship.IsGrounded).Run(1);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_ship_dies_once_and_takes_its_held_shot_and_path_with_it()
    {
        var events = new List<string>();
        _ship.Events.onDamaged += _ => events.Add("damaged");
        _ship.Events.onHPLost += (_, _) => events.Add("lost");
        _ship.Events.onDie += (_, _) => events.Add("died");
        _ship.Events.onShipDestroyed += () => events.Add("destroyed");
        // The recovery and the previewed shot are both pending when the ship dies, so neither may
        // revive or outlive it.
        _ship.AddHealthRecovery(50, HealthGiver.Item);
        Preview(Shots.Enemy, 60);

        _ship.ApplyDamage(1000, Nobody);
        _game.Step(3);
        _ship.IncreaseHealth(10, HealthGiver.Item);
        // A blow to a dead ship still raises onDamaged, but no loss and no second death. Had the
        // healing before it worked, "lost" would appear twice.
        _ship.ApplyDamage(1000, Nobody);
        _game.Run(3);

        Assert.Equal(["damaged", "lost", "died", "damaged", "destroyed"], events);
        Assert.DoesNotContain(Scenes.AllObjects(true), node => node.Name.Contains("shot_") || node.Name.Contains("Top"));
    }

    [Theory]
    [InlineData("other template")]
    [InlineData("deleted")]
    [InlineData("teleported")]
    public void A_stale_preview_is_not_what_gets_fired(string reason)
    {
        var wanted = reason == "other template" ? Shots.OenSecondary : Shots.OenMain;
        // The preview points to 60 degrees and the real shot to 120, so a reused preview would
        // show in its direction. Only the first case also changes the design.
        Preview(Shots.OenMain, 60);
        if (reason == "deleted") _ship.Shooter!.DeleteProjectile();
        // The distance of 5.8 is a little above the surface, and the run that follows gives the
        // ship time to land.
        if (reason == "teleported") _ship.Teleport(Maths.Direction(100) * 5.8f);
        _game.Run(3);

        var shot = Fire(wanted, 120);

        Assert.Same(wanted.Data.Value, shot.ProjectileData);
        Assert.Equal(120, shot.Rigidbody.Velocity.Angle(), 0.5f);
        Assert.Equal(_ship.Shooter!.GetProjectilePosition(), shot.Transform.Position);
    }

    [Fact]
    public void A_shot_fired_into_the_ground_explodes_there_and_splashes_its_owner_once()
    {
        var givers = new List<DamageGiver>();
        _ship.Events.onHPLost += (_, giver) => givers.Add(giver);

        var shot = Fire(Shots.OenMain, 270);
        _game.Run(1);

        Assert.InRange(shot.Transform.Position.Y, 4.5f, 5.2f);
        // The giver is compared by value, and the single entry proves that the splash came once.
        Assert.Equal([new DamageGiver(_ship, DamageType.Skill)], givers);
    }

    [Fact]
    public void A_ship_whose_ground_is_cut_away_falls_and_lands_again()
    {
        var events = new List<string>();
        _ship.Events.onLaunching += () => events.Add("launching");
        _ship.Events.onMovingStarted += () => events.Add("started");
        _ship.Events.onLanding += () => events.Add("landing");
        _ship.Events.onMovingFinished += () => events.Add("finished");

        Fire(Shots.OenSpecial, 270);
        _game.Run(3);

        Assert.Equal(["launching", "started", "landing", "finished"], events);
        Assert.InRange(_ship.Transform.Position.Y, 2.5f, 4);
    }

    [Fact]
    public void A_ship_wedged_over_a_deep_hole_counts_as_standing()
    {
        var stamper = ZVApplication.controllers.Get<PlanetController>().PlanetStamper;
        stamper.Stamp(new Vector2(0, 4.6f), 1.2f);
        stamper.Stamp(new Vector2(0, 3.5f), 2.8f);
        // The stamps cut the ground without any shot, so the planet is told of a hit by hand.
        Scenes.Find<PlanetComponent>()!.PlanetHit(Shots.OenMain.Data, isFromPlayer: false);

        _game.Run(3);

        Assert.InRange(_ship.Transform.Position.Y, 5, 5.6f);
        Assert.True(_ship.IsGrounded);
    }

    [Fact]
    public void Timed_recovery_adds_to_the_regeneration_and_then_leaves_it_as_it_was()
    {
        _ship.ApplyDamage(150, Nobody);

        _ship.AddHealthRecoveryForXSeconds(30, 2, HealthGiver.Item);
        _ship.AddHealthRecoveryForXSeconds(10, 1, HealthGiver.Item);
        _game.Run(5);

        // The recoveries overlap and give 30 * 2 + 10 * 1 = 70, which leaves 80 of the 150
        // missing. Both have ended by the second second, so any rate left over would break the
        // tolerance during the other three.
        Assert.Equal(_ship.maxHealth - 80, _ship.currentHealth, 1f);
    }

    void Preview(ShotDesign design, float degrees)
    {
        _ship.Shooter!.SimulateProjectile(ShotDesign.Offline(design), Maths.Direction(degrees), 40);
        _game.Run(0.5f);
    }

    ProjectableProjectileComponent Fire(ShotDesign design, float degrees)
    {
        var shooter = _ship.Shooter!;
        shooter.UpdateGunTransform(Maths.Direction(degrees));
        Assert.True(shooter.FireProjectile(ShotDesign.Offline(design), Maths.Direction(degrees), 40));
        // Read before the step, so the result does not depend on what the shooter holds
        // afterwards.
        var shot = shooter.Projectile!;
        _game.Step();
        return shot;
    }
}
