namespace Zorvane.Game;

/// <summary>Covers the screen while the campaign changes scenes. The first one made lives for the whole run.</summary>
public sealed class LevelTransitionManager : Component
{
    const float FadeSeconds = 1.2f;

    // Far beyond opaque, so that the panel covers the screen from the tween's first step.
    const float CoveringAlpha = 255;

    static readonly PerApplication<LevelTransitionManager?> _instance = new();

    [Authored] internal Image _panelFade = null!;

    public static LevelTransitionManager? Instance => _instance.Value;

    public static void StartTransition(string sceneName)
    {
        Instance?.Cover();
        Scenes.Load(sceneName);
    }

    public static void StartTransition(int sceneIndex)
    {
        Instance?.Cover();
        Scenes.Load(sceneIndex);
    }

    public void FadeIn() => FadeTo(0);

    public void FadeOut() => FadeTo(CoveringAlpha);

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        _instance.Value = this;
        Scenes.Loaded += OnSceneLoaded;
        Object.KeepAcrossScenes();
    }

    protected override void OnDestroyed() => Scenes.Loaded -= OnSceneLoaded;

    void Cover()
    {
        // The load comes in the next frame, before the tween's first step.
        SetAlpha(1);
        FadeOut();
        _panelFade.TakesHits = true;
    }

    void OnSceneLoaded(Scene scene)
    {
        _panelFade.TakesHits = false;
        FadeIn();
    }

    // Alpha stays within 0 to 1 when read back, or the fade back would stay black until its last moment.
    void FadeTo(float alpha) => _panelFade.Tween("color", () => _panelFade.Color.A, SetAlpha, alpha, FadeSeconds).Unscaled();

    void SetAlpha(float alpha) => _panelFade.Color = _panelFade.Color.WithAlpha(Maths.Clamp01(alpha));
}
