/*
 * Takes the player from connecting to being in a room, and forwards room events to the match's
 * controller. Each step starts in the callback of the one before: connect, join the lobby, try a
 * random room, and create one if that fails. _joinState keeps the last attempt, which decides how
 * a failed join goes on. SetView has to come before the callbacks, because Controller is read
 * through the view.
 */
using System.Globalization;

namespace Zorvane.Game;

/// <summary>Connects, finds or creates a room, and passes what happens there on to the match's controller.</summary>
public sealed class NetworkMultiplayerComponent : RelayListener
{
    public const int MaxPlayers = 8;
    public const int WaitingSeconds = 180;
    public const string WebhookAddressSetting = "Webhook:Address";
    public const string WebhookRoleSetting = "Webhook:Role";

    const string Name = nameof(NetworkMultiplayerComponent);

    NetworkMultiplayerView _view = null!;
    JoinState _joinState;

    public enum JoinState { None, Rejoin, JoinRandom, Create }

    NetworkMultiplayerController Controller => _view.Controller;

    public void SetView(NetworkMultiplayerView view) => _view = view;

    public void Rejoin()
    {
        // A false result falls back to a random room at once; otherwise _joinState keeps its
        // earlier value.
        if (!Relay.ReconnectAndRejoin()) CheckJoinOptions(JoinState.JoinRandom);
    }

    protected override void OnFirstFrame() => Relay.Connect();

    protected override void OnConnectedToMaster()
    {
        Log.Info($"{Name}.OnConnectedToMaster()");
        Relay.JoinLobby();
    }

    protected override void OnJoinedLobby()
    {
        Log.Info($"{Name}.OnJoinedLobby() isDefault=True inRoom={Relay.InRoom}");
        // The controller is told before the search begins, so it hears of the lobby ahead of the
        // room events that the search leads to.
        Controller.OnJoinedLobby();
        CheckJoinOptions(JoinState.JoinRandom);
    }

    protected override void OnJoinRandomFailed(short code, string message)
    {
        Log.Info($"{Name}.OnJoinRandomFailed ({code}, {message})");
        // No random room to join is an ordinary outcome, so it leads to creating one and is not
        // logged as an error.
        CheckJoinOptions(JoinState.Create);
    }

    protected override void OnJoinRoomFailed(short code, string message)
    {
        var failure = $"{Name}.OnJoinRoomFailed ({code}, {message})";
        Log.Info(failure);
        Controller.OnJoinRoomFailed(code, message);

        // Create is the last resort. A failure after JoinRandom starts another random search,
        // which may lead on to Create; a failure in Create ends the chain here, so the two cannot
        // alternate forever.
        if (_joinState != JoinState.Create) CheckJoinOptions(JoinState.JoinRandom);
        else Log.Error($"{failure} It wasn't even possible to create a room. This is so messed up.");
    }

    protected override void OnJoinedRoom()
    {
        Log.Info($"{Name}.OnJoinedRoom()");
        Controller.OnJoinedRoom(Relay.IsMasterClient);
    }

    protected override void OnPlayerEnteredRoom(NetworkPlayer player)
    {
        Log.Info($"{Name}.OnPlayerEnteredRoom ({player.ActorNumber})");
        Controller.PlayerListToString();
        Controller.SetPlayer(player);
    }

    protected override void OnPlayerLeftRoom(NetworkPlayer player)
    {
        Log.Info($"{Name}.OnPlayerLeftRoom({player})");
        Controller.OnPlayerLeftRoom(player);
    }

    protected override void OnLeftRoom()
    {
        Log.Info($"{Name}.OnLeftRoom");
        Controller.OnLeftRoom();
    }

    protected override void OnMasterClientSwitched(NetworkPlayer newMaster)
    {
        Log.Info($"{Name}.OnMasterClientSwitched({newMaster})");
        Controller.OnMasterClientSwitched(newMaster);
    }

    void CheckJoinOptions(JoinState state)
    {
        _joinState = state;
        // Every state except Create searches for a random room.
        if (state == JoinState.Create) CreateRoom();
        else Relay.JoinRandomRoom();
    }

    void CreateRoom()
    {
        // The invariant culture makes the name independent of the device's language. It reaches
        // down to the second, so two players whose clocks read the same second produce the same
        // name, and JoinOrCreateRoom can then bring them together instead of failing on the
        // duplicate.
        var name = Time.Date.ToString("G", CultureInfo.InvariantCulture);
        Log.Info($"{Name}.CreateRoom() Creating a room named {name}");
        SendNotificationToDiscord();

        // The waiting time of 180 seconds goes into the room's properties, where it belongs to the
        // room and not to this client. Both times to live are in milliseconds, so 1000 means one
        // second.
        var options = new RoomOptions
        {
            MaxPlayers = MaxPlayers,
            CleansUpAfterLeavers = false,
            Properties = NetworkMultiplayerController.MakeCountdownHashTable(WaitingSeconds),
            PlayerTimeToLiveMs = 1000,
            EmptyRoomTimeToLiveMs = 1000,
            PublishesUserIds = true,
        };
        Log.Info($"{Name}.SetRoomOptions({options})");
        Relay.JoinOrCreateRoom(name, options);
    }

    void SendNotificationToDiscord()
    {
        var setting = Application.Current.Options.Setting;
        // Debug builds send nothing, and an empty address counts as a missing one.
        if (Application.IsDebugBuild || setting(WebhookAddressSetting) is not { Length: > 0 } address) return;

        // Without a role the message is still sent, only without a mention.
        var mention = setting(WebhookRoleSetting) is { Length: > 0 } role ? $"<@&{role}>" : "";
        var message = $"{mention} A player named **{ZVApplication.userAccountInfo?.TitleInfo.DisplayName}" +
            $"** created a room in the region **{Relay.Region.ToUpperInvariant()}" +
            $"** with the app version **{Application.Version}**";
        // Run as a routine so that creating the room does not wait for the web request.
        // SendWebhook logs a failure itself, so the callback handles success alone.
        StartRoutine(new DiscordWebhook().SendWebhook(address, message, success =>
        {
            if (success) Log.Info($"{Name}.SendNotificationToDiscord() Message Sent");
        }));
    }
}
