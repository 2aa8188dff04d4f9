namespace Zorvane.Game;

/// <summary>A registry that holds the one instance of each type, made when it is first asked for.</summary>
public abstract class BaseLocator<T> where T : class
{
    protected readonly OrderedDictionary<Type, T> _dictionary = [];

    /// <summary>Whether an entry stands under exactly this type.</summary>
    public bool Has<U>() where U : T => _dictionary.ContainsKey(typeof(U));

    public virtual U Get<U>() where U : class, T
    {
        if (!Has<U>()) _dictionary[typeof(U)] = Create<U>();
        return (U)_dictionary[typeof(U)];
    }

    /// <summary>Removes the entries that hold this very instance: its aliases too, but never a successor.</summary>
    public void Unregister(T instance)
    {
        for (var i = _dictionary.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_dictionary.GetAt(i).Value, instance)) _dictionary.RemoveAt(i);
        }
    }

    public void Clear()
    {
        foreach (var (type, instance) in _dictionary)
            Log.Info($"Forcing {GetType().Name} to destroy type={type.Name} InstanceType={instance.GetType().Name}");

        _dictionary.Clear();
    }

    protected static U Create<U>() where U : T => Activator.CreateInstance<U>();
}
