namespace Zorvane.Game;

/// <summary>The base of a component that has one instance, made on first use on an object that survives scene loads.</summary>
public abstract class SingletonMonobehaviour<T> : Component where T : SingletonMonobehaviour<T>, new()
{
    static readonly PerApplication<Lazy<T>> _lazyInstance = new(() => new Lazy<T>(Instantiate));

    /// <summary>Never made twice: while the application shuts down this may be a destroyed component.</summary>
    protected static T _instance => _lazyInstance.Value.Value;

    static T Instantiate() => Scenes.Persistent.Add(new SceneObject($"{typeof(T).FullName} (singleton)")).Add<T>();
}
