namespace Zorvane.Game;

/// <summary>A block that rebuilds its entries from a template, one per tuple it is given.</summary>
public abstract class EntryList<TElement, TEntry> : Component where TElement : Component, IEntry<TEntry>
{
    [Authored] internal TElement _template = null!;
    [Authored] internal SceneObject _content = null!;

    protected readonly List<TElement> _elements = [];

    public IReadOnlyList<TElement> Elements => _elements;

    public void Populate(TEntry[] entries)
    {
        foreach (var element in _elements) element.Object.Destroy();
        _elements.Clear();
        foreach (var entry in entries)
        {
            var element = _template.Instantiate(_content);
            element.Populate(entry);
            _elements.Add(element);
        }
    }
}
