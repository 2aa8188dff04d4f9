namespace Zorvane.Game;

/// <summary>Holds the items of one kind by id, for the screens to read.</summary>
public abstract class BaseContainer
{
    readonly OrderedDictionary<string, BaseItem> _dictionary = [];

    public event Action? onContainerUpdated;

    public int Count => _dictionary.Count;

    public U? Get<U>(string itemID) where U : BaseItem => _dictionary.GetValueOrDefault(itemID) as U;

    public U[] GetAll<U>() where U : BaseItem => [.. _dictionary.Values.OfType<U>()];

    public bool Has(string itemID) => _dictionary.ContainsKey(itemID);

    /// <summary>Replaces all items without raising the event; a repeated id fails.</summary>
    public void Populate(IEnumerable<BaseItem> items)
    {
        _dictionary.Clear();
        foreach (var item in items) _dictionary.Add(item.itemID, item);
    }

    /// <summary>Adds new items and updates known ones in place.</summary>
    public void Update(IEnumerable<BaseItem> items)
    {
        foreach (var item in items)
        {
            if (!_dictionary.TryAdd(item.itemID, item)) _dictionary[item.itemID].Update(item);
        }

        onContainerUpdated?.Invoke();
    }
}
