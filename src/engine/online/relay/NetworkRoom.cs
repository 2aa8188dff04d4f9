using Zorvane.Protocol;

namespace Zorvane.Engine;

/// <summary>The room that this client is in.</summary>
public sealed class NetworkRoom
{
    readonly RelayClient _client;
    readonly List<NetworkPlayer> _players = [];
    readonly Dictionary<string, object?> _properties = [];
    bool _isOpen;
    bool _isVisible;

    internal NetworkRoom(RelayClient client, Notice.JoinedRoom entry)
    {
        _client = client;
        (Name, Rules, _isOpen, _isVisible) = (entry.Room.Name, entry.Room.Rules, entry.Room.IsOpen, entry.Room.IsVisible);
        CustomProperties.Apply(_properties, CustomProperties.Decode(entry.Room.Properties));
        foreach (var player in entry.Players) Add(player, isLocal: player.Actor == entry.Actor);
        MasterClient = Find(entry.MasterActor)!;
    }

    public string Name { get; }

    public int MaxPlayers => Rules.MaxPlayers;

    /// <summary>The players by actor number.</summary>
    public IReadOnlyList<NetworkPlayer> Players => _players;

    /// <summary>The player who has been in the room longest.</summary>
    public NetworkPlayer MasterClient { get; private set; }

    public IReadOnlyDictionary<string, object?> Properties => _properties;

    /// <summary>Whether new players may join. Only the master client may change it, and its visibility.</summary>
    public bool IsOpen
    {
        get => _isOpen;
        set => ChangeAccess(value, _isVisible);
    }

    /// <summary>Whether the room list and random joins know the room.</summary>
    public bool IsVisible
    {
        get => _isVisible;
        set => ChangeAccess(_isOpen, value);
    }

    internal RoomRules Rules { get; }

    public NetworkPlayer? Find(int actorNumber)
    {
        foreach (var player in _players)
        {
            if (player.ActorNumber == actorNumber) return player;
        }

        return null;
    }

    /// <summary>Changes the room's properties, here at once. Only the master client may. A null value removes its key.</summary>
    public void SetProperties(Dictionary<string, object?> changes)
    {
        if (!MasterClient.IsLocal)
        {
            Log.Warning("Only the master client may change the room's properties.");
            return;
        }

        CustomProperties.Apply(_properties, changes);
        _client.Send(new Request.ChangeRoomProperties(CustomProperties.Encode(changes)));
    }

    // The echo of this client's own change is announced but not applied: it may be older than a change made since.
    internal void Receive(Notice notice)
    {
        switch (notice)
        {
            case Notice.PlayerEntered entered:
                Welcome(Add(entered.Player, isLocal: false));
                break;
            case Notice.PlayerLeft left when Find(left.Actor) is { } player:
                Remove(player, Find(left.MasterActor)!);
                break;
            case Notice.RoomAccessChanged access:
                (_isOpen, _isVisible) = (access.IsOpen, access.IsVisible);
                break;
            case Notice.RoomPropertiesChanged change:
                var roomChanges = CustomProperties.Decode(change.Changes);
                if (change.Writer != _client.LocalPlayer.ActorNumber) CustomProperties.Apply(_properties, roomChanges);
                _client.Tell(listener => listener.OnRoomPropertiesUpdate(roomChanges));
                break;
            case Notice.PlayerChanged change when Find(change.Actor) is { } player:
                var playerChanges = CustomProperties.Decode(change.Changes);
                if (!player.IsLocal) player.Apply(change.Nickname, playerChanges);
                _client.Tell(listener => listener.OnPlayerPropertiesUpdate(player, playerChanges));
                break;
        }
    }

    NetworkPlayer Add(PlayerRecord record, bool isLocal)
    {
        var player = (isLocal ? _client.LocalPlayer : new NetworkPlayer(_client)).Adopt(record);
        _players.Insert(_players.Count(present => present.ActorNumber < player.ActorNumber), player);
        return player;
    }

    void Welcome(NetworkPlayer player)
    {
        _client.Views.ResendStates();
        _client.Tell(listener => listener.OnPlayerEnteredRoom(player));
    }

    void Remove(NetworkPlayer player, NetworkPlayer master)
    {
        var wasMaster = player == MasterClient;
        MasterClient = master;
        _players.Remove(player);
        if (Rules.CleansUpAfterLeavers) _client.Objects.RemoveThoseOf(player);

        if (wasMaster) _client.Tell(listener => listener.OnMasterClientSwitched(master));
        _client.Tell(listener => listener.OnPlayerLeftRoom(player));
    }

    void ChangeAccess(bool isOpen, bool isVisible)
    {
        // Every member of a lobby room closes it when the match starts; the master client's word is the one that counts.
        if (!MasterClient.IsLocal) return;

        (_isOpen, _isVisible) = (isOpen, isVisible);
        _client.Send(new Request.ChangeRoomAccess(isOpen, isVisible));
    }
}
