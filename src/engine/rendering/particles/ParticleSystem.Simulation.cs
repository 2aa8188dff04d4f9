/*
 * Keeps live particles packed at the front of _particles, with ParticleCount marking their end.
 * Each frame Move ages them and closes the gaps of the dead, then Emit adds new ones, which
 * therefore first move a frame later. Emit may also run with 0 seconds in between, to emit only
 * for the distance covered.
 */
namespace Zorvane.Engine;

// The birth, flight and death of particles.
public sealed partial class ParticleSystem
{
    // A stream of its own, so that adding an effect never changes the course of a seeded game.
    static readonly PerApplication<Random> Chance = new(() => new Random(~Application.Current.Options.Seed));

    Particle[] _particles = [];
    Vector2 _lastOrigin;
    float _cycleTime;
    float _owed;
    bool _burstDue;

    void Emit(float seconds)
    {
        var origin = Transform.DrawnPosition;
        if (_burstDue)
        {
            _burstDue = false;
            for (var i = 0; i < Burst; i++) Spawn(origin);
        }

        // With 0.4 owed and 2.2 due, two spawn, at 0.27 and 0.73 of the way, and 0.6 stays owed.
        // If nothing is due, the count is 0 and the division is never reached.
        var due = Rate * seconds + RatePerUnit * Vector2.Distance(_lastOrigin, origin);
        var count = (int)(_owed + due);
        for (var i = 1; i <= Math.Min(count, MaxParticles); i++) Spawn(Maths.Lerp(_lastOrigin, origin, (i - _owed) / due));
        _owed += due - count;
        _lastOrigin = origin;

        _cycleTime += seconds;
        if (_cycleTime < Duration) return;

        _cycleTime -= Duration;
        // The next cycle's burst waits for the next call; without Loop, emission ends here.
        IsEmitting = _burstDue = Loop;
    }

    void Spawn(Vector2 origin)
    {
        var random = Chance.Value;
        var heading = Maths.Direction(Direction + Spread * (random.NextSingle() - 0.5f));
        // The heading takes on the object's scale here, so its length then enlarges radius, speed
        // and size alike. Attached ones stay unscaled, as drawing applies the transformation.
        if (!Attached) heading = Vector2.TransformNormal(heading, Transform.LocalToWorld);

        var spin = Spin.Pick(random);
        Add(new Particle(
            Position: (Attached ? Vector2.Zero : origin) + heading * Radius.Pick(random),
            Velocity: heading * Speed.Pick(random),
            Size: Size.Pick(random) * heading.Length(),
            Rotation: spin == 0 ? heading.Angle() : random.NextSingle() * 360,
            Spin: spin,
            Lifetime: Lifetime.Pick(random),
            Color: StartColor));
    }

    void Add(Particle particle)
    {
        if (ParticleCount >= MaxParticles) return;
        if (ParticleCount == _particles.Length) Array.Resize(ref _particles, Math.Max(4, 2 * ParticleCount));
        _particles[ParticleCount++] = particle;
    }

    void Move(float seconds)
    {
        // An exponential makes the slowing independent of frame length: two steps of 0.01 seconds
        // equal one of 0.02.
        var slowing = MathF.Exp(-Drag * seconds);
        var kept = 0;
        foreach (ref var particle in Live)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime || Collides(particle, seconds)) continue;

            particle.Velocity *= slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            // Survivors move down in order; kept never passes the particle being read, so no
            // unread one is overwritten.
            _particles[kept++] = particle;
        }

        ParticleCount = kept;
    }
}
