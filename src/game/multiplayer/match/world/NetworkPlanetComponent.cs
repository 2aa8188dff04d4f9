/*
 * Receives a planet's mass and radius, and then the order to rebuild its terrain collider, as
 * remote calls from the master client; OnCreated looks up the child collider and the view they
 * rely on.
 */
namespace Zorvane.Game;

/// <summary>A planet that the master client makes for the whole room.</summary>
public sealed class NetworkPlanetComponent : PlanetComponent
{
    DestructibleCollider _terrainCollider = null!;

    public NetworkView View { get; private set; } = null!;

    [RemoteCall(CallSender.MasterClient)]
    public override void SetData(float mass, float radius) => base.SetData(mass, radius);

    [RemoteCall(CallSender.MasterClient)]
    public void UpdateColliders() => _terrainCollider.Rebuild();

    protected override void OnCreated()
    {
        base.OnCreated();
        _terrainCollider = Object.GetInChildren<DestructibleCollider>()!;
        View = Require<NetworkView>();
    }
}
