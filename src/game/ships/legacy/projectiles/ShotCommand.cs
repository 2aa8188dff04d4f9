namespace Zorvane.Game;

/// <summary>A shot that is set up now and fired later, once.</summary>
public sealed class ShotCommand : Component
{
    [Authored] internal ProjectableProjectileComponent _template = null!;

    internal SkillData? _data;

    Vector2 _position;
    Vector2 _direction;
    float _force;

    public void Initialize(SkillData skill, Vector2 position, Vector2 direction, float force) =>
        (_data, _position, _direction, _force) = (skill, position, direction, force);

    public void Execute(OldBaseShip? owner, bool isPlayerProjectile, float playerMultiply)
    {
        var shot = _template.Instantiate(_position);
        shot.Fire(shot.Rigidbody, _force * _direction);
        Object.Destroy();
    }

    public void SpawnProjectileTrajectory() { }
}

/// <summary>A projectile with nothing but the common behaviour.</summary>
public sealed class SimpleProjectileComponent : BaseProjectile;
