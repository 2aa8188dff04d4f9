/*
 * Remembers the requested scene and mode for the application, fades out, and loads when the fade
 * reports its end. On the way through the loading scene the name stays stored, for
 * LoadingController to read from sceneToBeLoaded; a direct load clears it first. Without a
 * FadeController the load starts at once.
 */
namespace Zorvane.Game;

/// <summary>Changes scene behind a fade and, on request, through the loading scene.</summary>
public static class SceneUtils
{
    const int LoadingSceneIndex = 0;

    static readonly PerApplication<string> _sceneName = new(() => "");
    static readonly PerApplication<bool> _useLoading = new();
    static readonly PerApplication<FadeController?> _fade = new();

    public static string sceneToBeLoaded => _sceneName.Value;

    public static void ChangeScene(string? sceneName, bool useLoading)
    {
        var call = $"SceneUtils.ChangeScene(\"{sceneName}\", {useLoading})";
        // Thrown before anything is stored, so a bad name leaves an earlier request as it was.
        if (string.IsNullOrEmpty(sceneName)) throw new NullReferenceException($"{call} Scene name is null.");

        (_sceneName.Value, _useLoading.Value) = (sceneName, useLoading);
        if (ZVApplication.controllers.Find<FadeController>() is not { } fade)
        {
            Log.Error($"{call} The active scene {Scenes.Active.Name} has no fade view. Place one inside a canvas.");
            LoadScene();
            return;
        }

        // A second request during the fade only changes the target; it must not load twice.
        _fade.Value = fade;
        fade.onFadeFinished -= OnFadeFinished;
        fade.onFadeFinished += OnFadeFinished;
        fade.FadeOut();
    }

    public static void Quit() => Application.Quit();

    static void OnFadeFinished(Fade fade)
    {
        // Unsubscribing first keeps later fades of the same controller from loading again.
        _fade.Value?.onFadeFinished -= OnFadeFinished;
        LoadScene();
    }

    static void LoadScene()
    {
        if (_useLoading.Value)
        {
            Scenes.Load(LoadingSceneIndex);
            return;
        }

        var name = _sceneName.Value;
        _sceneName.Value = "";
        Scenes.Load(name);
    }
}
