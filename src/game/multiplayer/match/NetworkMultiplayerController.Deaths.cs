namespace Zorvane.Game;

// The running match. Nobody announces a winner: each client counts the deaths and works out its own player's place.
public sealed partial class NetworkMultiplayerController
{
    public Dictionary<NetworkPlayer, BaseShip> RemainingPlayers { get; } = [];

    public override int RemainingPlayersCount => RemainingPlayers.Count;

    public void SetInitialPlayersList()
    {
        // The ship of a player who has just left may still await its removal, and no death would ever be counted for it.
        foreach (var (player, ship) in ValidPlayers)
        {
            if (Relay.Players.Contains(player) && RemainingPlayers.TryAdd(player, ship)) ship.Events.onDie += OnPlayerDied;
        }

        Log.Info($"{Name}.SetInitialPlayersList() Starting match with {RemainingPlayersCount} players");
    }

    public override void OnPlayerDied(BaseShip ship, DamageGiver giver)
    {
        if (MatchEnded) return;
        if (ship is null) throw new InvalidOperationException("THE SHIP CANNOT BE NULL");

        ship.Events.onDie -= OnPlayerDied;
        var player = GetPlayerByShip(ship) ?? throw new InvalidOperationException("THE PLAYER CANNOT BE NULL");
        RemainingPlayers.Remove(player);

        if (player.IsLocal) Log.Info($"Player {player.ActorNumber} died.");
        var byOwn = giver.owner.OrNull() is NetworkPlayerShip { IsClient: true };
        CountDeath(ship, player.IsLocal, byOwn, RemainingPlayers.GetValueOrDefault(Relay.LocalPlayer));
    }
}
