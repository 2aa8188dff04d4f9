namespace Zorvane.Game;

/// <summary>Passes a system's particles through a buffer each frame. It exerts no pull on them.</summary>
public sealed class ParticleAttractionSystem : Component
{
    [Authored] internal ParticleSystem _particleSystem = null!;

    Particle[] _particles = [];

    protected override void OnFirstFrame() => _particles = new Particle[_particleSystem.MaxParticles];

    protected override void EachFrame() =>
        _particleSystem.SetParticles(_particles.AsSpan(0, _particleSystem.GetParticles(_particles)));
}
