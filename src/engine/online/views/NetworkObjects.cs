using Zorvane.Protocol;

namespace Zorvane.Engine;

/// <summary>
/// Makes, destroys and calls networked objects, for this client and on behalf of the others. Peers choose every name, id
/// and value that arrives here, so whatever does not fit is logged and ignored.
/// </summary>
sealed class NetworkObjects(RelayClient client)
{
    ViewRegistry Views => client.Views;

    public SceneObject Instantiate(string template, Vector2 position, float rotation, object?[] data, bool forRoom)
    {
        var id = (Views.Allocate() ?? 0) * (forRoom ? -1 : 1);
        var payload = ValueWriter.Encode(template, position, rotation, data, Time.UnscaledNow);

        // Sent before the object wakes, so that whatever its hooks send finds it there.
        if (id != 0) client.Forward(TrafficKind.Instantiate, id, Routing.LaterJoiners, payload);
        return Create(id, new ValueReader(payload), client.LocalPlayer);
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

    public void Receive(Notice.Forwarded traffic, NetworkPlayer sender)
    {
        // An object must not behave differently just because a call for it arrived in the same batch as its making.
        if (traffic.Kind == TrafficKind.Call) Application.Current.Hooks.RunFirstFrames();

        Handle(traffic, sender, Views.Find(traffic.ViewId));
    }

    public void RemoveThoseOf(NetworkPlayer player) => RemoveWhere(id => ViewIds.OwnerOf(id) == player.ActorNumber);

    public void RemoveThoseOfEarlierRooms() => RemoveWhere(id => ViewIds.AllocatorOf(id) != 0);

    void Handle(Notice.Forwarded traffic, NetworkPlayer sender, NetworkView? view)
    {
        var values = new ValueReader(traffic.Payload);
        try
        {
            switch (traffic.Kind)
            {
                case TrafficKind.Instantiate when view is null:
                    Create(traffic.ViewId, values, sender);
                    break;
                case TrafficKind.Destroy when view is not null:
                    Remove(view);
                    break;
                case TrafficKind.State when view?.IsControlledBy(traffic.Sender, traffic.FromMaster) == true:
                    foreach (var observed in view.Observed) observed.ReadState(new StateReader(values));
                    break;
                case TrafficKind.Call when view is not null:
                    RunCall(view, values, traffic);
                    break;
                case TrafficKind.Event:
                    RaiseEvent(values, sender);
                    break;
            }
        }
        catch (InvalidDataException exception)
        {
            Log.Warning($"Ignored a message ({traffic.Kind}) of player {sender}: {exception.Message}");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static SceneObject Create(int viewId, ValueReader values, NetworkPlayer maker)
    {
        var name = values.Read<string>();
        var (position, rotation) = (values.Read<Vector2>(), values.Read<float>());
        var (data, sentAt) = (values.Read<object?[]>(), values.Read<float>());
        if (Assets.Load<SceneObject>(name) is not { } template || template.Get<NetworkView>() is null)
            throw new InvalidDataException($"There is no networked template {Relay.Shorten(name)}.");

        var copy = template.Clone();
        var view = copy.Require<NetworkView>();
        (view.ViewId, view.InstantiationData) = (viewId, data);
        (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);
        Scenes.Active.Add(copy);

        var info = new InstantiationInfo(maker, view, sentAt);
        foreach (var component in copy.GetAll<INetworkInstantiated>()) Log.Guard(() => component.OnNetworkInstantiated(info));
        return copy;
    }

    static void RunCall(NetworkView view, ValueReader values, Notice.Forwarded call)
    {
        var (method, arguments) = (values.Read<string>(), values.Read<object?[]>());
        if (!view.IsMine && view.IsControlledBy(call.Sender, call.FromMaster))
        {
            foreach (var observed in view.Observed) observed.Settle();
        }

        RemoteCalls.Run(view, method, arguments, call.Sender, call.FromMaster);
    }

    void RaiseEvent(ValueReader values, NetworkPlayer sender)
    {
        var code = values.Read<int>();
        if (code is < byte.MinValue or > byte.MaxValue) throw new InvalidDataException("The event code is out of range.");

        var raised = new RelayEvent((byte)code, values.Read<object?[]>(), sender);
        client.Tell(listener => listener.OnEvent(raised));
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
