namespace Zorvane.Game;

/// <summary>An entry of an <see cref="EntryList{TElement, TEntry}"/>.</summary>
public interface IEntry<TEntry>
{
    void Populate(TEntry entry);
}
