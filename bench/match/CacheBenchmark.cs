using System.Globalization;
using Zorvane.Server;

namespace Zorvane.Bench;

/// <summary>
/// Plays a full-length eight-player match of heavy digging and weighs what it leaves on the server, against the relay's
/// limits: honest play must stay well below them.
/// </summary>
sealed class CacheBenchmark : IBenchmark
{
    // A quarter of an hour of the heaviest play; the soak's matches, in which ships die, end within two minutes.
    float _minutes = 15;

    public string Name => "cache";

    public void Configure(IReadOnlyDictionary<string, string> options)
    {
        if (options.TryGetValue("minutes", out var minutes)) _minutes = float.Parse(minutes, CultureInfo.InvariantCulture);
    }

    public void Run(Report report)
    {
        using var network = new TestNetwork();
        var clients = network.StartMatch(players: 8);
        var holdings = new RoomHoldings(network.Server, clients);
        var actions = new HeavyFight(seed: 2).Run(clients, _minutes * 60, holdings.Sample);

        // Half of each limit: twice the need is the headroom that the defaults keep.
        var limits = new RelayOptions();
        report.Note("minutes of fighting", _minutes);
        report.Note("actions a second, all players together", actions / (_minutes * 60));
        report.AtMost("room cache, most", holdings.RoomCacheBytes / 1024.0, limits.MaxRoomCacheBytes / 2048.0, "KB");
        report.AtMost("room cache of one sender, most", holdings.SenderCacheBytes / 1024.0, limits.MaxCachedBytesPerPlayer / 2048.0, "KB");
        report.AtMost("objects of one player on the server, most", holdings.PlayerObjects, limits.MaxObjectsPerPlayer / 2);
        report.AtMost("objects of one player on another's client, most", holdings.ClientObjects,
            clients[0].Read(() => Application.Current.Options.Online.MaxObjectsPerPlayer) / 2);
    }
}
