namespace Zorvane.Engine;

/// <summary>
/// Carries one property from the value it has when the tween begins to an end value. It begins in the next tween pass, so
/// the calls that configure it can follow its creation. Start one through <see cref="Tweens"/>.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    readonly float _duration;
    Func<float, float> _ease = Ease.OutQuad;
    Action? _onComplete;
    float _delay;
    float _elapsed;
    int _loops = 1;
    bool _backAndForth;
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

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays several times; with <paramref name="backAndForth"/> every second pass runs backwards.</summary>
    public Tween Looped(int loops = Endless, bool backAndForth = false)
    {
        (_loops, _backAndForth) = (loops, backAndForth);
        return this;
    }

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

    /// <summary>Jumps to the end and makes the completion call. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (Target.IsDestroyed) Kill();
        if (!IsPlaying || _loops == Endless) return;

        EnsureBegun();
        IsPlaying = false;
        Apply(RunsBackwards(_loops - 1) ? 0 : 1);
        _onComplete?.Invoke();
    }

    internal void Advance()
    {
        if (Target.IsDestroyed) Kill();
        if (!IsPlaying) return;

        _elapsed += _unscaled ? Time.UnscaledFrameSeconds : Time.FrameSeconds;
        if (_elapsed < _delay) return;

        var passes = (_elapsed - _delay) / _duration;
        if (_duration <= 0 || (_loops != Endless && Clock.HasReached(passes, _loops)))
        {
            Complete();
            return;
        }

        EnsureBegun();
        var pass = (int)passes;
        Apply(_ease(RunsBackwards(pass) ? 1 - (passes - pass) : passes - pass));
    }

    private protected abstract void ReadStart();

    private protected abstract void Apply(float factor);

    bool RunsBackwards(int pass) => _backAndForth && pass % 2 == 1;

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
