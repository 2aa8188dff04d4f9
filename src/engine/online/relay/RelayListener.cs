namespace Zorvane.Engine;

/// <summary>A component that hears from the multiplayer service while it is enabled.</summary>
public abstract class RelayListener : Component
{
    /// <summary>The server has answered, or a room has been left: the client may look for a room.</summary>
    protected internal virtual void OnConnectedToMaster() { }

    /// <summary>The connection has failed or ended. If the client was in a room, <see cref="OnLeftRoom"/> came first.</summary>
    protected internal virtual void OnDisconnected(string reason) { }

    protected internal virtual void OnJoinedLobby() { }

    /// <summary>The rooms that changed. One that is gone has no players.</summary>
    protected internal virtual void OnRoomListUpdate(IReadOnlyList<RoomListing> rooms) { }

    protected internal virtual void OnJoinRandomFailed(short code, string message) { }

    /// <summary>A named room could not be joined, rejoined or created.</summary>
    protected internal virtual void OnJoinRoomFailed(short code, string message) { }

    /// <summary>The room's and the players' properties are there; the objects made earlier follow.</summary>
    protected internal virtual void OnJoinedRoom() { }

    protected internal virtual void OnLeftRoom() { }

    protected internal virtual void OnPlayerEnteredRoom(NetworkPlayer player) { }

    /// <summary>By now the player's objects have no owner, and the master client has been replaced if need be.</summary>
    protected internal virtual void OnPlayerLeftRoom(NetworkPlayer player) { }

    protected internal virtual void OnMasterClientSwitched(NetworkPlayer newMaster) { }

    /// <summary>Raised on the writer too. A removed key comes with null.</summary>
    protected internal virtual void OnPlayerPropertiesUpdate(
        NetworkPlayer player, IReadOnlyDictionary<string, object?> changes)
    { }

    /// <inheritdoc cref="OnPlayerPropertiesUpdate"/>
    protected internal virtual void OnRoomPropertiesUpdate(IReadOnlyDictionary<string, object?> changes) { }

    /// <summary>Another player raised an event. Its content is whatever that player chose to send.</summary>
    protected internal virtual void OnEvent(RelayEvent raised) { }

    protected override void OnEnabled() => Application.Current.Relay.Listeners.Add(this);

    protected override void OnDisabled() => Application.Current.Relay.Listeners.Remove(this);
}

/// <summary>An event raised by another player.</summary>
public sealed record RelayEvent(byte Code, object?[] Content, NetworkPlayer Sender);

/// <summary>A line of the lobby's room list.</summary>
public sealed record RoomListing(string Name, int PlayerCount, IReadOnlyDictionary<string, object?> Properties);
