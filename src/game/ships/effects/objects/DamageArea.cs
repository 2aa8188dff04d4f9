namespace Zorvane.Game;

/// <summary>Hurts the older units inside a box, a little at a time, for as long as it lives.</summary>
public sealed class DamageArea : Component
{
    [Authored] internal LayerMask _collisionLayer;

    /// <summary>Seconds; 0 or less lives until something else destroys it.</summary>
    [Authored] internal float _lifetime = 2;

    [Authored] internal float _damageInterval = 0.2f;
    [Authored] internal int _damageForce = 2;

    float _timer;

    protected override void OnFirstFrame()
    {
        if (_lifetime > 0) Object.Destroy(_lifetime);
    }

    protected override void EachFrame() => _timer -= Time.FrameSeconds;

    protected override void EachPhysicsStep()
    {
        if (_timer > 0) return;

        _timer = _damageInterval;
        var box = Rect.FromCenter(Transform.Position, new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y) / 2);
        foreach (var collider in PhysicsWorld.Main.OverlapBoxAll(box, _collisionLayer))
            collider.Object.Get<IDamageReceiver>()?.ApplyDamage(_damageForce, null);
    }
}
