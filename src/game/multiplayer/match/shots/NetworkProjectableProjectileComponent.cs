namespace Zorvane.Game;

/// <summary>
/// A shot in an online match. The owner's copy flies and decides the hit; holes go through the server, so that every
/// client cuts them in the same order and ends up with the same terrain.
/// </summary>
public sealed class NetworkProjectableProjectileComponent : ProjectableProjectileComponent
{
    NetworkView _view = null!;
    NetworkMultiplayerController _multiplayerController = null!;
    bool _awaitsOwnHole;

    public override void Expire()
    {
        if (_view.IsMine && !HasCollided) Relay.Destroy(Object);
    }

    public override void SetOffset(float offset, float timeForTotalOffset)
    {
        _view.Call(nameof(SetOffsetRPC), CallTarget.Others, offset, timeForTotalOffset);
        base.SetOffset(offset, timeForTotalOffset);
    }

    /// <summary>Strips a spent copy down to what the calls that the server replays still need.</summary>
    [RemoteCall(CallSender.Anyone)]
    public void CleanupComponents()
    {
        if (_view.IsMine) return;

        _view.Retire();
        foreach (var component in Object.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component != this && component is not (Engine.Transform or NetworkViewComponent or TransformSync))
                component.Destroy();
        }

        _multiplayerController.MoveToBufferContainer(Object);
    }

    protected override void SolveDependencies()
    {
        base.SolveDependencies();
        _view = Require<NetworkView>();
        _multiplayerController = ZVApplication.controllers.Get<NetworkMultiplayerController>();
    }

    protected override void OnFire() => _view.Call(nameof(NetworkFire), CallTarget.All);

    protected override void ApplyDamageToPlanet()
    {
        _awaitsOwnHole = true;
        _view.Call(nameof(StampDamage), CallTarget.AllBufferedViaServer, StampPosition, ProjectedRadius);
        _view.Call(nameof(CalculatePlanetDamage), CallTarget.AllBufferedViaServer);
    }

    [RemoteCall(CallSender.Owner)]
    protected override void StampDamage(Vector2 position, float diameter) => base.StampDamage(position, diameter);

    [RemoteCall(CallSender.Owner)]
    protected override void CalculatePlanetDamage()
    {
        _awaitsOwnHole = false;
        base.CalculatePlanetDamage();
    }

    protected override void OnCollision(Collider hit)
    {
        var ship = ShipOf(hit.Object);
        if (ship is not null)
        {
            Log.Info("Got ship");
            Log.Info("Will DecreaseHealth");
            ApplyDirectDamage(ship, ProjectileHitInfo.HitType.Enemy);
        }

        ApplyExplosionDamage(ship);
        Collider.Enabled = false;
        _view.Call(nameof(NetworkCrossUniverseCloneComponent.DestroyAllClones), CallTarget.All);
        _view.Call(nameof(DoOnCollision), CallTarget.All);
    }

    // Destroyed on each client by itself, so that the server keeps the shot and its hole for later joiners.
    protected override IEnumerator<Wait> DoDestroyProjectile()
    {
        yield return Wait.Seconds(_delayBeforeExplode);

        // On a stalling line the hole may not be back yet, and without the shot this client alone would miss it.
        while (_awaitsOwnHole && Relay.InRoom) yield return Wait.Frame;
        if (Object.IsDoomed) yield break;

        _view.Call(nameof(CleanupComponents), CallTarget.AllBuffered);
        Object.Destroy();
    }

    [RemoteCall(CallSender.Owner)]
    void NetworkFire() => base.OnFire();

    [RemoteCall(CallSender.Owner)]
    void SetOffsetRPC(float offset, float timeForTotalOffset) => base.SetOffset(offset, timeForTotalOffset);

    [RemoteCall(CallSender.Owner)]
    void DoOnCollision()
    {
        onCollision.Invoke(null);
        DestroyProjectile();
    }
}
