namespace Zorvane.Game;

/// <summary>Carries the events of a match and the number of players left in it, and works out the local player's place.</summary>
public class GameModeController : BaseController
{
    public Action<BaseShip>? onShipCreated;
    public Action<PlayerResult>? onPlayerResult;
    public Action<string, TimeSpan>? onMatchEnded;

    protected int _remainingPlayersCount;
    protected readonly GameEventGroup _gameEvents = ZVApplication.eventGroups.Get<GameEventGroup>();

    public virtual int RemainingPlayersCount => _remainingPlayersCount;

    /// <summary>Whether the local player's result has been given; later deaths change it no more.</summary>
    protected bool MatchEnded { get; private set; }

    public virtual void OnShipCreated(BaseShip ship) => onShipCreated?.Invoke(ship);

    public virtual void OnPlayerDied(BaseShip ship, DamageGiver damageGiver) { }

    /// <summary>
    /// Counts one death, once the dead ship has left the players still in play. The local player's own ends its match behind
    /// those still alive; another's may be the local player's kill, and may leave the local player as the last one.
    /// </summary>
    protected void CountDeath(BaseShip ship, bool wasOwn, bool byOwn, BaseShip? ownShip)
    {
        if (wasOwn)
        {
            EndMatch(RemainingPlayersCount + 1, ship, _gameEvents.sfxOnDied);
            return;
        }

        if (byOwn) ZVApplication.eventGroups.Get<ClientEventGroup>().onKill?.Invoke();
        if (RemainingPlayersCount != 1 || ownShip is null) return;

        ownShip.Events.onDie -= OnPlayerDied;
        Log.Info("I win");
        EndMatch(place: 1, ownShip, _gameEvents.sfxOnWinner);
    }

    /// <summary>Hands the local player's result over to the match-end screen, once; then the controls move nothing.</summary>
    protected virtual void EndMatch(int place, BaseShip ship, Action? sound)
    {
        MatchEnded = true;
        ship.Decide();
        onPlayerResult?.Invoke(new PlayerResult(place, kills: 0, ship, killedBy: null, totalDamage: 0));
        sound?.Invoke();
    }
}
