/*
 * Ends the stay in a room, whether the player chose it or the connection broke. DisconnectRoutine
 * clears the player's properties, leaves, disconnects and then runs the callback. State links it
 * to OnLeftRoom, which shows the disconnect dialog only when State is still Game.
 */
namespace Zorvane.Game;

// The two ways out of a room: the player leaves, or the connection is lost.
public sealed partial class NetworkMultiplayerController
{
    public void LeaveRoom() => Relay.LeaveRoom(mayReturn: true);

    public void Disconnect(Action? callback) => StartRoutine(DisconnectRoutine(callback));

    public IEnumerator<Wait> DisconnectRoutine(Action? callback)
    {
        if (!Relay.IsConnected)
        {
            // Someone already offline still gets the callback, so the caller's next step is not
            // lost.
            callback?.Invoke();
            yield break;
        }

        // Set before leaving, so that OnLeftRoom takes this for a wanted exit and shows no dialog.
        State = GameState.PostGame;
        if (GetMyPlayer() is { } me)
        {
            me.SetProperties(new() { [CommanderKey] = null, [SkinKey] = null });
            // Waits until both keys are gone from the properties; the InRoom test ends the wait if
            // the room is lost meanwhile.
            while (Relay.InRoom && (me.Properties.ContainsKey(CommanderKey) || me.Properties.ContainsKey(SkinKey)))
            {
                yield return Wait.Frame;
                Log.Info($"{Name}.DisconnectRoutine() Waiting for cmdrID and skinID to be cleaned.");
            }

            Log.Info($"{Name}.DisconnectRoutine() cmdrID and skinID are clean.");
        }

        LeaveRoom();
        Relay.Disconnect();
        // The callback must not run while the old connection is still up.
        yield return Wait.While(() => Relay.IsConnected);

        State = GameState.None;
        Log.Info($"{Name}.DisconnectRoutine() The player has disconnected from the service.");
        callback?.Invoke();
    }

    public void OnLeftRoom()
    {
        PlayerListToString();
        // Both routines stop whatever the State, so neither runs on after the room is gone.
        KillCountdownRoutine();
        _readyRoutine?.Stop();
        onLeftRoom?.Invoke();
        if (State != GameState.Game) return;

        State = GameState.None;
        ShowDisconnectModal();
    }

    public void ShowDisconnectModal() => ZVApplication.controllers.Get<AlertController>().SetContentAndShow(
        "error_disconnected_back_to_home_title",
        "error_disconnected_back_to_home_desc",
        OnDisconnectModalClickedOK,
        AlertButtonType.OK,
        AlertButtonType.None,
        time: 0);

    public void OnDisconnectModalClickedOK(bool confirmed) => ZVApplication.controllers.Get<GameController>().Leave();
}
