using Zorvane.Protocol;

namespace Zorvane.Engine;

/// <summary>A player of the multiplayer service. One object stands for the player as long as they are in the room.</summary>
public sealed class NetworkPlayer
{
    readonly RelayClient _client;
    readonly Dictionary<string, object?> _properties = [];
    string _nickname = "";

    internal NetworkPlayer(RelayClient client, int actorNumber = 0) => (_client, ActorNumber) = (client, actorNumber);

    /// <summary>Counts the room's players from 1 in the order in which they came; never reused.</summary>
    public int ActorNumber { get; private set; }

    /// <summary>The actor number less one, or, when that is beyond the room's size, the lowest place that was free.</summary>
    public int Seat { get; private set; }

    /// <summary>Known only in rooms that publish user ids.</summary>
    public string? UserId { get; private set; }

    public bool IsLocal => _client.LocalPlayer == this;

    public bool IsMasterClient => _client.Room?.MasterClient == this;

    /// <summary>Only the local player's can be set.</summary>
    public string Nickname
    {
        get => _nickname;
        set => Publish(Relay.Shorten(value), []);
    }

    public IReadOnlyDictionary<string, object?> Properties => _properties;

    /// <summary>Changes the local player's properties, here at once. A null value removes its key.</summary>
    public void SetProperties(Dictionary<string, object?> changes) => Publish(_nickname, changes);

    public override string ToString() => $"#{ActorNumber:00} '{Nickname}'";

    internal NetworkPlayer Adopt(PlayerRecord record)
    {
        (ActorNumber, Seat, UserId) = (record.Actor, record.Seat, record.UserId);
        if (!IsLocal) Apply(record.Nickname, CustomProperties.Decode(record.Properties));
        return this;
    }

    internal void Apply(string nickname, Dictionary<string, object?> changes)
    {
        _nickname = nickname;
        CustomProperties.Apply(_properties, changes);
    }

    void Publish(string nickname, Dictionary<string, object?> changes)
    {
        if (!IsLocal) throw new InvalidOperationException("A player's nickname and properties are written by that player only.");

        Apply(nickname, changes);
        _client.Send(new Request.ChangePlayer(nickname, CustomProperties.Encode(changes)));
    }
}
