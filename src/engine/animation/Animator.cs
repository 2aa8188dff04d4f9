namespace Zorvane.Engine;

/// <summary>An animation state machine, steered by named flags and triggers. It starts in its first state.</summary>
public sealed class Animator : Component
{
    readonly HashSet<string> _flags = [];
    readonly HashSet<string> _triggers = [];
    AnimationState? _state;
    float _elapsed;
    bool _ended;

    [Authored]
    public AnimationState[] States { get; init; } = [];

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    [Authored]
    public bool Unscaled { get; init; }

    public bool GetBool(string name) => _flags.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value) _flags.Add(name);
        else _flags.Remove(name);
    }

    /// <summary>Sets a trigger, which waits until a transition uses it.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    /// <summary>Plays a state from its start.</summary>
    public void Play(string name)
    {
        foreach (var state in States)
        {
            if (state.Name != name) continue;

            Enter(state);
            return;
        }

        Log.Error($"{this} has no state '{name}'.");
    }

    /// <summary>Clears all parameters and plays the first state from its start.</summary>
    public void Restart()
    {
        _flags.Clear();
        _triggers.Clear();
        EnterFirstState();
    }

    protected override void OnEnabled()
    {
        if (_state is null) EnterFirstState();
    }

    protected override void OnDisabled() => _state = null;

    protected override void EachFrame()
    {
        TakeTransition();
        if (_state is not { } state || _ended) return;

        _elapsed += Unscaled ? Time.UnscaledFrameSeconds : Time.FrameSeconds;
        _ended = !state.Loops && Clock.HasReached(_elapsed, state.Seconds);
        state.Pose?.Invoke(Object, _ended || state.Seconds <= 0 ? 1 : _elapsed / state.Seconds % 1);
        if (_ended) state.OnEnd?.Invoke(Object);
    }

    void TakeTransition()
    {
        foreach (var transition in _state?.Transitions ?? [])
        {
            if (!Applies(transition)) continue;

            Play(transition.To);
            return;
        }
    }

    bool Applies(AnimationTransition transition) => transition.Parameter is { } parameter
        ? (transition.Value && _triggers.Remove(parameter)) || GetBool(parameter) == transition.Value
        : _ended;

    void EnterFirstState()
    {
        if (States.Length > 0) Enter(States[0]);
    }

    void Enter(AnimationState state)
    {
        (_state, _elapsed, _ended) = (state, 0, false);
        state.Pose?.Invoke(Object, 0);
    }
}
