/*
 * Runs a poisoned area as a routine that searches for ships at each tick, damages them and finally
 * ends the object. Offline, ApplyAreaDamageOverTime starts the routine itself; online, the client
 * in charge sends a remote call, and the routine starts where that call arrives. Only the
 * shooter's device reports the damage as events.
 */
namespace Zorvane.Game;

/// <summary>A poisoned area at an impact: each second it hurts every ship inside, its owner too.</summary>
public sealed class AreaDamageOverTimeObject : AdditionalEffectObject<AreaDamageOverTime>
{
    static readonly UniverseTime ShipUniverse = new(TimeType.SpeedUp, 4);

    protected override NetworkObjectHelper.NetworkObjectType networkObject =>
        NetworkObjectHelper.NetworkObjectType.AddFX_AreaDamageOverTime;

    /// <summary>
    /// The radius argument is really the full width, which the routine halves: 6 reaches 3 units
    /// from the centre.
    /// </summary>
    public void ApplyAreaDamageOverTime(BaseShip? owner, ProjectileData.AmmoType ammoType, float damage, int duration, float radius)
    {
        if (!_isNetwork)
        {
            _feedback = GetParticleTemplate(owner, ammoType);
            StartRoutine(AreaDamageOverTimeRoutine(damage, duration, radius, owner.OrNull(), false));
        }
        else if (IsInCharge)
        {
            // Ships travel as view ids, with 0 for no owner, and the receiver turns the id back
            // into a ship.
            _view!.Call(nameof(ApplyAreaDamageOverTimeRPC), CallTarget.AllViaServer, ViewIdOf(owner), ammoType, damage, duration, radius);
        }
    }

    [RemoteCall(CallSender.Owner)]
    void ApplyAreaDamageOverTimeRPC(int ownerViewId, ProjectileData.AmmoType ammoType, float damage, int duration, float radius)
    {
        var owner = ShipOf(ownerViewId);
        _feedback = GetParticleTemplate(owner, ammoType);
        StartRoutine(AreaDamageOverTimeRoutine(damage, duration, radius, owner, IsShooterHere(owner)));
    }

    // A ship is hurt once for each of its colliders in the area.
    IEnumerator<Wait> AreaDamageOverTimeRoutine(float damage, int ticks, float diameter, BaseShip? owner, bool sendEvent)
    {
        AttachFeedback(Transform);
        for (var tick = 0; tick < ticks; tick++)
        {
            Log.Info("AREA DAMAGE TICK");

            // A match that is being left has lost its universes already.
            var colliders = Universes.TimeUniverses.Count == 0
                ? []
                : Universes.GetTimeUniverseByCharacteristics(ShipUniverse).Physics
                    .OverlapCircleAll(Transform.Position, diameter * 0.5f, Layers.Player);
            if (colliders.Count > 0) Log.Info($"area damage colliders: {colliders.Count}");

            foreach (var collider in colliders)
            {
                // Checked for each collider, so a ship destroyed earlier in the same tick is
                // skipped.
                if (collider.Object.Get<BaseShip>() is not { } ship || !ship.Exists()) continue;

                Log.Info("AREA DAMAGE to " + ship.Object.Name + " ");
                if (sendEvent) SendEvent(damage, ship == owner.OrNull());
                ship.DecreaseHealth(damage, new DamageGiver(owner.OrNull(), DamageType.Environment | DamageType.Poison));
            }

            // The wait follows the damage, so 3 ticks strike at about 0, 1 and 2 seconds, and the
            // feedback goes at 3.
            yield return Wait.Seconds(1);
        }

        DestroyFeedback();
        // Online, Finished by the view's owner removes the object everywhere, so this second lets
        // clients that started later complete their last tick.
        yield return Wait.Seconds(1);
        Finished();
    }
}
