using GameState = Zorvane.Game.NetworkMultiplayerController.GameState;

namespace Zorvane.TestHost;

/// <summary>Brings the clients of a <see cref="TestNetwork"/> into an online match, and looks at it through their eyes.</summary>
public static class MatchDriver
{
    extension(TestNetwork network)
    {
        /// <summary>Opens the online scene on one more client and waits until it sits in a room.</summary>
        public TestGame JoinMatch(Func<ApplicationOptions, ApplicationOptions>? configure = null) =>
            network.Open("Online", configure).RunUntil(() => Relay.InRoom);

        /// <summary>Gathers players, skips the wait if need be, and runs until the match has begun for all.</summary>
        public TestGame[] StartMatch(int players)
        {
            TestGame[] clients = [.. Enumerable.Range(0, players).Select(_ => network.JoinMatch())];
            if (players < NetworkMultiplayerComponent.MaxPlayers) clients[0].SkipWaiting();

            foreach (var client in clients) client.RunUntilPlaying();
            return clients;
        }
    }

    extension(TestGame client)
    {
        public NetworkMultiplayerController Match => client.Find<NetworkMultiplayerView>().Controller;

        /// <summary>The outlines of all planets as this client has them.</summary>
        public List<Vector2> Terrain => client.Read(() => Scenes.FindAll<PlanetComponent>()
            .SelectMany(planet => planet.Require<DestructibleSprite>().Remaining.Loops.SelectMany(loop => loop))
            .ToList());

        public TestGame SkipWaiting() => client.Click("Skip").Step().Click("Yes");

        public TestGame RunUntilPlaying() => client.RunUntil(() => client.Match.State == GameState.Game);

        /// <summary>This client's copy of a player's ship.</summary>
        public BaseShip ShipOf(TestGame player)
        {
            var actor = player.Read(() => Relay.LocalPlayer.ActorNumber);
            return client.Match.GetShipByPlayer(Relay.Room!.Find(actor)!)!;
        }

        /// <summary>Waits for the result screen and reads the place off it.</summary>
        public string AwaitPlace()
        {
            var screen = client.Find<MatchEndView>();
            client.RunUntil(() => screen._txtMatchPosition.Object.IsActiveInHierarchy, seconds: 5);
            return screen._txtMatchPosition.Text;
        }
    }
}
