using Microsoft.Extensions.DependencyInjection;
using Zorvane.Server;

namespace Zorvane.Bench;

/// <summary>
/// The most that a match held while it was watched: on the server the room cache, in all and of one sender, and one
/// player's live objects; on the clients the objects of another player that one holds and has not retired.
/// </summary>
sealed class RoomHoldings(TestServer server, TestGame[] clients)
{
    public int RoomCacheBytes { get; private set; }

    public int SenderCacheBytes { get; private set; }

    public int PlayerObjects { get; private set; }

    public int ClientObjects { get; private set; }

    public void Sample()
    {
        foreach (var room in server.Services.GetRequiredService<RelayEndpoint>().MeasureRooms())
        {
            RoomCacheBytes = Math.Max(RoomCacheBytes, room.CacheBytes);
            SenderCacheBytes = Math.Max(SenderCacheBytes, room.CacheBytesBySender.Values.DefaultIfEmpty().Max());
            PlayerObjects = Math.Max(PlayerObjects, room.ObjectsByMaker.Values.DefaultIfEmpty().Max());
        }

        foreach (var client in clients)
        {
            ClientObjects = Math.Max(ClientObjects, client.Read(() => Relay.Players
                .Where(player => !player.IsLocal)
                .Max(player => Application.Current.Relay.Views.CountMadeBy(player.ActorNumber))));
        }
    }
}
