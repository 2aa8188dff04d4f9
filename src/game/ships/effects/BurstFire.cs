using Tavrik.CoroutineExtensions;

namespace Zorvane.Game;

/// <summary>Turns one shot into a salvo: extra projectiles follow it one by one, drifting to alternate sides.</summary>
public sealed class BurstFire : ProjectileAdditionalPreEffect
{
    /// <summary>Projectiles in the salvo, the shot itself included.</summary>
    [Authored] internal int _quantity;

    /// <summary>Seconds between launches.</summary>
    [Authored] internal float _interval;

    /// <summary>The largest sideways drift, in world units.</summary>
    [Authored] internal float _maxOffset;

    [Authored] internal float _timeForTotalOffset;

    public override SceneObject? ParticleTemplate => null;

    public override void Apply(ProjectileShootInfo info)
    {
        var shot = info.Projectile;
        if (shot.IsAditionalEffect || shot.Owner is not { Shooter: { } shooter } owner) return;

        var sign = Rng.Range(0, 2) == 0 ? 1 : -1;
        var salvo = new List<ProjectableProjectileComponent>();
        for (var i = 2; i <= _quantity; i++, sign = -sign)
        {
            var extra = MakeExtra(shot, shooter);
            extra.IsAditionalEffect = true;
            extra.SetShip(owner, true);
            extra.Object.Name = $"BurstFire {i} => {extra.Object.Name}";
            extra.SetOffset(sign * Rng.Range(0, _maxOffset), _timeForTotalOffset);
            salvo.Add(extra);
        }

        // The force that the shot was fired with: a preview may be stale, or there may have been none.
        if (salvo.Count > 0) BurstFireRoutine([.. salvo], info.Force, _interval).PlayGlobally(isSceneDependant: true);
    }

    public static IEnumerator<Wait> BurstFireRoutine(ProjectableProjectileComponent[] salvo, Vector2 directionedForce, float interval)
    {
        foreach (var extra in salvo)
        {
            yield return Wait.Seconds(interval);
            if (extra.Exists()) extra.FireProjectable(directionedForce);
        }
    }

    static ProjectableProjectileComponent MakeExtra(BaseProjectile shot, IShooter shooter)
    {
        if (EffectObject._isNetwork && shooter is NetworkShooterImpl { LastProjectileInstantied: { } template })
            return Relay.Instantiate(template, shooter.StoredPosition).Require<ProjectableProjectileComponent>();

        // A copy of the shot shares its identity across the universes, and would never be rid of its copies there.
        var copy = shot.Object.Instantiate(shooter.StoredPosition);
        copy.Get<CrossUniverseCloneComponent>()?.RenewIdentity();
        return copy.Require<ProjectableProjectileComponent>();
    }
}
