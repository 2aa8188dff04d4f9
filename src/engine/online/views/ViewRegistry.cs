using Zorvane.Protocol;

namespace Zorvane.Engine;

/// <summary>Knows the views by id, hands out this player's ids, and streams the state of the views that it controls.</summary>
sealed class ViewRegistry(RelayClient client)
{
    /// <summary>The seconds between two states of a changing object.</summary>
    public const float StateInterval = 0.05f;

    readonly Dictionary<int, NetworkView> _views = [];

    // The same views by the player who made them, so that counting one player's costs what that player holds, not the room.
    readonly Dictionary<int, List<NetworkView>> _madeBy = [];

    // An id stays taken after a merely local destruction, because the relay still replays that object to later joiners.
    readonly HashSet<int> _taken = [];
    readonly ValueWriter _state = new();
    int _lastNumber;
    float _sinceStates;

    public NetworkView? Find(int viewId) => _views.GetValueOrDefault(viewId).OrNull();

    public List<NetworkView> ToList() => [.. _views.Values.Where(view => view.Exists())];

    /// <summary>The objects on this client, not retired, that a player made for the room or for itself; of one kind, if given.</summary>
    public int CountMadeBy(int actor, string? kind = null)
    {
        if (!_madeBy.TryGetValue(actor, out var made)) return 0;

        made.RemoveAll(static view => !view.Exists() || view.IsRetired);
        var count = 0;
        foreach (var view in made)
        {
            if (kind is null || view.Kind == kind) count++;
        }

        return count;
    }

    public void Add(NetworkView view)
    {
        if (view.ViewId == 0) return;

        if (Find(view.ViewId) is { IsDoomed: false } holder)
        {
            Log.Warning($"{view} cannot have the id of {holder}.");
            return;
        }

        if (_views.GetValueOrDefault(view.ViewId) is { } doomed) Remove(doomed);
        _views[view.ViewId] = view;
        var maker = ViewIds.AllocatorOf(view.ViewId);
        if (!_madeBy.TryGetValue(maker, out var made)) _madeBy[maker] = made = [];
        made.Add(view);
    }

    public void Remove(NetworkView view)
    {
        if (_views.GetValueOrDefault(view.ViewId) != view) return;

        _views.Remove(view.ViewId);
        _madeBy[ViewIds.AllocatorOf(view.ViewId)].Remove(view);
    }

    /// <summary>Goes round the whole range, so that nothing sent to an id's last holder is still on its way.</summary>
    public int? Allocate()
    {
        if (client.Room is null) return null;

        for (var tries = 0; tries < ViewIds.PerActor; tries++)
        {
            _lastNumber = (_lastNumber + 1) % ViewIds.PerActor;
            var id = client.LocalPlayer.ActorNumber * ViewIds.PerActor + _lastNumber;
            if (_taken.Add(id)) return id;
        }

        return null;
    }

    public void Release(int viewId) => _taken.Remove(Math.Abs(viewId));

    /// <summary>Sends every state again, changed or not, for a player who has just come.</summary>
    public void ResendStates()
    {
        foreach (var view in _views.Values) view.SentState = [];
    }

    public void SendDueStates()
    {
        _sinceStates += Time.UnscaledFrameSeconds;
        if (!Clock.HasReached(_sinceStates, StateInterval)) return;

        _sinceStates = MathF.Min(_sinceStates - StateInterval, StateInterval);
        foreach (var view in _views.Values)
        {
            if (view.IsDestroyed) Remove(view);
            else if (view.IsRunning) SendDueState(view);
        }
    }

    void SendDueState(NetworkView view)
    {
        try
        {
            SendState(view, Routing.Others);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void SendState(NetworkView view, Routing routing)
    {
        if (client.Room is null || !view.IsMine || view.Observed.Count == 0) return;

        _state.Clear();
        foreach (var observed in view.Observed) observed.WriteState(new StateWriter(_state));
        if (routing == Routing.Others && _state.Written.SequenceEqual(view.SentState)) return;

        view.SentState = _state.Written.ToArray();
        client.Forward(TrafficKind.State, view.ViewId, routing, view.SentState);
    }
}
