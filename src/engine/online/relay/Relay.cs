using Zorvane.Protocol;

namespace Zorvane.Engine;

/// <summary>
/// The multiplayer service. No request blocks: its outcome reaches every enabled <see cref="RelayListener"/> in a later
/// frame. A request that makes no sense in the present state, such as joining while not connected, does nothing.
/// </summary>
public static class Relay
{
    /// <summary>True from <see cref="Connect"/> until the connection has failed or ended.</summary>
    public static bool IsConnected => Client.State != RelayState.Disconnected;

    /// <summary>The server has answered, and no room is being entered or left.</summary>
    public static bool IsReady => Client.State is RelayState.Connected or RelayState.InRoom;

    public static bool InRoom => Room is not null;

    public static bool IsMasterClient => LocalPlayer.IsMasterClient;

    public static NetworkRoom? Room => Client.Room;

    /// <summary>This client's player, whose nickname and properties go with it from room to room.</summary>
    public static NetworkPlayer LocalPlayer => Client.LocalPlayer;

    /// <summary>The players of the room by actor number; none outside a room.</summary>
    public static IReadOnlyList<NetworkPlayer> Players => Room?.Players ?? [];

    public static string Region => Client.Region;

    /// <summary>The number of rooms that the server last reported.</summary>
    public static int RoomCount => Client.RoomCount;

    static RelayClient Client => Application.Current.Relay;

    /// <summary>Starts a new connection. Only clients of the same application id and version see each other's rooms.</summary>
    public static void Connect(string applicationId = "zorvane") => Client.Connect(applicationId);

    /// <summary>Hangs up once everything sent so far has gone out.</summary>
    public static void Disconnect() => Client.Disconnect();

    /// <summary>Joins the one lobby, which reports the room list until a room is entered.</summary>
    public static void JoinLobby() => Client.JoinLobby();

    public static void JoinRandomRoom() => Client.Join(new Request.JoinRandomRoom());

    public static void JoinRoom(string name) => Client.Join(new Request.JoinRoom(Shorten(name)));

    public static void CreateRoom(string name, RoomOptions options) =>
        Client.Join(options.ToRequest(Shorten(name), joinIfPresent: false));

    public static void JoinOrCreateRoom(string name, RoomOptions options) =>
        Client.Join(options.ToRequest(Shorten(name), joinIfPresent: true));

    /// <summary>Connects again and returns to the last room; false when there is none or the client is still connected.</summary>
    public static bool ReconnectAndRejoin() => Client.ReconnectAndRejoin();

    /// <param name="mayReturn">Lets the player rejoin within the room's player time to live.</param>
    public static void LeaveRoom(bool mayReturn = true) => Client.LeaveRoom(mayReturn);

    /// <summary>Makes an object of this player's on every client, from the template of that name, which carries a view.</summary>
    public static SceneObject Instantiate(string template, Vector2 position, float rotation = 0, object?[]? data = null) =>
        Client.Objects.Instantiate(template, position, rotation, data ?? [], forRoom: false);

    /// <summary>Makes an object of the room's, which outlives its maker. Only the master client may.</summary>
    public static SceneObject? InstantiateRoomObject(string template, Vector2 position, float rotation = 0) =>
        IsMasterClient ? Client.Objects.Instantiate(template, position, rotation, [], forRoom: true) : null;

    /// <summary>Destroys a networked object on every client. Only its owner and the master client may.</summary>
    public static void Destroy(SceneObject networked) => Client.Objects.Destroy(networked);

    /// <summary>Sends an event to the other players.</summary>
    /// <param name="cached">Whether those who join later get it too.</param>
    /// <param name="about">A view whose destruction takes the event out of the cache again.</param>
    public static void RaiseEvent(byte code, object?[] content, bool cached = false, NetworkView? about = null) =>
        Client.RaiseEvent(code, content, cached, about?.ViewId ?? 0);

    /// <summary>Cuts a name that a player typed to the length that the relay accepts.</summary>
    internal static string Shorten(string name) => name[..Math.Min(name.Length, RelayProtocol.MaxNameLength)];
}
