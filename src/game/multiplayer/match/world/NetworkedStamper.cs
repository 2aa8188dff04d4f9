namespace Zorvane.Game;

/// <summary>A stamper whose holes are cut on every client.</summary>
public sealed class NetworkedStamper : Stamper
{
    [Authored] internal NetworkView _view = null!;

    public override void Stamp(Vector2 center, float diameter) => _view.Call(nameof(RPC_Stamp), CallTarget.All, center, diameter);

    [RemoteCall(CallSender.Anyone)]
    void RPC_Stamp(Vector2 center, float diameter) => DoStamp(center, diameter);
}
