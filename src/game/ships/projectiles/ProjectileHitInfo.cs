namespace Zorvane.Game;

/// <summary>What a shot tells its post-effects at impact.</summary>
public sealed class ProjectileHitInfo
{
    /// <summary>What a shot can hit.</summary>
    [Flags]
    public enum HitType { NoHit = 0, Planet = 1, Self = 2, Ally = 4, Enemy = 8 }

    public HitType Type { get; set; }
    public BaseProjectile Projectile { get; set; } = null!;
    public BaseShip? HitBaseShip { get; set; }
    public PlanetComponent? HitPlanet { get; set; }
    public float TravelledDistance { get; set; }
    public float TravelledTime { get; set; }
    public Vector2 EndPoint { get; set; }
}
