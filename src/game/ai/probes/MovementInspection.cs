namespace Zorvane.Game;

/// <summary>A probe for a hop. It reports only a landing on a planet.</summary>
public sealed class MovementInspection : Probe, IContactListener
{
    public event ProbeReport? OnHitPlanet;

    protected override (Color Color, float Seconds) DebugTrail => (new Color(0, 0.56f, 1), 4);

    public void Configure(Vector2 direction, float force) => Launch(direction, force);

    public void OnContactBegan(Collider other)
    {
        if (!_isAlive) return;

        if (other.Object.Tag == Tags.Planet) OnHitPlanet?.Invoke(_rigidbody, _direction, _force);
        End();
    }
}
