namespace Zorvane.Content;

/// <summary>The whole game, ready to hand to an application.</summary>
public static class ZorvaneContent
{
    static readonly Lazy<GameContent> Whole = new(() => new GameContent
    {
        Scenes = SceneList.All,
        Collisions = LayerRules.Collisions,
        Assets = Assets.DeclaredIn(typeof(ZorvaneContent).Assembly),
        BeforeFirstScene = StartUp.BeforeFirstScene,
        AfterFirstScene = StartUp.AfterFirstScene,
        Sounds = Sounds.Bank,
    });

    public static GameContent Game => Whole.Value;

    /// <summary>The scenes alone, without the cost of waking everything else.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes => SceneList.All;
}
