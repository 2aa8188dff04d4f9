namespace Zorvane.Game;

/// <summary>Holds the event groups until a match is left.</summary>
public sealed class EventGroupLocator : BaseLocator<EventGroup>;

/// <summary>Events through which components that never see each other talk.</summary>
public abstract class EventGroup;

/// <summary>What happens to the local player.</summary>
public sealed class ClientEventGroup : EventGroup
{
    public Action<(float damage, bool selfInflicted)>? onDealDamage;
    public Action<BaseShip>? onMyShipCreated;
    public Action<PlayerResult>? onMyRank;
    public Action? onKill;
}

/// <summary>The course of a match.</summary>
public sealed class GameEventGroup : EventGroup
{
    public Action? onMatchStarted;
    public Action<string, TimeSpan>? onMatchEnded;
    public Action? onMatchEndView;
    public Action? sfxOnWatchClicked;
    public Action? sfxOnPlaying;
    public Action? sfxOnDied;
    public Action? sfxOnWinner;
}

/// <summary>The player's switches into and out of the minimap.</summary>
public sealed class InputEventGroup : EventGroup
{
    public Action? onMapEnter;
    public Action? onMapExit;
}
