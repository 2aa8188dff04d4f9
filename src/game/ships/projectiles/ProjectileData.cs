namespace Zorvane.Game;

/// <summary>The tuning of one kind of ammunition.</summary>
public sealed class ProjectileData : SkillData
{
    /// <summary>The skill slot that ammunition belongs to.</summary>
    public enum AmmoType { Ammo1, Ammo2, Special }

    [Authored] internal AmmoType Category;
    [Authored] internal int Heat;
    [Authored] internal int Damage;

    /// <summary>The width of the hole, and how far beyond its radius a planet is still hit.</summary>
    [Authored] internal float Radius;

    /// <summary>Multiplies the input's force of 0 to 100.</summary>
    [Authored] internal float Force;

    [Authored] internal int LifeTime;
    [Authored] internal int Velocity;
    [Authored] internal float CoolDown;

    /// <summary>The width of the splash.</summary>
    [Authored] internal float DamageRadius;

    [Authored] internal bool IgnoreGravity;
    [Authored] internal bool DontDestroyTerrain;
    [Authored] internal string AmmoSoundEvent = "";
    [Authored] internal List<ProjectileAdditionalEffect> AditionalEffects = [];

    public void ApplyPreEffects(ProjectileShootInfo info)
    {
        foreach (var effect in AditionalEffects.OfType<ProjectileAdditionalPreEffect>()) effect.Apply(info);
    }

    public void ApplyPostEffects(ProjectileHitInfo info)
    {
        foreach (var effect in AditionalEffects.OfType<ProjectileAdditionalPostEffect>()) effect.Apply(info);
    }

    /// <summary>The feedback template of the first effect of one kind.</summary>
    public SceneObject? GetParticleTemplate<T>() where T : ProjectileAdditionalEffect =>
        AditionalEffects.OfType<T>().FirstOrDefault()?.ParticleTemplate;
}
