namespace Zorvane.Game;

/// <summary>
/// The ghost of a ship in an online match. Each client fades its copy when told to; the copy's owner alone removes it.
/// </summary>
public sealed class NetworkDummyShip : DummyShip
{
    NetworkView? _view;

    [RemoteCall(CallSender.Owner)]
    public void SetSpriteRPC(int shipViewId)
    {
        if (NetworkPlayerShip.Find(shipViewId) is PlayerShip ship) SetSprite(ship);
    }

    [RemoteCall(CallSender.Owner)]
    public override void InitiateDummyLife(float lifeTime, float destructionDelay) =>
        base.InitiateDummyLife(lifeTime, destructionDelay);

    public override void InitiateDestruction()
    {
        if (_view is not null && !IsFading) _view.Call(nameof(InitiateDestructionRPC), CallTarget.All);
    }

    // Every copy feels the touch that starts the fade, so anyone may ask for it; fading twice is ignored.
    [RemoteCall(CallSender.Anyone)]
    public void InitiateDestructionRPC() => BeginFading();

    public override void DoDestroyShip()
    {
        if (_view is not { IsMine: true }) return;

        StopAllRoutines();
        Relay.Destroy(Object);
    }

    protected override void OnCreated() => _view = Get<NetworkView>();
}
