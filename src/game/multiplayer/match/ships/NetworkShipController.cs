/*
 * Ties ships to the match through three events of NetworkMultiplayerController. Joining a room
 * spawns the local ship; each ship created on this client, whoever owns it, is then registered,
 * given its player and announced through onShipCreated. When the match is ready, the local ship
 * sends its starting stats to the other copies.
 */
namespace Zorvane.Game;

/// <summary>Spawns the local player's networked ship, and registers every player's ship with the match.</summary>
public sealed class NetworkShipController : ShipController
{
    /// <summary>
    /// Templates are found by name: a skin called "Red" spawns "Network_Red".
    /// </summary>
    public const string TemplatePrefix = "Network_";

    NetworkMultiplayerController? _multiplayerController;

    public override void Start()
    {
        base.Start();
        _multiplayerController = ZVApplication.controllers.Find<NetworkMultiplayerController>();
        _multiplayerController?.onJoinedRoom += OnJoinedRoom;
        _multiplayerController?.onReady += OnReady;
        _multiplayerController?.onNetworkShipCreated += OnNetworkShipCreated;
    }

    public override void OnViewDestroyed()
    {
        base.OnViewDestroyed();
        // Mirrors Start; a handler left behind would keep this controller reachable and still be
        // called.
        _multiplayerController?.onJoinedRoom -= OnJoinedRoom;
        _multiplayerController?.onReady -= OnReady;
        _multiplayerController?.onNetworkShipCreated -= OnNetworkShipCreated;
    }

    void OnJoinedRoom(bool isMasterClient, NetworkPlayer player) => InstantiateMyNetworkShip(player);

    void InstantiateMyNetworkShip(NetworkPlayer player)
    {
        // The seat is the index, so there must be a spawn point for each seat.
        var position = GetSpawnPoints().SpawnPoints[player.Seat].Position;
        Relay.Instantiate(TemplatePrefix + ZVApplication.SelectedShipSkin, position).Name = player.Nickname;
    }

    void OnNetworkShipCreated(NetworkPlayerShip ship, InstantiationInfo info)
    {
        _multiplayerController!.AddPlayer(info.Sender, ship);
        var isMine = info.Sender.IsLocal;
        // Keeps OnShipDied from being attached twice if the same ship is reported again.
        if (isMine && _myShip != ship)
        {
            _myShip = ship;
            ship.Events.onDie += OnShipDied;
        }

        ship.SetPlayer(info.Sender);
        StartRoutine(AnnounceShip(ship, isMine));
    }

    IEnumerator<Wait> AnnounceShip(BaseShip ship, bool isMine)
    {
        // The two frames let the new ship set itself up before listeners see it. It may be gone by
        // then, hence the check.
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (!ship.Exists()) yield break;

        Log.Info($"Triggering onShipCreated event. Ship={ship.Object.Name} isMine={isMine}");
        onShipCreated?.Invoke(ship, isMine);
    }

    void OnReady()
    {
        Log.Info("Pedindo pra nave local iniciar health/heat em todas as intâncias");
        // The cast and the calls below need the local ship, so it must have been created before
        // onReady.
        var ship = (NetworkPlayerShip)_myShip!;
        ship.BroadcastStats();
        _multiplayerController!.SetMyPlayer(ship);
        _multiplayerController.SetInitialPlayersList();
    }
}

/// <summary>Says where the ships of an online match start. It names no ship template: each player's skin does.</summary>
public sealed class NetworkShipView : ShipView
{
    public BaseShip? GetLocalShip() => PlayerShip;

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<NetworkShipController>(this);
}
