namespace Zorvane.Game;

/// <summary>What a shot tells its pre-effects at launch.</summary>
public sealed class ProjectileShootInfo
{
    public BaseProjectile Projectile { get; set; } = null!;

    /// <summary>The force that the shot is launched with.</summary>
    public Vector2 Force { get; set; }
}
