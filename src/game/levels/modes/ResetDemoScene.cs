namespace Zorvane.Game;

/// <summary>Lets a button take the game back to its first scene.</summary>
public sealed class ResetDemoScene : Component
{
    public void ResetScene() => SceneLoadingRegisterHandler.Instance?.LoadNewScene(Scenes.InBuild[0].Name);
}
