using GameState = Zorvane.Game.NetworkMultiplayerController.GameState;

namespace Zorvane.Bench;

/// <summary>
/// One full online match of a watched client and seven others, upset at random by players who leave, lines that die, slow
/// lines and sudden deaths, and checked when it ends: nobody stuck, one ground for all and one place for each.
/// </summary>
sealed class SoakMatch(TestNetwork network, TestGame watched, int seed)
{
    const float LongestFight = 120;
    const float Patience = 20;

    // A player whose line dies while it still fights is told so; one that fell just before sees its place instead.
    const string LostLine = "Connection lost";

    // Long enough for every shot that was in the air at the end to land or be cleared.
    const float ShotsSettle = 5;

    // A pickup that reaches the others after its collector has gone, which the game logs and ignores.
    static readonly string[] LateCollector = ["No network view has this number.", "No ship is attached to that view."];

    readonly Random _dice = new(seed);
    readonly List<TestGame> _players = [];
    readonly List<TestGame> _cut = [];

    public void Play()
    {
        try
        {
            Gather();
            new SoakFight(network, watched, _players, _cut, _dice).Run(LongestFight);
            Check();
            foreach (var player in _players) player.Click("Continue").RunUntilScene(MenuLevels.Menu, Patience);
            foreach (var player in _cut)
                player.Click(player.Shows(LostLine) ? "OK" : "Continue").RunUntilScene(MenuLevels.Menu, Patience);
        }
        finally
        {
            foreach (var player in _players.Concat(_cut).Where(player => player != watched)) network.Quit(player);
        }
    }

    void Gather()
    {
        network.Delay = 2 * RandomDelay();
        watched.Do(() => Scenes.Load("Online")).RunUntil(() => Relay.InRoom, Patience);
        Join(watched);
        while (_players.Count < NetworkMultiplayerComponent.MaxPlayers)
        {
            network.Delay = 2 * RandomDelay();
            var player = network.JoinMatch();

            // Some leave the waiting room, and somebody else takes the seat; a full room would already be counting down.
            if (_players.Count < NetworkMultiplayerComponent.MaxPlayers - 1 && _dice.Next(6) == 0) network.Quit(player);
            else Join(player);
        }

        foreach (var player in _players) Await(player, () => player.Match.State == GameState.Game, "playing");
    }

    void Join(TestGame player)
    {
        foreach (var error in LateCollector) player.Log.Allow(error);
        _players.Add(player);
    }

    void Check()
    {
        foreach (var player in _players) Await(player, () => ShowsPlace(player), "the place shown");
        foreach (var player in _cut) Await(player, () => player.Shows(LostLine) || ShowsPlace(player), "the lost line told");
        watched.Run(ShotsSettle);

        var places = _players.Select(player => player.Find<MatchEndView>()._txtMatchPosition.Text).ToList();
        if (places.Distinct().Count() != places.Count || places.Count(place => place == "01") != 1)
            throw new InvalidOperationException($"The places do not add up: {string.Join(' ', places)}.");

        // A shot fired just before the last death can fly on past the settling time, and its hole reaches each client one
        // line's delay after the server has ordered it; the sender's own copy comes back the same way. Grounds that differ
        // for that long are still agreeing, while a hole that one client missed or cut out of order never mends.
        var (apart, until) = (FirstApart(), watched.Read(() => Time.Now) + Patience);
        while (apart >= 0 && watched.Read(() => Time.Now) < until)
        {
            watched.Step();
            apart = FirstApart();
        }

        if (apart < 0) return;

        var (ground, other) = (watched.Terrain, _players[apart].Terrain);
        var farthest = other.Concat(ground).Max(point =>
            MathF.Min(other.Min(near => Vector2.Distance(near, point)), ground.Min(near => Vector2.Distance(near, point))) == 0
                ? MathF.Max(other.Min(near => Vector2.Distance(near, point)), ground.Min(near => Vector2.Distance(near, point)))
                : 0);
        throw new InvalidOperationException($"Player {apart} has other ground than the watched player: {other.Count} points"
            + $" against {ground.Count}, the farthest {farthest:0.####} from the other's.");
    }

    int FirstApart()
    {
        var ground = watched.Terrain;
        return _players.FindIndex(player => !player.Terrain.SequenceEqual(ground));
    }

    /// <summary>Waits for a client; one that never gets there is stuck, and its last log lines say where.</summary>
    static void Await(TestGame player, Func<bool> condition, string what)
    {
        try
        {
            player.RunUntil(condition, Patience, what);
        }
        catch (TimeoutException stuck)
        {
            var tail = string.Join("\n", player.Log.Lines.TakeLast(12));
            throw new TimeoutException($"{stuck.Message}, in {player.SceneName}; the client's last lines:\n{tail}");
        }
    }

    static bool ShowsPlace(TestGame player) =>
        player.Read(() => Scenes.Find<MatchEndView>()) is { } screen && screen._txtMatchPosition.Object.IsActiveInHierarchy;

    float RandomDelay() => _dice.NextSingle() * 0.15f;
}
