namespace Zorvane.Game;

/// <summary>Lets the older main menu open the demo.</summary>
public sealed class SceneController
{
    public void OpenDemoScene() => Scenes.Load("Demo");

    /// <summary>The older menu has no accounts, so nobody is ever signed in there.</summary>
    public bool IsLogged() => false;
}
