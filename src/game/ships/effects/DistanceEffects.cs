/*
 * Adjusts a shot when it hits: the two distance effects add a bonus, linear in TravelledDistance,
 * to its projected damage or radius. Both add to the current value, so a repeated call stacks.
 * Shrapnel holds settings only, and its Apply throws.
 */
namespace Zorvane.Game;

/// <summary>Makes a shot stronger the farther it has flown, without rounding to whole increments.</summary>
public sealed class DamageOverDistance : ProjectileAdditionalPostEffect
{
    [Authored] internal float _distancePerIncrement = 1;
    [Authored] internal float _aditionalDamagePerIncrement;

    public override SceneObject? ParticleTemplate => null;

    public override void Apply(ProjectileHitInfo info)
    {
        var shot = info.Projectile;
        var additional = info.TravelledDistance / _distancePerIncrement * _aditionalDamagePerIncrement;
        // A shot whose owner or commander data has gone is logged with an empty name.
        var commander = shot.Owner.OrNull()?.CommanderData.OrNull()?.Name ?? "";
        Log.Info(string.Join('\n',
            $"{commander} => {shot.ProjectileData.Name} => DamageOverDistance",
            Invariant($"   travelDistance:   {info.TravelledDistance}"),
            Invariant($"   baseDamage:       {shot.ProjectedDamage}"),
            Invariant($"   additionalDamage: {additional}"),
            Invariant($"   finalDamage:      {shot.ProjectedDamage + additional}")));
        // Comes after the log, which reads ProjectedDamage as the base; adding first would show
        // the bonus twice in the final figure.
        shot.ProjectedDamage += additional;
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until here, so numbers get a decimal point
    /// whatever the device's culture.
    /// </summary>
    static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}

/// <summary>Makes a shot's hole larger the farther it has flown.</summary>
public sealed class RadiusOverDistance : ProjectileAdditionalPostEffect
{
    [Authored] internal float _distancePerIncrement = 1;
    [Authored] internal float _aditionalRadiusPerIncrement;

    public override SceneObject? ParticleTemplate => null;

    /// <summary>
    /// With 5 units per increment and 0.2 radius each, a flight of 12 units adds 0.48.
    /// </summary>
    public override void Apply(ProjectileHitInfo info) =>
        info.Projectile.ProjectedRadius += info.TravelledDistance / _distancePerIncrement * _aditionalRadiusPerIncrement;
}

/// <summary>Declared for shots that would burst into fragments; no ammunition may list it yet.</summary>
public sealed class Shrapnel : ProjectileAdditionalPostEffect
{
    [Authored] internal ProjectileData? _shrapnelProjectileData;
    [Authored] internal int _quantity;
    [Authored] internal SceneObject? _particleTemplate;

    public override SceneObject? ParticleTemplate => _particleTemplate;

    public override void Apply(ProjectileHitInfo info) => throw new NotImplementedException("Shrapnel has no behaviour.");
}
