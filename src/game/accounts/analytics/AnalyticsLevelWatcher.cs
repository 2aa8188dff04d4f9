namespace Zorvane.Game;

/// <summary>Reports every scene that is loaded. The first one made stays for the whole run; later ones remove themselves.</summary>
public sealed class AnalyticsLevelWatcher : Component
{
    static readonly PerApplication<AnalyticsLevelWatcher?> Kept = new();

    public static AnalyticsLevelWatcher? Instance => Kept.Value;

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Kept.Value = this;
        Object.KeepAcrossScenes();
    }

    // The scene that the watcher comes with is announced after this, like every later one.
    protected override void OnEnabled()
    {
        if (Instance == this) Scenes.Loaded += Report;
    }

    protected override void OnDisabled() => Scenes.Loaded -= Report;

    static void Report(Scene scene) =>
        AnalyticsController.SendData(AnalyticEventType.levelLoaded, new Dictionary<string, object> { ["Level"] = scene.Name });
}
