namespace Zorvane.Server;

/// <summary>What a client says about its player; it goes with the client from room to room.</summary>
sealed record PlayerProfile(string UserId, string Nickname, Dictionary<string, byte[]?> Properties)
{
    public PlayerProfile With(Request.ChangePlayer change) =>
        this with { Nickname = change.Nickname, Properties = PropertyTable.Merge(Properties, change.Changes) };
}

/// <summary>A client's place in a room.</summary>
sealed class Member(Room room, Session session, int actor, int seat)
{
    public Room Room => room;

    public Session Session => session;

    public int Actor => actor;

    public int Seat => seat;

    /// <summary>The secret that lets this player, and nobody else, rejoin under the same actor number.</summary>
    public Guid Ticket { get; } = Guid.NewGuid();

    public PlayerProfile Profile { get; set; } = session.Profile;

    public PlayerRecord ToRecord() =>
        new(Actor, Seat, Profile.Nickname, room.Rules.PublishesUserIds ? Profile.UserId : null, Profile.Properties);
}
