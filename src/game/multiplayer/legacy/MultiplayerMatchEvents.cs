namespace Zorvane.Game;

/// <summary>Ends a room match once every member's ship is there and at most one of them is still alive.</summary>
public sealed class MultiplayerMatchEvents : Component
{
    static readonly PerApplication<Action> Listeners = new(() => () => { });

    [Authored] internal float matchEndDelay = 3;

    bool _isMatchEnded;
    bool _observed;

    /// <summary>Raised once per match. It always has a handler, so raising it never fails.</summary>
    public static event Action OnMatchEnd
    {
        add => Listeners.Value = (Action)Delegate.Combine(Listeners.Value, value);
        remove => Listeners.Value = (Action?)Delegate.Remove(Listeners.Value, value) ?? (() => { });
    }

    public void EndMatch()
    {
        if (_isMatchEnded) return;

        _isMatchEnded = true;
        Listeners.Value.Invoke();
    }

    protected override void EachFrame()
    {
        if (_isMatchEnded || _observed || !Relay.InRoom) return;

        var ships = Roster<ShipSystem>.All.Where(ship => ship.Get<NetworkView>() is not null).ToList();
        if (ships.Count != Relay.Players.Count || ships.Count(ship => ship.IsAlive) > 1) return;

        Log.Info("ObserveForOnMatchEnd Happened");
        _observed = true;
        CallLater(EndMatch, matchEndDelay);
    }

    // The next match starts with only the empty handler.
    protected override void OnDestroyed() => Listeners.Value = () => { };
}
