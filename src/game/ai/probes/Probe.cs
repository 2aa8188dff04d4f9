namespace Zorvane.Game;

/// <summary>An unseen body that tries a launch out in the live scene, and reports once where it ended.</summary>
public abstract class Probe : Component
{
    [Authored] internal RigidBody _rigidbody = null!;

    protected Vector2 _direction;
    protected float _force;
    protected bool _isAlive = true;

    Vector2 _previousPosition;

    protected abstract (Color Color, float Seconds) DebugTrail { get; }

    /// <summary>Destroys the probes that still fly, <paramref name="batch"/> between waits, and empties the list.</summary>
    public static IEnumerator<Wait> Wipe<T>(List<T> probes, int batch, Wait between) where T : Probe
    {
        var destroyed = 0;
        for (var i = 0; i < probes.Count; i++)
        {
            if (probes[i].IsDoomed) continue;

            probes[i].End();
            if (++destroyed % batch == 0) yield return between;
        }

        probes.Clear();
    }

    /// <summary>
    /// Moves a probe that has just been made into a faster universe, where its flight, and the lifetime that bounds it, run
    /// that many times as fast. The units there are copies that lead back to their originals.
    /// </summary>
    public void FlyIn(BaseUniverse universe)
    {
        var body = Require<GravityInteractableComponent>();
        body.CurrentUniverse?.UniverseGravitySystem.UnregisterMovableBody(body);
        universe.Scene!.Add(Object);
        universe.UniverseGravitySystem.RegisterGravityInteractable(body);
        if (Get<LimitedLifetime>() is { } lifetime) lifetime._seconds /= universe.UniverseTime.timeIterations;
    }

    public void End()
    {
        _isAlive = false;
        Object.Destroy();
    }

    protected void Launch(Vector2 direction, float force)
    {
        (_direction, _force) = (direction, force);
        _rigidbody.Velocity = direction * force;
    }

    protected override void OnFirstFrame() => _previousPosition = _rigidbody.Position;

    protected override void EachFrame()
    {
        DebugLines.Draw(_previousPosition, _rigidbody.Position, DebugTrail.Color, DebugTrail.Seconds);
        _previousPosition = _rigidbody.Position;
    }
}

/// <summary>Told of a probe's body where it ended, and of the direction and speed of its launch.</summary>
public delegate void ProbeReport(RigidBody body, Vector2 direction, float force);
