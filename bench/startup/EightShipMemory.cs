using System.Diagnostics;
using Zorvane.Protocol;
using GameState = Zorvane.Game.NetworkMultiplayerController.GameState;

namespace Zorvane.Bench;

/// <summary>
/// Fills the real program's online room with seven clients of this process, which play in step with the wall clock, and
/// samples the program's resident memory while the eight ships stand in the match.
/// </summary>
static class EightShipMemory
{
    const int Port = 27472;
    static readonly TimeSpan Sampling = TimeSpan.FromSeconds(10);

    /// <summary>The most resident memory seen in the match, in MiB.</summary>
    public static double Measure()
    {
        using var desktop = new DesktopGame(Port, scene: "Online");
        desktop.AwaitLine("Serving this machine at");
        var others = new List<TestGame>();
        try
        {
            var clock = Stopwatch.StartNew();
            var last = clock.Elapsed;
            void Play()
            {
                if (clock.Elapsed > DesktopGame.Patience) throw new TimeoutException("The eight-player match never began.");

                var now = clock.Elapsed;
                foreach (var client in others) client.FrameSeconds = (float)Math.Clamp((now - last).TotalSeconds, 1.0 / 60, 0.1);
                foreach (var client in others) client.Step();
                last = now;
            }

            // One at a time, as players come, so that all find the room that the program made rather than each its own.
            for (var launch = 1; launch < NetworkMultiplayerComponent.MaxPlayers; launch++)
            {
                var client = Join(launch);
                others.Add(client);
                while (!client.Read(() => Relay.InRoom)) Play();
            }

            while (!others.TrueForAll(client => client.Match.State == GameState.Game)) Play();

            desktop.AwaitLine("Starting match with 8 players");
            var (most, end) = (0.0, clock.Elapsed + Sampling);
            while (clock.Elapsed < end)
            {
                Play();
                most = Math.Max(most, desktop.ResidentMebibytes);
            }

            return most;
        }
        finally
        {
            others.ForEach(client => client.Dispose());
        }
    }

    static TestGame Join(int launch) => TestGame.Open("Online", options => options with
    {
        Seed = launch,
        LaunchTime = options.LaunchTime.AddHours(launch),
        Online = options.Online with { Server = ServerAddress.Loopback(Port) },
    });
}
