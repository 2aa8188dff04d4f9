namespace Zorvane.Engine;

/// <summary>
/// An event that content binds to operations of scene components, and that code can listen to as well. Bindings run first
/// and follow their targets into a clone; listeners added by code are not cloned.
/// </summary>
public abstract class AuthoredEventBase
{
    private protected (EngineObject Target, Action<EngineObject, object?> Call)[] Bindings { get; set; } = [];

    internal AuthoredEventBase CopyBindings(Cloner cloner)
    {
        var copy = (AuthoredEventBase)Activator.CreateInstance(GetType())!;
        copy.Bindings = Array.ConvertAll(Bindings, binding => ((EngineObject)cloner.Remap(binding.Target)!, binding.Call));
        return copy;
    }

    private protected void RaiseBindings<T>(T argument)
    {
        foreach (var (target, call) in Bindings)
        {
            if (target.Exists()) call(target, argument);
        }
    }
}

/// <summary>An authored event without an argument.</summary>
public sealed class AuthoredEvent : AuthoredEventBase
{
    Action? _listeners;

    /// <summary>Binds an operation. It must reach scene objects through its parameter only, or clones will miss them.</summary>
    public AuthoredEvent Bind<TTarget>(TTarget target, Action<TTarget> operation) where TTarget : EngineObject
    {
        Bindings = [.. Bindings, (target, (bound, _) => operation((TTarget)bound))];
        return this;
    }

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke()
    {
        var listeners = _listeners;
        RaiseBindings<object?>(null);
        listeners?.Invoke();
    }
}

/// <summary>An authored event with one argument.</summary>
public sealed class AuthoredEvent<T> : AuthoredEventBase
{
    Action<T>? _listeners;

    /// <summary>Binds an operation. It must reach scene objects through its parameter only, or clones will miss them.</summary>
    public AuthoredEvent<T> Bind<TTarget>(TTarget target, Action<TTarget, T> operation) where TTarget : EngineObject
    {
        Bindings = [.. Bindings, (target, (bound, argument) => operation((TTarget)bound, (T)argument!))];
        return this;
    }

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    public void Invoke(T argument)
    {
        var listeners = _listeners;
        RaiseBindings(argument);
        listeners?.Invoke(argument);
    }
}

/// <summary>An authored event with two arguments.</summary>
public sealed class AuthoredEvent<T1, T2> : AuthoredEventBase
{
    Action<T1, T2>? _listeners;

    /// <summary>Binds an operation. It must reach scene objects through its parameter only, or clones will miss them.</summary>
    public AuthoredEvent<T1, T2> Bind<TTarget>(TTarget target, Action<TTarget, T1, T2> operation) where TTarget : EngineObject
    {
        Bindings = [.. Bindings, (target, Call)];
        return this;

        void Call(EngineObject bound, object? arguments)
        {
            var (first, second) = ((T1, T2))arguments!;
            operation((TTarget)bound, first, second);
        }
    }

    public void AddListener(Action<T1, T2> listener) => _listeners += listener;

    public void RemoveListener(Action<T1, T2> listener) => _listeners -= listener;

    public void Invoke(T1 first, T2 second)
    {
        var listeners = _listeners;
        RaiseBindings((first, second));
        listeners?.Invoke(first, second);
    }
}
