namespace Zorvane.Game;

/// <summary>Spawns the local ship of a room match once the level has rings, and makes the end panel know every player.</summary>
public sealed class MultiplayerMatchManager : Component
{
    static readonly PerApplication<MultiplayerMatchManager?> Current = new();

    /// <summary>The same on every client.</summary>
    [Authored] internal string _shipTemplate = "";

    internal bool spawned;

    public static MultiplayerMatchManager? Instance => Current.Value;

    /// <summary>The name under which the end panel and the ships know a player; a player without a nickname gets one.</summary>
    public static string NameOf(NetworkPlayer player) =>
        player.Nickname.Length > 0 ? player.Nickname : Localization.Format("rooms_player", player.ActorNumber);

    public static void SpawnMe()
    {
        if (Instance is not { } manager) return;

        var trail = EquipmentData.CurrentTrail()?.Id ?? EquipmentData.DefaultTrailId;
        var point = CircularSpawnManager.GetSpawnPoint();
        var ship = Relay.Instantiate(manager._shipTemplate, point, Upright(point), [trail, PlayerRandomColor.LocalColor])
            .Require<ShipSystem>();
        MultiplayerMatchEvents.OnMatchEnd += () => EndFor(ship);
    }

    protected override void OnCreated() => Current.Value = this;

    protected override void OnFirstFrame()
    {
        foreach (var player in Relay.Players) UI_MultiplayerMatchEnd.AddPlayerToCanvas(NameOf(player));
        UI_MultiplayerMatchEnd.SetPlayerOwner(NameOf(Relay.LocalPlayer));
    }

    protected override void EachFrame()
    {
        if (spawned || !Relay.InRoom || !CircularSpawnManager.IsPrepared()) return;

        spawned = true;
        SpawnMe();
    }

    /// <summary>Stands a ship on the planet nearest to it, its feet to the ground.</summary>
    static float Upright(Vector2 point) => Scenes.FindAll<PlanetComponent>()
        .MinBy(planet => Vector2.Distance(planet.Center, point)) is { } planet ? (point - planet.Center).Angle() - 90 : 0;

    static void EndFor(ShipSystem ship)
    {
        if (!ship.Exists()) return;

        ship.OnMatchEnded();
        if (ship.IsAlive) ship.EnableWinnerCanvas();
    }
}
