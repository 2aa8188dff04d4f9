namespace Zorvane.Bench;

/// <summary>
/// Plays random input in every scene of the build, each in a client of its own with the real server behind it. A scene is
/// played twice from the menu, so what it makes once and keeps is counted in the level and only what it keeps making is not.
/// </summary>
sealed class SceneSoak(int actionsPerVisit, int threads, Findings findings)
{
    const int Visits = 2;
    const int MostEntries = 20;

    public MenuLevels Levels { get; } = new();

    public int Actions { get; private set; }

    /// <summary>The scene that met the fewest random inputs, and how many.</summary>
    public (string Scene, int Actions) Fewest { get; private set; } = ("", int.MaxValue);

    public void Run()
    {
        var scenes = ZorvaneContent.Game.Scenes.Select(scene => scene.Name).ToArray();
        Parallel.ForEach(scenes.Index(), new ParallelOptions { MaxDegreeOfParallelism = threads }, scene => Soak(scene.Item, scene.Index));
    }

    void Soak(string scene, int index)
    {
        var levels = new MenuLevels();
        var actions = 0;
        try
        {
            using var network = new TestNetwork();
            var game = network.Open(MenuLevels.Menu);
            for (var visit = 0; visit < Visits && !game.Application.QuitRequested; visit++)
            {
                var seed = 1000 * (index + 1) + visit;
                actions += Visit(game, scene, seed);
                if (game.Application.QuitRequested) break;

                Back(game, $"scene {scene}, seed {seed}, back at the menu", () => Rise(levels.Take(game)));
            }

            Back(game, $"scene {scene}, closing the window", () => network.Quit(game));

            void Rise(string? rise)
            {
                if (rise is not null) findings.Add($"scene {scene}, back at the menu", rise);
            }
        }
        catch (Exception fault)
        {
            findings.Add($"scene {scene}, before its random input", fault);
        }

        lock (Levels)
        {
            Levels.Add(levels);
            Actions += actions;
            if (actions < Fewest.Actions) Fewest = (scene, actions);
        }
    }

    int Visit(TestGame game, string scene, int seed)
    {
        var dice = new Random(seed);
        var (action, entries) = (0, 0);
        try
        {
            // Random input soon finds the way out of some scenes, so the scene is entered again until it has had its share;
            // only the input that it met itself counts. One that moves on by itself, as a loading screen does, gets less.
            while (action < actionsPerVisit && !game.Application.QuitRequested)
            {
                if (entries == 0 || game.SceneName != scene)
                {
                    if (entries == MostEntries) break;

                    game.Do(() => Scenes.Load(scene)).RunUntilScene(scene, seconds: 5);
                    entries++;
                }
                else
                {
                    RandomInput.Act(game, dice);
                    action++;
                }
            }
        }
        catch (Exception fault)
        {
            findings.Add($"scene {scene}, seed {seed}, entry {entries}, action {action}", fault);
        }

        return action;
    }

    void Back(TestGame game, string where, Action leave)
    {
        try
        {
            if (!game.Application.QuitRequested) game.Do(() => Scenes.Load(MenuLevels.Menu));
            leave();
        }
        catch (Exception fault)
        {
            findings.Add(where, fault);
        }
    }
}
