using Zorvane.Protocol;

namespace Zorvane.Engine;

// What arrives from the others: instantiations, destructions, calls and events, in the order they were sent.
sealed partial class NetworkObjects
{
    public void Receive(Notice.Forwarded traffic, NetworkPlayer sender)
    {
        // An object must not behave differently just because a call for it arrived in the same batch as its making.
        if (traffic.Kind == TrafficKind.Call) Application.Current.Hooks.RunFirstFrames();

        Handle(traffic, sender, Views.Find(traffic.ViewId));
    }

    void Handle(Notice.Forwarded traffic, NetworkPlayer sender, NetworkView? view)
    {
        var values = new ValueReader(traffic.Payload);
        try
        {
            switch (traffic.Kind)
            {
                case TrafficKind.Instantiate when view is null:
                    Admit(traffic.ViewId, values, sender);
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

    static int MaxObjects => Application.Current.Options.Online.MaxObjectsPerPlayer;

    /// <summary>
    /// Whether a player already has as many objects here as it may. A flood of them would slow every frame of this client
    /// down, even where the server lets it through.
    /// </summary>
    public bool HoldsAllItMay(int sender) => Views.CountMadeBy(sender) >= MaxObjects && Refuse(sender, null, MaxObjects);

    // Nothing is built for an object that is refused, so that a flood costs no more than reading the template's name.
    void Admit(int viewId, ValueReader values, NetworkPlayer maker)
    {
        if (HoldsAllItMay(maker.ActorNumber)) return;

        var template = TemplateNamed(values.Read<string>());
        if (!HoldsAllOfKind(maker.ActorNumber, template.Require<NetworkView>())) Create(viewId, template, values, maker);
    }

    // A ship costs a frame far more than a shot does, and a player needs only one: a bound on all objects alike would
    // still let a flooder fill it with ships.
    bool HoldsAllOfKind(int sender, NetworkView template) =>
        template.Kind is { } kind
        && Views.CountMadeBy(sender, kind) >= template.MaxOfKind
        && Refuse(sender, kind, template.MaxOfKind);

    // Logged once for each player and bound, or a flood would flood the log too.
    bool Refuse(int sender, string? kind, int most)
    {
        if (!_flooders.Add((sender, kind))) return true;

        var what = kind is null ? "the objects" : $"the objects of kind {kind}";
        Log.Warning($"Ignored {what} of player {sender} beyond the {most} that a player may have.");
        return true;
    }

    SceneObject TemplateNamed(string name)
    {
        if (_templates.TryGetValue(name, out var known)) return known;

        if (Assets.Load<SceneObject>(name) is not { } template || template.Get<NetworkView>() is null)
            throw new InvalidDataException($"There is no networked template {Relay.Shorten(name)}.");
        return _templates[name] = template;
    }

    static SceneObject Create(int viewId, SceneObject template, ValueReader values, NetworkPlayer maker)
    {
        var (position, rotation) = (values.Read<Vector2>(), values.Read<float>());
        var (data, sentAt) = (values.Read<object?[]>(), values.Read<float>());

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
}
