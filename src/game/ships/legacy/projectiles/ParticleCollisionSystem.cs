/*
 * Turns particle hits into terrain holes and unit damage. ParticleCollisionSystem listens to the
 * particle system while enabled and raises one event per collision; ParticleCollisionHandler
 * subscribes on its first frame and applies a stamp and a blast at each point.
 */
using Utils;

namespace Zorvane.Game;

/// <summary>Reports each collision of a particle system's particles.</summary>
public sealed class ParticleCollisionSystem : Component
{
    [Authored] internal ParticleSystem _particleSystem = null!;

    /// <summary>
    /// Reused for every report, so a listener that needs a collision later should keep the value
    /// and not rely on this list.
    /// </summary>
    readonly List<ParticleCollision> _collisionEvents = [];

    public event Action<ParticleCollision>? OnParticleCollisionEvent;

    protected override void OnEnabled() => _particleSystem.Collided += Report;

    protected override void OnFirstFrame() =>
        OnParticleCollisionEvent += static collision => DebugUtilities.DebugCross(collision.Intersection, 0.2f, Color.Black, 1);

    protected override void OnDisabled() => _particleSystem.Collided -= Report;

    void Report(SceneObject other)
    {
        _particleSystem.GetCollisions(other, _collisionEvents);
        foreach (var collision in _collisionEvents) OnParticleCollisionEvent?.Invoke(collision);
    }
}

/// <summary>Makes each particle that hits something cut a small hole and hurt the units around it.</summary>
public sealed class ParticleCollisionHandler : Component
{
    public const float Radius = 0.5f;
    public const float Diameter = 1;
    public const float Damage = 16;

    [Authored] internal ParticleCollisionSystem _particleCollisionSystem = null!;

    public void HandleParticleCollision(ParticleCollision collision)
    {
        Stamper.Instance?.Stamp(collision.Intersection, diameter: Radius);

        // The blast reaches 1 unit from the point, while the hole is 0.5 wide. A ship 0.5 away
        // loses (1 - 0.5) * 16 = 8. Bosses are not hurt.
        var blast = new Blast(collision.Intersection, Diameter, Damage);
        blast.HurtPlayers();
        blast.HurtTurrets();
    }

    protected override void OnFirstFrame() => _particleCollisionSystem.OnParticleCollisionEvent += HandleParticleCollision;
}
