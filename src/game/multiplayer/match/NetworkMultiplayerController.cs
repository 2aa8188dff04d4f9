/*
 * Keeps the table of players and their ships, and turns joins, departures and new ships into
 * events for the rest of the game. On joining a room it starts the countdown, publishes the local
 * player's properties, raises onJoinedRoom and starts a sync routine for each player.
 * NetworkShipController answers that event by spawning a ship, and enters each created ship here
 * through AddPlayer. When a player leaves, a ship still in the match counts as dead, and the
 * master client deletes objects left without an owner.
 */
namespace Zorvane.Game;

/// <summary>The online match as this client knows it: the players, their ships, and how far it has come.</summary>
public sealed partial class NetworkMultiplayerController : MultiplayerController
{
    /// <summary>
    /// SetMyProperties writes both keys and IsPlayerSynced waits for both, so all clients must use
    /// the same text.
    /// </summary>
    public const string CommanderKey = "cmdrID";
    public const string SkinKey = "skinID";

    const string Name = nameof(NetworkMultiplayerController);

    public Action<bool, NetworkPlayer>? onJoinedRoom;
    public Action? onLeftRoom;
    public Action<short, string>? onJoinRoomFailed;

    /// <summary>Raised once the player's nickname, commander and skin are known.</summary>
    public Action<NetworkPlayer>? onPlayerEnteredRoom;
    public Action<NetworkPlayer>? onPlayerLeftRoom;
    public Action<NetworkPlayerShip, InstantiationInfo>? onNetworkShipCreated;
    /// <summary>
    /// Carries two counts in turn: the seconds of the wait and, after onGetReadyBegin, the short
    /// count to the start.
    /// </summary>
    public Action<int>? onCountdownUpdated;
    public Action? onGetReadyBegin;
    public Action? onReady;

    readonly OrderedDictionary<NetworkPlayer, BaseShip> _players = [];
    SceneObject _bufferContainer = null!;

    public enum GameState { None, Lobby, Game, PostGame }

    public GameState State { get; private set; }

    public BaseShip? MyShip { get; private set; }

    /// <summary>Never filled; <see cref="RemainingPlayers"/> starts out as the players of the match.</summary>
    public Dictionary<NetworkPlayer, BaseShip> InitialPlayers { get; } = [];

    /// <summary>
    /// Built anew on each read, so callers may add or remove players while they walk through it.
    /// </summary>
    public Dictionary<NetworkPlayer, BaseShip> ValidPlayers => _players.Where(entry => entry.Value.Exists()).ToDictionary();

    public override void Start()
    {
        base.Start();
        // MoveToBufferContainer needs this parent, so Start has to run before a room is joined.
        _bufferContainer = SceneObject.Create("[Buffer Objects]");
    }

    public void OnJoinedLobby() => State = GameState.Lobby;

    public void OnJoinRoomFailed(short code, string message) => onJoinRoomFailed?.Invoke(code, message);

    public void OnJoinedRoom(bool isMasterClient)
    {
        PlayerListToString();
        _countdownRoutine = StartRoutine(isMasterClient ? MasterCountdownRoutine() : ClientCountdownRoutine());

        var me = GetMyPlayer()!;
        // Must come before onJoinedRoom, whose handler names the new ship after the nickname set
        // here.
        SetMyProperties(me);
        onJoinedRoom?.Invoke(isMasterClient, me);
        // Covers the local player and those who were here first, so onPlayerEnteredRoom is raised
        // for them too once they are synced.
        foreach (var player in Relay.Players) SetPlayer(player);

        foreach (var view in OwnerlessViews())
        {
            if (view is NetworkViewComponent { DontDeleteOnLeaveRoom: true }) MoveToBufferContainer(view.Object);
        }
    }

    public void OnPlayerLeftRoom(NetworkPlayer player)
    {
        Log.Info($"{Name}.OnPlayerLeftRoom Player {player.ActorNumber} left the room.");
        PlayerListToString();
        // A leaver still in the match dies with no killer. The indexer throws for an unknown key,
        // so whoever is in RemainingPlayers must be in _players as well.
        if (RemainingPlayers.ContainsKey(player)) OnPlayerDied(_players[player], new DamageGiver(null, DamageType.None));

        // Someone who left before syncing would otherwise keep their routine waiting frame after
        // frame.
        ResetPlayer(player);
        onPlayerLeftRoom?.Invoke(player);
        if (Relay.IsMasterClient) DeleteOwnerlessObjects();
    }

    public void OnShipNetworkCreated(NetworkPlayerShip ship, InstantiationInfo info) => onNetworkShipCreated?.Invoke(ship, info);

    public void AddPlayer(NetworkPlayer player, BaseShip ship) => _players[player] = ship;

    public void RemovePlayer(NetworkPlayer player) => _players.Remove(player);

    public void SetMyPlayer(BaseShip ship) => MyShip = ship;

    public BaseShip? GetShipByPlayer(NetworkPlayer player) => _players.GetValueOrDefault(player).OrNull();

    /// <summary>
    /// With no match the default entry comes back, and its key is null.
    /// </summary>
    public NetworkPlayer? GetPlayerByShip(BaseShip ship) => _players.FirstOrDefault(entry => entry.Value == ship).Key;

    public NetworkPlayer? GetMyPlayer() => Relay.Players.FirstOrDefault(player => player.IsLocal);

    public int GetAvailableSlot() => _players.Values.Index().FirstOrDefault(entry => !entry.Item.Exists()).Index;

    public void MoveToBufferContainer(SceneObject spent) => spent.SetParent(_bufferContainer);

    /// <summary>
    /// Returns nothing, despite its name: it writes the list to the log.
    /// </summary>
    public void PlayerListToString() => Log.Info(Relay.Players.Count == 0
        ? $"{Name}.PlayerListToString() There are no players"
        : string.Concat(Relay.Players.Select(p => $"[player number={p.ActorNumber} nick={p.Nickname} userId={p.UserId}] ")));

    static IEnumerable<NetworkView> OwnerlessViews() => NetworkView.FindAll().Where(view => view.Owner is null);

    static void DeleteOwnerlessObjects()
    {
        Log.Info($"{Name}.OnPlayerLeftRoom I am the Master Client and I need to delete every ownerless instance.");
        foreach (var view in OwnerlessViews())
        {
            // Either flag spares an object. A plain NetworkView has no such flags, so it is
            // deleted.
            if (view is NetworkViewComponent kept && (kept.DontDeleteOnLeaveRoom || kept.AlwaysBelongsToMaster)) continue;

            Log.Info($"{Name}.OnPlayerLeftRoom Deleting {view.Object.Name} because it has no owner.");
            Relay.Destroy(view.Object);
        }
    }
}
