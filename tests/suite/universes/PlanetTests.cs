/*
 * Checks how planets lose ground, collapse and break apart, in rendering data as well as in
 * physics. The first two tests blast holes into the Orrery level and look at each open scene,
 * because a change to a planet must reach its copies. The last one joins two clients to one room
 * and checks on the second what the first has released.
 */
namespace Zorvane.Tests;

public sealed class PlanetTests
{
    [Fact]
    public void A_hole_has_its_world_size_in_every_universe_and_spares_indestructible_ground()
    {
        var small = Planets.Create(PlanetName.oen_eno, new(0, -20), 4);
        small.Transform.LocalScale = new(0.5f);
        using var game = Orrery.Open(() => [small]);
        Assert.Equal(1, Ground(game, "oen_eno").AlphaRatio);

        // Radius 4 at half scale is 2 in the world, an area of 4π. A hole of diameter 2 removes π,
        // which leaves a ratio of 0.75.
        Orrery.Blast(new(0, -20), diameter: 2);
        Orrery.Blast(new(12, 3), diameter: 2);
        game.Step();

        Assert.Equal(0.75f, Ground(game, "oen_eno").AlphaRatio, 0.01);
        Assert.Equal(1, Ground(game, "MoonA2").AlphaRatio);
        Assert.All(Scenes.Open, scene =>
        {
            // Cast from the middle of the hole, the ray must meet ground at the hole's radius, 1.
            var hit = scene.Physics.Raycast(new(0, -20), Vector2.UnitX, 5, Layers.Planet)!.Value;
            Assert.Equal((1, Tags.Planet), (MathF.Round(hit.Distance, 2), hit.Collider.Object.Tag));
        });
    }

    [Fact]
    public void A_hollowed_planet_is_destroyed_once_and_then_neither_pulls_nor_stops_anything()
    {
        using var game = Orrery.Open();
        var destroyer = game.Find<PlanetDestroyer>();
        var destructions = 0;
        destroyer.OnDestroyed.AddListener(() => destructions++);

        // A hole of radius 3 leaves 1 - 9/16, about 44% of the ground, and the planet survives.
        // Radius 3.25 leaves about 34%, which brings it down.
        Orrery.Blast(Vector2.Zero, diameter: 6);
        game.Run(2);
        Assert.Equal(0, destructions);

        Orrery.Blast(Vector2.Zero, diameter: 6.5f);
        game.Run(0.9f);
        // Destruction is already pending here. Forcing it must neither complete it at once nor
        // cause a second one later.
        destroyer.ForceDestruction();
        Assert.Equal(0, destructions);
        game.Run(6);

        Assert.Equal(1, destructions);
        // Placed level with MoonA2 at y 3, so the moon pulls along X only and any Y force would
        // have to come from the destroyed planet.
        var body = new SceneObject("Body") { At = new(0, 3) }.Add<GravityInteractableComponent>();
        Assert.All(Scenes.Open, scene =>
        {
            Assert.Null(scene.Physics.OverlapCircle(Vector2.Zero, 5, LayerMask.All));
            Assert.Equal(0, Universes.GetUniverseByScene(scene).UniverseGravitySystem.ResultingForces(body).Y);
        });
    }

    [Fact]
    public void A_fractured_planet_keeps_its_ground_and_flies_apart_for_everyone_when_released()
    {
        using var network = new TestNetwork();
        var (master, other) = (Join(), Join());
        var chunks = other.Find<Fracturer>().Chunks;
        Assert.Equal(MathF.PI * 16, chunks.Sum(chunk => chunk.Intact.Area), 0.2);
        Assert.Equal(Enumerable.Range(256, 12), chunks.Select(chunk => chunk.Require<NetworkView>().ViewId));
        Assert.NotNull(PhysicsWorld.Main.OverlapCircle(Vector2.Zero, 1, LayerMask.All));

        master.Find<FracturedPlanet>().ReleaseChunks();
        master.Run(3);

        // The static lookups below answer for the current application, and running master has made
        // that one current.
        other.Application.MakeCurrent();
        Assert.Null(Scenes.Find("Intact"));
        Assert.Null(PhysicsWorld.Main.OverlapCircle(Vector2.Zero, 1, LayerMask.All));

        // Waits for the relay to be ready before asking for the room, and for entry before
        // returning. The first call creates the room, the second joins it.
        TestGame Join()
        {
            var client = network.With(() => [Breakable()]);
            Relay.Connect();
            client.RunUntil(() => Relay.IsReady);
            Relay.JoinOrCreateRoom("Room", new RoomOptions { MaxPlayers = 2 });
            return client.RunUntil(() => Relay.InRoom);
        }
    }

    static SceneObject Breakable()
    {
        var (intact, view) = (new SceneObject("Intact"), new NetworkView { SceneViewId = 1 });
        var fracturer = new Fracturer { Target = intact.Add(new DestructibleSprite { Intact = Outline.Circle(4, 100) }) };
        var planet = new FracturedPlanet { _view = view, _fracturer = fracturer, _planet = intact };
        return new SceneObject("Breakable") { Components = [view, fracturer, planet], Children = [intact] };
    }

    static DestructibleSprite Ground(TestGame game, string planet) => game.Find(planet).Require<DestructibleSprite>();
}
