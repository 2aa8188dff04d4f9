/*
 * Tests how particle systems emit, end, collide and draw random numbers. Each test puts a system
 * into a small scene, runs it for a time worked out from its rate and lifetime, and reads its
 * counts, positions or collision reports.
 */
namespace Zorvane.Tests;

public sealed class ParticleTests
{
    static Sprite Glow => Art.Get("effects/glow");

    [Fact]
    public void Clearing_the_loop_lets_the_cycle_and_its_particles_finish()
    {
        var system = new ParticleSystem { Sprite = Glow, Loop = true, Duration = 1, Rate = 10, Lifetime = 0.5f };
        var effect = new SceneObject("Smoke").With(system).SelfDestroying();
        using var game = TestGame.With(() => [effect]).Run(1.2f);

        // The loop is cleared at 1.2 seconds, within the second cycle, which goes on until 2. The
        // last particles live for 0.5 more, so the object is gone by 2.6.
        system.SetLoop(false);
        game.Run(0.7f);
        Assert.True(system.IsEmitting);
        // A rate of 10 and a lifetime of 0.5 keep about 5 particles alive.
        Assert.InRange(system.ParticleCount, 4, 6);

        game.Run(0.2f);
        Assert.False(system.IsEmitting);
        Assert.True(effect.Exists());

        game.Run(0.5f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void A_jump_of_the_emitter_leaves_evenly_spaced_particles()
    {
        var system = new ParticleSystem { Sprite = Glow, Loop = true, RatePerUnit = 1 };
        using var game = TestGame.With(() => [new SceneObject("Path").With(system)]);

        // The first jump passes 1 and 2 and leaves half a unit over. That remainder must carry on,
        // so that the second puts particles at 3 and 4.
        foreach (var x in (float[])[2.5f, 4.25f])
        {
            system.Transform.Position = new Vector2(x, 0);
            game.Step();
        }

        var particles = new Particle[10];
        Assert.Equal(
            [1, 2, 3, 4], particles[..system.GetParticles(particles)].Select(particle => MathF.Round(particle.Position.X, 3)));
    }

    [Fact]
    public void Particles_end_on_a_collider_and_each_is_reported_once()
    {
        var system = new ParticleSystem
        {
            Sprite = Glow,
            Burst = 3,
            Spread = 0,
            Speed = 10,
            Lifetime = 5,
            CollidesWith = Layers.Planet,
        };
        var rock = new SceneObject("Rock") { At = new(3, 0), Layer = Layers.Planet }.With(new CircleCollider { Radius = 1 });
        using var game = TestGame.With(() => [new SceneObject("Spray").With(system), rock]);
        List<ParticleCollision> all = [], latest = [];
        system.Collided += other =>
        {
            system.GetCollisions(other, latest);
            // Copied over because the same list is handed in again at the next report.
            all.AddRange(latest);
        };

        game.Run(1);

        // The rock's near side is at 3 - 1 = 2, which the particles reach after 0.2 seconds. With
        // a lifetime of 5, only the collision can have ended them.
        Assert.Equal([2, 2, 2], all.Select(collision => MathF.Round(collision.Intersection.X, 2)));
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void Effects_leave_the_random_numbers_of_the_game_alone()
    {
        // Both runs must start from the same random state, so a differing number means that the
        // explosion drew from the game's generator.
        Assert.Equal(NextNumberAfter(() => []), NextNumberAfter(() => [Effects.Explosion(Color.Red)]));

        static float NextNumberAfter(Func<IEnumerable<SceneObject>> scene)
        {
            using var game = TestGame.With(scene).Run(0.2f);
            return Rng.Value;
        }
    }
}
