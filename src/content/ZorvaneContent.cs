namespace Zorvane.Content;

/// <summary>The whole game, ready to hand to an application.</summary>
public static class ZorvaneContent
{
    public static GameContent Game { get; } = new()
    {
        Scenes = SceneList.All,
        Collisions = LayerRules.Collisions,
        Assets = Assets.DeclaredIn(typeof(ZorvaneContent).Assembly),
        BeforeFirstScene = StartUp.BeforeFirstScene,
        AfterFirstScene = StartUp.AfterFirstScene,
        Sounds = Sounds.Bank,
    };
}
