namespace Zorvane.Tests;

/// <summary>The behaviours that shot and blast templates can carry, in a scene with one planet.</summary>
public sealed class TemplateEffectTests
{
    [Fact]
    public void A_pull_goes_at_once_an_endless_area_stays_and_sub_bombs_fly_away_from_the_nearest_planet()
    {
        var bomb = new SceneObject("Sub-bomb") { Components = [new RigidBody(), new CircleCollider { Radius = 0.1f }] };
        using var game = TestGame.With(() =>
        [
            MatchScene.Game(new GameView()), Planets.View(), Planets.Create(PlanetName.MoonA2, Vector2.Zero, 3),
            new SceneObject("Pull") { At = new(20, 0), Components = [new AntiMatterPull { _attractionRadius = 2, _attractionForce = 5, _mask = Layers.Player }] },
            new SceneObject("Area") { At = new(0, 8), Components = [new DamageArea { _lifetime = 0, _collisionLayer = Layers.Enemy }] },
            new SceneObject("Spawner") { At = new(0, 4), Components = [new SubBombSpawner { _templates = [bomb, bomb, bomb], _minForce = 2, _maxForce = 3 }] },
        ]);

        Assert.Null(Scenes.Find("Pull"));
        game.Run(0.45f);
        Assert.DoesNotContain(Scenes.FindAll<RigidBody>(), body => body.Object.Name.StartsWith("Sub-bomb"));

        game.Run(0.1f);
        var thrown = Scenes.FindAll<RigidBody>().Where(body => body.Object.Name.StartsWith("Sub-bomb")).ToList();
        Assert.Equal(3, thrown.Count);
        Assert.All(thrown, body => Assert.InRange(body.Velocity.Length(), 1.99f, 3.01f));
        Assert.All(thrown, body => Assert.InRange(body.Velocity.Angle(), 55, 125));
        game.Run(3);
        Assert.NotNull(Scenes.Find("Area"));
        Assert.InRange(Vector2.Distance(new Vector2(0, 1), SubBombSpawner.RotateDirection(new Vector2(1, 0), 90)), 0, 1e-5f);
    }
}
