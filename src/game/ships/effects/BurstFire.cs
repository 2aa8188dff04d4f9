using Tavrik.CoroutineExtensions;

namespace Zorvane.Game;

/// <summary>Turns one shot into a salvo: the extra projectiles follow it one by one, each drifting to a side.</summary>
public sealed class BurstFire : ProjectileAdditionalPreEffect
{
    /// <summary>Projectiles in the salvo, the shot itself included.</summary>
    [Authored] internal int _quantity;
    [Authored] internal float _interval;
    [Authored] internal float _maxOffset;
    [Authored] internal float _timeForTotalOffset;

    public override SceneObject? ParticleTemplate => null;

    public override void Apply(ProjectileShootInfo info)
    {
        var shot = info.Projectile;
        if (shot.IsAditionalEffect || shot.Owner?.Shooter is not { } shooter) return;

        var sign = Rng.Range(0, 2) == 0 ? 1 : -1;
        var salvo = new List<ProjectableProjectileComponent>();
        for (var i = 2; i <= _quantity; i++, sign = -sign)
        {
            var extra = Extra(shot, shooter);
            extra.IsAditionalEffect = true;
            extra.SetShip(shot.Owner, isMine: true);
            extra.Object.Name = $"BurstFire {i} => {extra.Object.Name}";
            extra.SetOffset(sign * Rng.Range(0, _maxOffset), _timeForTotalOffset);
            salvo.Add(extra);
        }

        BurstFireRoutine([.. salvo], shooter.StoredDirectionedForce, _interval).PlayGlobally(isSceneDependant: true);
    }

    public static IEnumerator<Wait> BurstFireRoutine(ProjectableProjectileComponent[] clones, Vector2 directionedForce, float interval)
    {
        foreach (var clone in clones)
        {
            yield return Wait.Seconds(interval);
            clone.OrNull()?.FireProjectable(directionedForce);
        }
    }

    // Online, every client must see the extra, so it is made from the template that the shooter made its shot from.
    static ProjectableProjectileComponent Extra(BaseProjectile shot, IShooter shooter) =>
        Relay.InRoom && shooter is NetworkShooterImpl { LastProjectileInstantied: { } template }
            ? Relay.Instantiate(template, shooter.StoredPosition).Require<ProjectableProjectileComponent>()
            : shot.Object.Instantiate(shooter.StoredPosition).Require<ProjectableProjectileComponent>();
}
