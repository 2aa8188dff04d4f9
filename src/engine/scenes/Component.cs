using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Engine;

/// <summary>One concern of a scene object. Override the hooks that it needs; an exception ends only that hook.</summary>
public abstract class Component : EngineObject
{
    bool _created;

    protected Component() => Hooks = HookTable.Of(GetType());

    /// <summary>The object that this component is attached to.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>A disabled component gets no recurring hooks; its routines and delayed calls go on.</summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null) Refresh();
        }
    } = true;

    /// <summary>Enabled and on an active object: true from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Among components waiting for their first frame, lower numbers go first.</summary>
    public virtual int FirstFrameOrder => 0;

    internal Hook Hooks { get; }
    internal bool HadFirstFrame { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => Object.TryGet(out component);

    /// <summary>Runs a routine up to its first wait; the engine resumes it until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Application.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Application.Current.Routines.StopAllOf(this);

    /// <summary>Calls an operation after some seconds of game time, unless this component is destroyed first.</summary>
    public void CallLater(Action operation, float delay) => Application.Current.Routines.CallLater(this, operation, delay);

    /// <summary>Drops the pending delayed calls of one operation, or all of them.</summary>
    public void CancelCalls(Action? operation = null) => Application.Current.Routines.CancelCalls(this, operation);

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active in a scene, whether or not this component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first recurring hook.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void EachPhysicsStep() { }

    protected virtual void EachFrame() { }

    /// <summary>Every frame, after all <see cref="EachFrame"/> hooks and routines.</summary>
    protected virtual void AfterFrame() { }

    /// <summary>When disabled, deactivated or about to be destroyed.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>At destruction, scene unload included, if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>For the engine's own components: the object got another parent, scene or layer.</summary>
    internal virtual void OnPlacementChanged() { }

    /// <summary>Runs the hooks that a change of the enabled or active state calls for.</summary>
    internal void Refresh()
    {
        if (IsDestroyed) return;

        if (!_created && Object.IsActiveInHierarchy)
        {
            _created = true;
            Call(Hook.OnCreated);
        }

        SetRunning(Enabled && Object.IsActiveInHierarchy);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;

        AnnounceDestruction();
        MarkDestroyed();
        Object.Detach(this);
    }

    internal void AnnounceDestruction()
    {
        SetRunning(false);
        if (_created) Call(Hook.OnDestroyed);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Call(Hook hook)
    {
        if ((Hooks & hook) == 0) return;

        try
        {
            switch (hook)
            {
                case Hook.OnCreated: OnCreated(); break;
                case Hook.OnEnabled: OnEnabled(); break;
                case Hook.OnFirstFrame: OnFirstFrame(); break;
                case Hook.EachPhysicsStep: EachPhysicsStep(); break;
                case Hook.EachFrame: EachFrame(); break;
                case Hook.AfterFrame: AfterFrame(); break;
                case Hook.OnDisabled: OnDisabled(); break;
                case Hook.OnDestroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning) return;

        IsRunning = running;
        if (running && !HadFirstFrame) Application.Current.Hooks.AwaitFirstFrame(this);
        Call(running ? Hook.OnEnabled : Hook.OnDisabled);
    }
}
