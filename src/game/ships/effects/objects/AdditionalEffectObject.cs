namespace Zorvane.Game;

/// <summary>The host of a lasting effect of a shot; its feedback comes from the kind of shot that caused it.</summary>
/// <typeparam name="T">The effect whose feedback the object shows.</typeparam>
public abstract class AdditionalEffectObject<T> : EffectObject where T : ProjectileAdditionalEffect
{
    /// <summary>
    /// A new instance of the feedback of the owner's shot of that kind, as the ship carries it now; none without an owner.
    /// </summary>
    public SceneObject? GetParticleTemplate(BaseShip? owner, ProjectileData.AmmoType type)
    {
        if (owner.OrNull() is not { } ship) return null;

        var template = type switch
        {
            ProjectileData.AmmoType.Special => ship.SpecialComponent?.SpecialData.GetParticleTemplate<T>(),
            ProjectileData.AmmoType.Ammo1 => ship._mainShotSkilllData.ProjectileData.GetParticleTemplate<T>(),
            ProjectileData.AmmoType.Ammo2 => ship._secondaryShotSkillData.ProjectileData.GetParticleTemplate<T>(),
            _ => null,
        };
        return template?.Instantiate(Transform.Position);
    }

    /// <summary>Starts an effect on one ship, or ends it at once when that ship has gone.</summary>
    protected bool TakeTarget(BaseShip? owner, ProjectileData.AmmoType type, BaseShip? target)
    {
        _target = target.OrNull();
        if (_target is null)
        {
            Finished();
            return false;
        }

        _feedback = GetParticleTemplate(owner, type);
        return true;
    }
}
