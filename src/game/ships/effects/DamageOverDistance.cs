/*
 * Raises a shot's ProjectedDamage in proportion to its flight distance and logs the sum. It adds
 * to the value already there, so a second call for the same hit would add the bonus again.
 */
namespace Zorvane.Game;

/// <summary>Makes a shot hit harder the farther it has flown.</summary>
public sealed class DamageOverDistance : ProjectileAdditionalPostEffect
{
    [Authored] internal float _distancePerIncrement = 1;
    [Authored] internal float _aditionalDamagePerIncrement;

    public override SceneObject? ParticleTemplate => null;

    public override void Apply(ProjectileHitInfo info)
    {
        var projectile = info.Projectile;
        var (distance, damage) = (info.TravelledDistance, projectile.ProjectedDamage);
        // Part of an increment counts too: 25 units at 10 per increment and 4 damage each add 10.
        var additional = distance / _distancePerIncrement * _aditionalDamagePerIncrement;
        projectile.ProjectedDamage = damage + additional;

        var commander = projectile.Owner?.CommanderData.Name ?? "";
        Log.Info(
            $"{commander} => {projectile.ProjectileData.Name} => DamageOverDistance\n"
            + $"   travelDistance:   {distance}\n   baseDamage:       {damage}\n   additionalDamage: {additional}\n"
            + $"   totalDamage       {damage + additional}");
    }
}
