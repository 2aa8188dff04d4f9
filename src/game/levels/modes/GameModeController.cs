namespace Zorvane.Game;

/// <summary>Carries the events of a match and the number of players left in it.</summary>
public class GameModeController : BaseController
{
    public Action<BaseShip>? onShipCreated;
    public Action<PlayerResult>? onPlayerResult;
    public Action<string, TimeSpan>? onMatchEnded;

    protected int _remainingPlayersCount;

    public virtual int RemainingPlayersCount => _remainingPlayersCount;

    public virtual void OnShipCreated(BaseShip ship) => onShipCreated?.Invoke(ship);

    public virtual void OnPlayerDied(BaseShip ship, DamageGiver damageGiver) { }
}
