using System.Diagnostics;

namespace Zorvane.Bench;

/// <summary>125 full rooms in which every player sends ten updates a second to the whole room, itself included.</summary>
static class RoomLoad
{
    public const int PlayersPerRoom = 8;

    const int Rooms = 125;
    const int UpdatesPerSecond = 10;
    const int MeasuredUpdates = 10 * UpdatesPerSecond;

    // Long enough for the runtime to have finished recompiling the hot paths, which costs as much CPU as the load itself.
    const int WarmUpUpdates = 15 * UpdatesPerSecond;

    /// <param name="join">Connects a player to a numbered room and answers with the way to send an update.</param>
    /// <param name="isAttacked">Whether a <see cref="HostileLane"/> attacks the server all the while.</param>
    public static async Task<Result> RunAsync(
        ServerProcess.Kind kind, Func<Uri, int, LoadPlayer, Task<Action<byte[]>>> join, bool isAttacked = false)
    {
        using var server = new ServerProcess(kind);
        var players = new List<(LoadPlayer Player, Action<byte[]> Send)>();
        for (var i = 0; i < Rooms * PlayersPerRoom; i++)
        {
            var player = new LoadPlayer(seat: i % PlayersPerRoom, WarmUpUpdates);
            players.Add((player, await join(server.Address, i / PlayersPerRoom, player)));
        }

        using var attack = isAttacked ? HostileLane.Start(server.Address) : null;
        await SendAsync(players, WarmUpUpdates);
        var cpuBefore = server.CpuTime;
        server.ResetPeakMemory();
        var clock = Stopwatch.StartNew();
        await SendAsync(players, MeasuredUpdates);
        var cores = (server.CpuTime - cpuBefore) / clock.Elapsed;
        var memory = server.PeakMemory;
        attack?.Dispose();

        var expected = players.Count * PlayersPerRoom * (WarmUpUpdates + MeasuredUpdates);
        SpinWait.SpinUntil(() => players.Sum(entry => entry.Player.Received) == expected, TimeSpan.FromSeconds(10));
        var delivered = players.Sum(entry => entry.Player.Received);
        return new Result(
            delivered,
            expected - delivered,
            players.Sum(entry => entry.Player.Reordered),
            [.. players.SelectMany(entry => entry.Player.RoundTripsMs)],
            cores,
            memory / 1048576.0,
            attack?.Drops ?? 0,
            server.Stop());
    }

    // Real players do not send in step, so the updates are spread evenly over each interval.
    static async Task SendAsync(List<(LoadPlayer Player, Action<byte[]> Send)> players, int updatesEach)
    {
        var clock = Stopwatch.StartNew();
        for (var sent = 0; sent < players.Count * updatesEach; sent++)
        {
            while (clock.Elapsed.TotalSeconds * UpdatesPerSecond * players.Count < sent) await Task.Delay(1);

            var (player, send) = players[sent % players.Count];
            send(player.NextUpdate());
        }
    }

    /// <param name="PeakMemoryMiB">The server's greatest resident memory while it was measured.</param>
    /// <param name="AttackersStopped">How often the server dropped or refused an attacker.</param>
    /// <param name="Collector">What the server's garbage collector did while it was measured.</param>
    public sealed record Result(
        int Delivered, int Lost, int Reordered, double[] RoundTripsMs, double Cores, double PeakMemoryMiB, int AttackersStopped,
        ServerProcess.Collections Collector);
}
