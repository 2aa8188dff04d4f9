namespace Zorvane.Content;

/// <summary>The scenes in build order. The game loads indices 0 to 3 by number, and each level leads to the next index.</summary>
static class SceneList
{
    public static readonly SceneDefinition[] All =
    [
        new("Loading", LoadingScene.Build),

        new("1 - Lobby", LobbyScene.Build),

        new("Online", OnlineScene.Build),

        new("Tutorial", TutorialScene.Build),

        new("authentication", AuthenticationScene.Build),

        new("A", OlderMenuScene.Build),

        new("Demo", DemoScene.Build),

        new("Pre Game", MenuScene.Build),

        new("Training", TrainingScene.Build),

        new("0 - Boot", BootScene.Build),

        new("3 - Multiplayer Procedural", ProceduralMatchScene.Build),

        new("9 - Resources", ResourcesLevel.Build),

        // The levels come last, in their order, since each level's next is the following index.
        new("4 - Level1", RimLevel.Build),

        new("5 - Level2", BlockadeLevel.Build),

        new("6 - Level3", MineLevel.Build),

        new("7 - Level4", AmbushLevel.Build),

        new("8 - Level5", FortressLevel.Build),
    ];

    static IEnumerable<SceneObject> Empty() => [Backdrop.Scene()];
}
