namespace Zorvane.Game;

/// <summary>Something that a kind of ammunition does beyond its plain damage.</summary>
public abstract class ProjectileAdditionalEffect
{
    /// <summary>The hits that an effect on a ship applies to.</summary>
    protected const ProjectileHitInfo.HitType _baseshipHitType =
        ProjectileHitInfo.HitType.Self | ProjectileHitInfo.HitType.Ally | ProjectileHitInfo.HitType.Enemy;

    /// <summary>The template that shows the effect, if it has one.</summary>
    public abstract SceneObject? ParticleTemplate { get; }
}

/// <summary>An effect that acts when the shot is launched.</summary>
public abstract class ProjectileAdditionalPreEffect : ProjectileAdditionalEffect
{
    public abstract void Apply(ProjectileShootInfo info);
}

/// <summary>An effect that acts when the shot hits, before its damage is dealt.</summary>
public abstract class ProjectileAdditionalPostEffect : ProjectileAdditionalEffect
{
    public abstract void Apply(ProjectileHitInfo info);
}
