using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>
/// What the positioned sounds of a match share: whether the online waiting screen covers the match, and how an instance is
/// attached to its object while its parameters are set.
/// </summary>
static class PlacedSound
{
    const string WaitingScreenName = "LoadingMatchView";

    /// <summary>The content of the waiting screen, if the scene has one.</summary>
    public static SceneObject? FindWaitingScreen() =>
        Scenes.Find(WaitingScreenName) is { Children: [var content, ..] } ? content : null;

    public static bool IsShown(SceneObject? waitingScreen) => waitingScreen.Exists() && waitingScreen.IsActive;

    /// <summary>Each parameter is set on an instance that follows the transform.</summary>
    public static void SetFollowing(
        SoundInstance instance, Transform transform, ReadOnlySpan<(string Name, int Value)> parameters)
    {
        foreach (var (name, value) in parameters)
        {
            AudioManager.SfxSpatializer(instance, true, transform);
            AudioManager.SfxSetParameters(instance, (name, value));
        }
    }
}
