namespace Zorvane.Engine;

/// <summary>
/// Carries one property from the value it has when the tween begins to an end value. It begins in the next tween pass, so
/// the calls that configure it can follow its creation. Start one through <see cref="Tweens"/>.
/// </summary>
public abstract class Tween
{
    readonly float _duration;
    Func<float, float> _ease = Ease.OutQuad;
    Action? _onComplete;
    float _elapsed;
    bool _unscaled;
    bool _begun;

    private protected Tween(EngineObject target, string property, float duration) =>
        (Target, Property, _duration) = (target, property, duration);

    /// <summary>Neither completed nor killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal EngineObject Target { get; }
    internal string Property { get; }

    public Tween Eased(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Eased(Curve curve) => Eased(curve.Evaluate);

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        _unscaled = unscaled;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without the completion call.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and makes the completion call.</summary>
    public void Complete()
    {
        if (Target.IsDestroyed) Kill();
        if (!IsPlaying) return;

        EnsureBegun();
        IsPlaying = false;
        Apply(1);
        _onComplete?.Invoke();
    }

    internal void Advance()
    {
        if (Target.IsDestroyed) Kill();
        if (!IsPlaying) return;

        _elapsed += _unscaled ? Time.UnscaledFrameSeconds : Time.FrameSeconds;
        var progress = _elapsed / _duration;
        if (_duration <= 0 || Clock.HasReached(progress, 1))
        {
            Complete();
            return;
        }

        EnsureBegun();
        Apply(_ease(progress));
    }

    private protected abstract void ReadStart();

    private protected abstract void Apply(float factor);

    void EnsureBegun()
    {
        if (_begun) return;

        _begun = true;
        ReadStart();
        TweenScheduler.Current.KillOlderThan(this);
    }
}

/// <summary>A tween of one kind of value.</summary>
sealed class Tween<T>(
    EngineObject target, string property, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> mix)
    : Tween(target, property, duration) where T : struct
{
    T _start;

    private protected override void ReadStart() => _start = get();

    private protected override void Apply(float factor) => set(factor == 1 ? end : mix(_start, end, factor));
}
