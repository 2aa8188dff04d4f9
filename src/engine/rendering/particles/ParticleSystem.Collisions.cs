namespace Zorvane.Engine;

// Particles that end on colliders, and the reports of where they did.
public sealed partial class ParticleSystem
{
    readonly List<ParticleCollision> _collisions = [];

    /// <summary>Raised once a frame for each object that particles hit in it.</summary>
    public event Action<SceneObject>? Collided;

    /// <summary>The layers whose colliders stop particles. Attached particles never collide.</summary>
    [Authored] public LayerMask CollidesWith { get; set; }

    /// <summary>Replaces the list's contents by this frame's collisions with an object.</summary>
    public void GetCollisions(SceneObject other, List<ParticleCollision> collisions)
    {
        collisions.Clear();
        collisions.AddRange(_collisions.Where(collision => collision.Collider.Object == other));
    }

    bool Collides(in Particle particle, float seconds)
    {
        if (CollidesWith == LayerMask.None || Attached) return false;

        var next = particle.Position + particle.Velocity * seconds;
        if (Object.Scene!.Physics.Linecast(particle.Position, next, CollidesWith) is not { } hit) return false;

        _collisions.Add(new ParticleCollision(hit.Point, hit.Normal, particle.Velocity, hit.Collider));
        return true;
    }

    void ReportCollisions()
    {
        if (_collisions.Count == 0) return;

        try
        {
            foreach (var other in _collisions.Select(collision => collision.Collider.Object).Distinct()) Collided?.Invoke(other);
        }
        finally
        {
            _collisions.Clear();
        }
    }
}

/// <summary>Where and how one particle met a collider.</summary>
public readonly record struct ParticleCollision(Vector2 Intersection, Vector2 Normal, Vector2 Velocity, Collider Collider);
