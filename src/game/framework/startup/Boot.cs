namespace Zorvane.Game;

/// <summary>Shows the campaign's title card for a moment, then opens the lobby.</summary>
public sealed class Boot : Component
{
    const float TitleSeconds = 3;

    [Authored] internal Level _lobbyScene;

    protected override void OnFirstFrame() => StartRoutine(OpenLobby());

    IEnumerator<Wait> OpenLobby()
    {
        yield return Wait.Seconds(TitleSeconds);
        Scenes.Load(_lobbyScene.GetName());
    }
}
