/*
 * Runs the wait in a room and then starts the match on each client. The master client counts down
 * in MasterCountdownRoutine and writes the seconds left to the room, while the others only read
 * them in ClientCountdownRoutine. Meanwhile one routine per seat waits for that player's
 * properties, and a full room in which all are synced lets the master end the wait early through
 * EndWaiting. These paths meet in BeginMatch, which starts GetReadyRoutine once; that sets State
 * to Game and raises onReady.
 */
namespace Zorvane.Game;

// From the first player in the room to the start of the match. The room property "t" is the only clock that all share.
public sealed partial class NetworkMultiplayerController
{
    const string CountdownKey = "t";
    /// <summary>
    /// A countdown that runs out arrives at this value by itself, since it goes one step below 0.
    /// </summary>
    const int Begun = -1;
    const int ReadyCount = 3;

    readonly Dictionary<int, Routine> _localRoutines = [];
    Routine? _countdownRoutine;
    Routine? _readyRoutine;

    /// <summary>
    /// Without a room, a key or an int value this is the full WaitingSeconds, so a client that
    /// reads before the master's first write goes on waiting instead of starting.
    /// </summary>
    static int RoomTime =>
        Relay.Room?.Properties.GetValueOrDefault(CountdownKey) as int? ?? NetworkMultiplayerComponent.WaitingSeconds;

    public static Dictionary<string, object?> MakeCountdownHashTable(int t) => new() { [CountdownKey] = t };

    /// <summary>A property of a player as text; empty when it is absent.</summary>
    public static string TextOf(NetworkPlayer player, string key) => player.Properties.GetValueOrDefault(key)?.ToString() ?? "";

    public void SetMyProperties(NetworkPlayer player)
    {
        var account = ZVApplication.userAccountInfo;
        if (account is null) Log.Warning($"{Name}.SetMyProperties() There is no account information.");
        player.Nickname = account is null ? $"Player {player.ActorNumber}" : account.TitleInfo.DisplayName ?? "";

        var (commander, skin) = (ZVApplication.SelectedCommander, ZVApplication.SelectedShipSkin);
        Log.Info($"{Name}.SetMyProperties(Player {player.ActorNumber}) Adding to the Hashtable: {commander} and {skin}");
        player.SetProperties(new() { [CommanderKey] = commander, [SkinKey] = skin });
    }

    public void SetPlayer(NetworkPlayer player)
    {
        // The seat may still have a routine, which must stop before the dictionary forgets it.
        ResetPlayer(player);
        _localRoutines[player.Seat] = StartRoutine(OnPlayerEnteredRoomRoutine(player));
    }

    public void ResetPlayer(NetworkPlayer player) => _localRoutines.GetValueOrDefault(player.Seat)?.Stop();

    public bool IsPlayerSynced(NetworkPlayer player) =>
        TextOf(player, CommanderKey) != "" && TextOf(player, SkinKey) != "" && player.Nickname != "";

    public bool AreAllPlayersSynced() => Relay.Players.All(IsPlayerSynced);

    /// <summary>
    /// Each sync routine calls this as it ends, so the last player to sync finds the others ready.
    /// </summary>
    public void CheckNumberOfPlayers()
    {
        if (Relay.IsMasterClient && Relay.Players.Count >= Relay.Room!.MaxPlayers && AreAllPlayersSynced()) EndWaiting();
    }

    public void OnSkipWaitingWasPressed()
    {
        PlayerListToString();
        if (Relay.IsMasterClient) EndWaiting();
        else Log.Warning($"{Name};OnSkipWaitingWasPressed() I'm not the MasterClient. Ignoring request.");
    }

    public void OnMasterClientSwitched(NetworkPlayer newMaster)
    {
        // Below zero the match has begun, and a new master must not count down again.
        if (!newMaster.IsLocal || RoomTime < 0) return;

        // This client was polling until now; left running, that routine would raise
        // onCountdownUpdated beside the new one. The new one goes on from the room's time.
        KillCountdownRoutine();
        _countdownRoutine = StartRoutine(MasterCountdownRoutine());
    }

    public void KillCountdownRoutine() => _countdownRoutine?.Stop();

    public void BeginMatch()
    {
        // A skipped wait, a full room and a finished countdown all lead here, and the first one
        // wins.
        if (_readyRoutine is not null) return;

        PlayerListToString();
        if (Relay.IsMasterClient) (Relay.Room!.IsOpen, Relay.Room.IsVisible) = (false, false);

        KillCountdownRoutine();
        _readyRoutine = StartRoutine(GetReadyRoutine());
    }

    void EndWaiting()
    {
        KillCountdownRoutine();
        // This write ends the loop of the clients that poll the room.
        Relay.Room?.SetProperties(MakeCountdownHashTable(Begun));
        BeginMatch();
    }

    IEnumerator<Wait> MasterCountdownRoutine()
    {
        var t = RoomTime;
        Log.Info($"{Name}.MasterCountdownRoutine() Got room time, it's set to {t}");
        while (t >= 0)
        {
            onCountdownUpdated?.Invoke(t);
            yield return Wait.Seconds(1);

            // From t = 2, listeners get 2, 1 and 0, a second apart, while the room gets 1, 0 and
            // -1.
            t--;
            Relay.Room?.SetProperties(MakeCountdownHashTable(t));
            if (t % 5 == 0) Log.Info($"{Name}.MasterCountdownRoutine() countdown {t}");
        }

        EndWaiting();
    }

    IEnumerator<Wait> ClientCountdownRoutine()
    {
        // Reads the room anew on each pass instead of counting, so a late write may repeat or skip
        // a number but cannot make this client drift.
        while (RoomTime is var t and >= 0)
        {
            onCountdownUpdated?.Invoke(t);
            if (t % 5 == 0) Log.Info($"{Name}.ClientCountdownRoutine() countdown {t}");
            yield return Wait.Seconds(1);
        }

        BeginMatch();
    }

    IEnumerator<Wait> OnPlayerEnteredRoomRoutine(NetworkPlayer player)
    {
        PlayerListToString();
        Log.Info($"{Name}.OnPlayerEnteredRoomRoutine() Starting Sync Routine for Player {player.ActorNumber}");
        while (!IsPlayerSynced(player)) yield return Wait.Frame;

        var (commander, skin) = (TextOf(player, CommanderKey), TextOf(player, SkinKey));
        Log.Info($"{Name}.OnPlayerEnteredRoomRoutine() {player.ActorNumber} synced: {commander} {skin}");
        onPlayerEnteredRoom?.Invoke(player);
        CheckNumberOfPlayers();
    }

    IEnumerator<Wait> GetReadyRoutine()
    {
        onGetReadyBegin?.Invoke();
        // Shows 3, 2, 1 and 0 for a second each, so the match starts about four seconds after
        // onGetReadyBegin.
        for (var count = ReadyCount; count >= 0; count--)
        {
            onCountdownUpdated?.Invoke(count);
            yield return Wait.Seconds(1);
        }

        // Set before onReady, so that its listeners already find Game.
        State = GameState.Game;
        onReady?.Invoke();
        _gameEvents.sfxOnPlaying?.Invoke();
    }
}
