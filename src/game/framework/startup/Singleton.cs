namespace Zorvane.Game;

/// <summary>The base of a plain class that has one instance, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static readonly PerApplication<T> _lazyInstance = new(Instantiate);

    protected static T _instance => _lazyInstance.Value;

    static T Instantiate() => new();
}
