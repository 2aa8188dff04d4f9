using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Engine;

/// <summary>Something that lives in a scene and can be destroyed: an object or one of its components.</summary>
public abstract class EngineObject
{
    private protected EngineObject() { }

    /// <summary>Destruction has been asked for, or has happened.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Destruction has happened. Plain fields stay readable, but the object counts as absent.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDoomed) return;
        Doom();
        Application.Current.Destruction.Add(this);
    }

    /// <summary>Destroys this after some seconds of game time.</summary>
    public void Destroy(float delay) => Application.Current.Routines.CallLater(this, Destroy, delay);

    internal virtual void Doom() => IsDoomed = true;

    internal abstract void DestroyNow();
}

/// <summary>Tests for presence. A null check is not enough for anything that may have been destroyed.</summary>
public static class Presence
{
    /// <summary>Neither null nor destroyed; works through interfaces too.</summary>
    public static bool Exists<T>([NotNullWhen(true)] this T? held) where T : class =>
        held is not (null or EngineObject { IsDestroyed: true });

    /// <summary>Null in place of a destroyed object, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? held) where T : class => held.Exists() ? held : null;
}
