using AI;

namespace Zorvane.Game;

/// <summary>Throws sub-bombs away from the nearest planet, half a second after it appears.</summary>
public sealed class SubBombSpawner : Component
{
    const float SpreadDegrees = 30;

    [Authored] internal SceneObject[] _templates = [];
    [Authored] internal float _minForce;
    [Authored] internal float _maxForce;

    /// <summary>Turns a vector counter-clockwise by an angle in degrees.</summary>
    public static Vector2 RotateDirection(Vector2 direction, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new Vector2(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
    }

    protected override void OnFirstFrame() => StartRoutine(Throw());

    IEnumerator<Wait> Throw()
    {
        yield return Wait.Seconds(0.5f);
        var nearest = Scenes.FindAll<PlanetComponent>().MinBy(planet => Vector2.Distance(planet.Transform.Position, Transform.Position))!;
        var away = (Transform.Position - nearest.Transform.Position).Normalized();
        foreach (var template in _templates)
        {
            var bomb = template.Instantiate(Transform.Position, Transform.Rotation);
            bomb.Get<RigidBody>()?.Velocity = RotateDirection(away, Rng.Range(-SpreadDegrees, SpreadDegrees)) * Rng.Range(_minForce, _maxForce);
        }
    }
}

/// <summary>Pulls what is around it once, toward itself and up off the ground, and is gone.</summary>
public sealed class AntiMatterPull : Component
{
    [Authored] internal float _attractionRadius;
    [Authored] internal float _attractionForce;
    [Authored] internal LayerMask _mask;

    protected override void OnFirstFrame()
    {
        foreach (var collider in PhysicsWorld.Main.OverlapCircleAll(Transform.Position, _attractionRadius, _mask))
        {
            var body = collider.Object.Get<TurretAI>() is { IsMovable: true } turret ? turret.Get<RigidBody>() : collider.Get<RigidBody>();
            if (body is null) continue;

            var direction = ((Transform.Position - body.Transform.Position).Normalized() + body.Transform.Up).Normalized();
            body.AddForce(direction * _attractionForce);
        }

        Object.Destroy();
    }
}

/// <summary>Hurts every unit of the campaign in a box of half its scale, a little at a time, for as long as it lives.</summary>
public sealed class DamageArea : Component
{
    [Authored] internal LayerMask _collisionLayer;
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
        var box = Rect.FromCenter(Transform.Position, Transform.LocalScale / 2);
        foreach (var collider in PhysicsWorld.Main.OverlapBoxAll(box, _collisionLayer))
            collider.Object.Get<IDamageReceiver>()?.ApplyDamage(_damageForce, null);
    }
}

/// <summary>Declared for a burst of older projectiles; it fires nothing yet.</summary>
public sealed class RoundBurst : Component
{
    [Authored] internal OfflineProjectile? _template;

    public IEnumerator<Wait> BurstProjectiles()
    {
        yield return Wait.Frame;
    }
}
