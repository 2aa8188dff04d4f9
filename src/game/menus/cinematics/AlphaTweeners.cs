namespace Zorvane.Game;

/// <summary>Fades an element between a least alpha and its full one. It runs on real time, so it works in a pause.</summary>
public abstract class AlphaTweener : Component, ICinematicTweener
{
    const float StartSeconds = 1;

    [Authored] internal bool keepOriginalAlpha;
    [Authored] internal bool startAnimating;
    [Authored] internal float minimalAlpha;

    float originalAlpha;
    bool _initialized;

    /// <summary>None when the object has nothing to fade.</summary>
    protected abstract float? Alpha { get; }

    public void Begin(float animationDuration)
    {
        Initialize();
        FadeTo(originalAlpha, animationDuration);
    }

    public void Hide(float animationDuration)
    {
        Initialize();
        FadeTo(minimalAlpha, animationDuration);
    }

    protected abstract void SetAlpha(float alpha);

    protected abstract void FadeTo(float alpha, float duration);

    protected override void OnFirstFrame() => Initialize();

    // A panel is often shown in the frame in which it wakes, which is before its first frame.
    void Initialize()
    {
        if (_initialized || Alpha is not { } alpha) return;

        _initialized = true;
        originalAlpha = keepOriginalAlpha ? alpha : 1;
        SetAlpha(minimalAlpha);
        if (startAnimating) FadeTo(originalAlpha, StartSeconds);
    }
}

/// <summary>Fades the graphic on its object.</summary>
public sealed class FromAlpha : AlphaTweener
{
    Graphic? _graphic => Get<Graphic>();

    protected override float? Alpha => _graphic?.Color.A;

    protected override void SetAlpha(float alpha) => _graphic?.Color = _graphic.Color.WithAlpha(alpha);

    protected override void FadeTo(float alpha, float duration) => _graphic?.TweenAlpha(alpha, duration).Unscaled();
}

/// <summary>Fades the canvas group on its object.</summary>
public sealed class FromAlphaGroup : AlphaTweener
{
    CanvasGroup? group => Get<CanvasGroup>();

    protected override float? Alpha => group?.Alpha;

    protected override void SetAlpha(float alpha) => group?.Alpha = alpha;

    protected override void FadeTo(float alpha, float duration) => group?.TweenAlpha(alpha, duration).Unscaled();
}
