/*
 * Drives the physics through whole game frames and checks velocities, resting places, contacts,
 * triggers and queries. Place puts a collider into the active scene, and Ball builds on it to add
 * a TouchProbe and a RigidBody. Tests then move things, run the game and read either the pose or
 * the probe's list of touches. Gravity stays off except where a test sets it.
 */
namespace Zorvane.Tests;

public sealed class PhysicsTests : IDisposable
{
    static readonly Outline Disc = Outline.Circle(4, corners: 100);

    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so bodies and
    /// settings start afresh with this game.
    /// </summary>
    readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_impulse_acts_at_once_and_a_force_for_one_step()
    {
        var body = Ball(Vector2.Zero);
        body.Mass = 2;

        body.AddImpulse(new(4, 0));
        Assert.Equal(new Vector2(2, 0), body.Velocity);

        body.AddForce(new(0, 100));
        // The force of 100 on a mass of 2 accelerates by 50. One physics step of 0.02 s turns that
        // into a speed of 1, and a force that lasted the whole second would reach 50.
        _game.Run(1);
        Assert.Equal(new Vector2(2, 1), body.Velocity);
        Assert.Equal(0, Vector2.Distance(new(2, 1), body.Position), 0.001);
    }

    [Theory]
    [InlineData(9, -90, true)] // Too fast for any single step to see it touch.
    [InlineData(3, -5, true)] // Starts inside the ground.
    [InlineData(4.5f, 5, false)] // Takes off from the ground.
    public void A_body_hits_the_ground_once_and_stays_outside(float height, float speed, bool hits)
    {
        Place("Ground", Vector2.Zero, new PolygonCollider { Outline = Disc });
        var body = Ball(new(0, height));
        body.Velocity = new(0, speed);

        _game.Run(1);

        Assert.Equal(hits ? ["hit Ground"] : [], body.Require<TouchProbe>().Touches);
        // The ground's top lies at about 4 and the ball's radius is 0.5, so its centre belongs at
        // 4.5 or higher. The limit leaves 0.05 for contact tolerance.
        Assert.True(body.Position.Y > 4.45f);
    }

    [Fact]
    public void A_body_rests_in_a_crater_while_the_grounds_collider_is_replaced()
    {
        // The crater has radius 1.2 around (0, 4), so its floor is near 2.8 and a ball of radius
        // 0.5 rests near 3.3. Starting at x 0.4, the ball meets the slope before it settles.
        var cratered = Disc.Without(Outline.Circle(1.2f, 24).Transformed(Matrix3x2.CreateTranslation(0, 4)));
        var ground = Place("Ground", Vector2.Zero, new PolygonCollider { Outline = cratered });
        var body = Ball(new(0.4f, 6));
        PhysicsSettings.Current.Gravity = new(0, -4);
        _game.Run(4);
        var rest = body.Position;

        ground.Destroy();
        // The clone is taken from the collider just destroyed and joins the same object before the
        // next step. The body must not fall or be nudged in between, hence the exact comparison of
        // positions below.
        ground.Object.Add(ground.CloneComponent());
        _game.Run(1);

        Assert.Equal(rest, body.Position);
        Assert.InRange(rest.Y, 3.2f, 3.6f);
        Assert.True(body.Velocity.Length() < 0.001f);
    }

    [Fact]
    public void A_collider_without_a_body_collides_where_it_was_moved_to_unless_the_layers_ignore_each_other()
    {
        var body = Ball(Vector2.Zero);
        body.Object.Layer = Layers.Projectile;
        var shot = Place("Shot", new(9, 0), new CircleCollider());
        shot.Object.Layer = Layers.Projectile;
        var ship = Place("Ship", new(-9, 0), new CapsuleCollider());
        // This step lets the physics see both colliders far away, so the later contact can only
        // come from their new places.
        _game.Step();

        (shot.Transform.Position, ship.Transform.Position) = (new(0.7f, 0), new(-0.7f, 0));
        _game.Step();

        Assert.Equal(["hit Ship"], body.Require<TouchProbe>().Touches);
    }

    [Fact]
    public void Triggers_need_no_body_and_notice_one_that_passes_within_a_step()
    {
        var curtain = new BoxCollider { Size = new(0.1f, 4), IsTrigger = true };
        var zone = Place("Zone", Vector2.Zero, curtain).Object.Add<TouchProbe>();
        var visitor = Place("Visitor", Vector2.Zero, new CircleCollider());
        _game.Step(2);
        visitor.Transform.Position = new(0, 9);
        _game.Step();

        // At 90 units per second the ball goes from -0.9 to 0.9 in one step of 0.02 s. Both ends
        // are clear of the curtain, which reaches 0.05 to each side, so it enters and leaves
        // without a stay.
        Ball(new(-0.9f, 0)).Velocity = new(90, 0);
        _game.Step(3);

        Assert.Equal(["entered Visitor", "stayed Visitor", "left Visitor", "entered Ball", "left Ball"], zone.Touches);
    }

    [Fact]
    public void Queries_see_holes_triggers_and_poses_that_no_step_has_seen()
    {
        var ring = Place("Ring", Vector2.Zero, new PolygonCollider { Outline = Disc.Without(Outline.Circle(1, 24)) });
        var zone = Place("Zone", Vector2.Zero, new CapsuleCollider { Size = new(1, 4), IsTrigger = true });
        zone.Object.Layer = Layers.Item;
        // Moved after being placed and with no step run, so the queries below have to read the
        // current transform.
        zone.Transform.Position = new(10, 1);
        var world = PhysicsWorld.Main;

        Assert.Equal(1, world.Raycast(Vector2.Zero, Vector2.UnitX, 20, LayerMask.All)!.Value.Distance, 0.001);
        Assert.Equal(0, world.Raycast(new(2, 0), Vector2.UnitX, 20, LayerMask.All)!.Value.Distance);
        // The capsule is 1 wide and centred on x 10, so its near side is at 9.5. The layer mask
        // keeps the ring out of the way.
        Assert.Equal(new RayHit(zone, new(9.5f, 0), -Vector2.UnitX, 9.5f), world.Linecast(Vector2.Zero, new(19, 0), Layers.Item));
        // The ray ends at x 9, half a unit short of the zone.
        Assert.Null(world.Raycast(new(5, 0), Vector2.UnitX, 4, LayerMask.All));

        Assert.Null(world.OverlapCircle(Vector2.Zero, 0.9f, LayerMask.All));
        Assert.Equal([ring], world.OverlapCircleAll(new(2.5f, 0), 0.1f, LayerMask.All));
        Assert.Equal([ring, zone], world.OverlapBoxAll(Rect.FromCenter(Vector2.Zero, new(30)), LayerMask.All));

        Assert.Equal(new Vector2(2, 0), ring.ClosestPoint(new(2, 0)));
        Assert.Equal(new Vector2(10, 3), zone.ClosestPoint(new(10, 9)));
    }

    static T Place<T>(string name, Vector2 position, T collider) where T : Collider =>
        Scenes.Active.Add(new SceneObject(name) { At = position, Components = [collider] }).Require<T>();

    /// <summary>
    /// Returns the body, through which tests reach the probe on the same object. Rotation is frozen
    /// so that contacts change only the position and velocity.
    /// </summary>
    static RigidBody Ball(Vector2 position) => Place("Ball", position, new CircleCollider())
        .Object.With(new TouchProbe()).Add(new RigidBody { Constraints = BodyConstraints.FreezeRotation });
}
