namespace Zorvane.Game;

/// <summary>How a shown advertisement ended.</summary>
public enum ShowResult { Failed, Skipped, Finished }

/// <summary>Hears from the advertising service.</summary>
public interface IAdvertisingListener
{
    void OnAdvertisingReady(string placementId) { }

    void OnAdvertisingError(string message) { }

    void OnAdvertisingStart(string placementId) { }

    void OnAdvertisingFinish(string placementId, ShowResult result);
}

/// <summary>
/// The rewarded-video service. It plays a short clip of the game's own, the template named <see cref="ClipTemplate"/>,
/// over the scene, and reports whether the player watched it to the end, skipped it or lost it.
/// </summary>
public static class Advertising
{
    public const string ClipTemplate = "Advertising/Clip";

    static readonly PerApplication<List<IAdvertisingListener>> Listeners = new(() => []);
    static readonly PerApplication<AdvertisingState> State = new(() => new());

    public static bool IsInitialized => State.Value.GameId is not null;

    public static bool IsShowing => State.Value.Showing is not null;

    public static void Initialize(string gameId, bool testMode)
    {
        if (IsInitialized) return;

        State.Value.GameId = gameId;
        Log.Info($"Advertising ready for '{gameId}'{(testMode ? " in test mode" : "")}.");
    }

    public static void AddListener(IAdvertisingListener listener) => Listeners.Value.Add(listener);

    public static void RemoveListener(IAdvertisingListener listener) => Listeners.Value.Remove(listener);

    /// <summary>A placement is ready once the service has started, while no clip is playing.</summary>
    public static bool IsReady(string placementId) =>
        IsInitialized && !IsShowing && placementId.Length > 0 && Assets.Load<SceneObject>(ClipTemplate) is not null;

    public static void Show(string placementId)
    {
        if (!IsReady(placementId))
        {
            Tell(listener => listener.OnAdvertisingError($"The placement '{placementId}' is not ready."));
            Tell(listener => listener.OnAdvertisingFinish(placementId, ShowResult.Failed));
            return;
        }

        var clip = Assets.Load<SceneObject>(ClipTemplate)!.Instantiate().Require<AdvertisingClip>();
        State.Value.Showing = placementId;
        clip.Ended += result => Finish(placementId, result);
        Tell(listener => listener.OnAdvertisingStart(placementId));
    }

    static void Finish(string placementId, ShowResult result)
    {
        State.Value.Showing = null;
        Tell(listener => listener.OnAdvertisingFinish(placementId, result));
    }

    static void Tell(Action<IAdvertisingListener> message)
    {
        foreach (var listener in Listeners.Value.ToList()) message(listener);
    }

    sealed class AdvertisingState
    {
        public string? GameId;
        public string? Showing;
    }
}
