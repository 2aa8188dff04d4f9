using Zorvane.Protocol;

namespace Zorvane.Engine;

/// <summary>
/// Makes, destroys and calls networked objects, for this client and on behalf of the others. Peers choose every name, id
/// and value that arrives here, so whatever does not fit is logged and ignored.
/// </summary>
sealed partial class NetworkObjects(RelayClient client)
{
    // The players of this room whose objects have been ignored, by the bound that they met, so that the log says so once.
    readonly HashSet<(int Sender, string? Kind)> _flooders = [];

    // Looked up by name for every object that arrives; only names of real templates are kept, so peers cannot fill it.
    readonly Dictionary<string, SceneObject> _templates = [];

    ViewRegistry Views => client.Views;

    public SceneObject Instantiate(string template, Vector2 position, float rotation, object?[] data, bool forRoom)
    {
        var id = (Views.Allocate() ?? 0) * (forRoom ? -1 : 1);
        var payload = ValueWriter.Encode(template, position, rotation, data, Time.UnscaledNow);

        // Sent before the object wakes, so that whatever its hooks send finds it there.
        if (id != 0) client.Forward(TrafficKind.Instantiate, id, Routing.LaterJoiners, payload);
        var values = new ValueReader(payload);
        return Create(id, TemplateNamed(values.Read<string>()), values, client.LocalPlayer);
    }

    public void Destroy(SceneObject networked)
    {
        if (networked.Get<NetworkView>() is not { ViewId: not 0 } view || client.Room is null)
        {
            networked.Destroy();
        }
        else if (view.IsMine || client.LocalPlayer.IsMasterClient)
        {
            if (Views.Find(view.ViewId) == view) client.Forward(TrafficKind.Destroy, view.ViewId, Routing.Others, []);
            Remove(view);
        }
        else
        {
            Log.Warning($"{networked.Name} is another player's, so this client cannot destroy it.");
        }
    }

    public void Call(NetworkView view, string method, CallTarget target, object?[] arguments)
    {
        var payload = ValueWriter.Encode(method, arguments);
        var isShared = client.Room is not null && Views.Find(view.ViewId) == view;
        var isViaServer = isShared && target is (CallTarget.AllViaServer or CallTarget.AllBufferedViaServer);
        if (isShared)
        {
            var isBuffered = target is CallTarget.AllBuffered or CallTarget.AllBufferedViaServer;
            var kept = isBuffered ? Routing.LaterJoiners : Routing.Others;
            Views.SendState(view, kept);
            client.Forward(TrafficKind.Call, view.ViewId, isViaServer ? kept | Routing.Sender : kept, payload);
        }

        if (isViaServer || target == CallTarget.Others || view.IsDestroyed) return;

        var player = client.LocalPlayer;
        var isInCharge = player.IsMasterClient || client.Room is null;
        Handle(new Notice.Forwarded(player.ActorNumber, isInCharge, TrafficKind.Call, view.ViewId, payload), player, view);
    }

    public void RemoveThoseOf(NetworkPlayer player) => RemoveWhere(id => ViewIds.OwnerOf(id) == player.ActorNumber);

    public void RemoveThoseOfEarlierRooms()
    {
        _flooders.Clear();
        RemoveWhere(id => ViewIds.AllocatorOf(id) != 0);
    }

    void RemoveWhere(Func<int, bool> hasSuchId)
    {
        foreach (var view in Views.ToList().Where(view => hasSuchId(view.ViewId))) Remove(view);
    }

    void Remove(NetworkView view)
    {
        Views.Remove(view);
        Views.Release(view.ViewId);
        view.Object.Destroy();
    }
}
