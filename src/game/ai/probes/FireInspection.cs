namespace Zorvane.Game;

/// <summary>A probe for a shot. Its own target counts as hit, and so does anything tagged as a player.</summary>
public sealed class FireInspection : Probe, ITriggerListener
{
    static readonly Gradient Hues = new(
        (0, Color.Red), (1 / 6f, new Color(1, 1, 0)), (2 / 6f, Color.Green), (3 / 6f, new Color(0, 1, 1)),
        (4 / 6f, Color.Blue), (5 / 6f, new Color(1, 0, 1)), (1, Color.Red));

    [Authored] internal LayerMask _collisionLayer;
    [Authored] internal AuthoredEvent OnCollidedWithTarget = new();
    [Authored] internal AuthoredEvent OnCollidedWithOther = new();
    [Authored] internal float destroyDelay;

    internal SceneObject? _target;
    internal Vector2 testVelocity;

    Color _color;

    public event ProbeReport? OnHitTarget;

    public event ProbeReport? OnHitOther;

    protected override (Color Color, float Seconds) DebugTrail => (_color, 12);

    public void Configure(SceneObject target, Vector2 direction, float force)
    {
        (_target, testVelocity) = (target, direction * force);
        Launch(direction, force);
    }

    public void CheckCollisions() { }

    public void OnTriggerEntered(Collider other)
    {
        if (!_isAlive || !_collisionLayer.Contains(other.Object.Layer)) return;

        // In another universe the collider is a copy's; what counts is the unit that it stands for.
        var unit = other.Object.GetInParents<CloneObject>()?.OwnerGameObject ?? other.Object;
        var isTarget = unit.Tag == Tags.Player || unit == _target;
        (isTarget ? OnCollidedWithTarget : OnCollidedWithOther).Invoke();
        (isTarget ? OnHitTarget : OnHitOther)?.Invoke(_rigidbody, _direction, _force);
        End();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _color = Hues.Evaluate(Rng.Value);
    }
}
