/*
 * Runs a gravity well on this object for a set time. Offline, ApplyGravitationalForce starts the
 * routine at once; on a network the instance in charge sends the values by remote call, and the
 * routine starts when that call arrives. The routine shows the feedback, adds the attractor and
 * its cross-universe copies, waits, takes the pull away and finishes one second later.
 */
namespace Zorvane.Game;

/// <summary>A gravity well at an impact that pulls for a while, in every universe, so predictions bend around it too.</summary>
public sealed class GravitationalForceOverTimeObject : AdditionalEffectObject<GravitationalForceOverTime>
{
    protected override NetworkObjectHelper.NetworkObjectType networkObject =>
        NetworkObjectHelper.NetworkObjectType.AddFX_GravitationalForceOverTime;

    public void ApplyGravitationalForce(BaseShip? owner, ProjectileData.AmmoType ammoType, float mass, float radius, float duration)
    {
        if (!_isNetwork)
        {
            _feedback = GetParticleTemplate(owner, ammoType);
            StartRoutine(GravitationalForceRoutine(mass, radius, duration));
        }
        else if (IsInCharge)
        {
            // The owner travels as a view id and is looked up again on arrival. An instance that
            // is not in charge does nothing here and waits for this call.
            _view!.Call(nameof(ApplyGravitationalForceRPC), CallTarget.AllViaServer, ViewIdOf(owner), ammoType, mass, radius, duration);
        }
    }

    [RemoteCall(CallSender.Owner)]
    void ApplyGravitationalForceRPC(int ownerViewId, ProjectileData.AmmoType ammoType, float mass, float radius, float duration)
    {
        _feedback = GetParticleTemplate(ShipOf(ownerViewId), ammoType);
        StartRoutine(GravitationalForceRoutine(mass, radius, duration));
    }

    IEnumerator<Wait> GravitationalForceRoutine(float mass, float radius, float seconds)
    {
        AttachFeedback(Transform);
        var attractor = Object.Add<GravityInteractorComponent>();
        (attractor.mass, attractor.radius) = (mass, radius);
        Log.Info($" mass = {mass}");

        CrossUniverseCloneComponent copies;
        if (_isNetwork)
        {
            Log.Info("IsNetwork");
            copies = Object.Add<NetworkCrossUniverseCloneComponent>();
        }
        else
        {
            Log.Info("IsLocal");
            copies = Object.Add<CrossUniverseCloneComponent>();
        }

        // A copy carries the pull alone: no view, no picture.
        copies.componentsToRemove = [.. Object.GetAll<NetworkView>()];
        // Both lists are taken once, after the feedback was attached; children added later are not
        // in them.
        copies.gameObjectsToRemove = [.. Object.Children];
        yield return Wait.Seconds(seconds);

        (attractor.mass, attractor.radius) = (0, 0);
        DestroyFeedback();
        // The pull is already zero here, so a duration of 3 pulls for 3 seconds and calls Finished
        // after about 4.
        yield return Wait.Seconds(1);
        Finished();
    }
}
