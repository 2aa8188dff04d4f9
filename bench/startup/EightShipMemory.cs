using System.Diagnostics;
using Zorvane.Protocol;
using GameState = Zorvane.Game.NetworkMultiplayerController.GameState;

namespace Zorvane.Bench;

/// <summary>
/// Fills the real program's online room with seven clients of this process, which play in step with the wall clock, and
/// samples the resident memory of the program and of the game's own server that it started while the eight ships stand in
/// the match.
/// </summary>
static class EightShipMemory
{
    static readonly TimeSpan Sampling = TimeSpan.FromSeconds(10);

    /// <summary>The most resident memory seen in the match, of the window and of its server, in MiB.</summary>
    public static (double Window, double Server) Measure()
    {
        using var desktop = new DesktopGame(scene: "Online");
        var (serving, _) = desktop.AwaitServerLine("Serving the user's windows at");
        var server = int.Parse(serving.Split("from process ")[1].Trim(), System.Globalization.CultureInfo.InvariantCulture);

        // A client that looked for a room before the program had made its own would make one too, and the rest would join it.
        desktop.AwaitLine("NetworkMultiplayerComponent.OnJoinedRoom()");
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
                var client = Join(launch, desktop.Socket);
                others.Add(client);
                while (!client.Read(() => Relay.InRoom)) Play();
            }

            while (!others.TrueForAll(client => client.Match.State == GameState.Game)) Play();

            desktop.AwaitLine("Starting match with 8 players");
            var (window, served, end) = (0.0, 0.0, clock.Elapsed + Sampling);
            while (clock.Elapsed < end)
            {
                Play();
                window = Math.Max(window, desktop.ResidentMebibytes);
                served = Math.Max(served, DesktopGame.ResidentMebibytesOf(server));
            }

            return (window, served);
        }
        finally
        {
            others.ForEach(client => client.Dispose());
        }
    }

    static TestGame Join(int launch, string socket) => TestGame.Open("Online", options => options with
    {
        Seed = launch,
        LaunchTime = options.LaunchTime.AddHours(launch),
        Online = options.Online with { Server = OwnServerSocket.Address, ServerSocket = socket },
    });
}
