namespace Zorvane.Game;

/// <summary>A short clip shown by the advertising service. It ends once: watched, skipped, or cut short by a scene change.</summary>
public sealed class AdvertisingClip : Component
{
    [Authored] internal float _length = 6;

    /// <summary>Can be pressed once the clip has played this long.</summary>
    [Authored] internal float _skippableAfter = 2;

    [Authored] internal Button _skipButton = null!;
    [Authored] internal Image _progress = null!;

    float _played;
    bool _ended;

    public event Action<ShowResult>? Ended;

    public void Skip() => End(ShowResult.Skipped);

    protected override void OnFirstFrame() => _skipButton.Clicked.AddListener(Skip);

    protected override void EachFrame()
    {
        // The clip counts real time: a paused game must not make it longer.
        _played += Time.UnscaledFrameSeconds;
        _progress.FillAmount = Maths.Clamp01(_played / _length);
        _skipButton.Interactable = _played >= _skippableAfter;
        if (_played >= _length) End(ShowResult.Finished);
    }

    protected override void OnDestroyed() => End(ShowResult.Failed);

    void End(ShowResult result)
    {
        if (_ended) return;

        _ended = true;
        Ended?.Invoke(result);
        Object.Destroy();
    }
}
