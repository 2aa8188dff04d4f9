/*
 * Spawns items at its own position and tracks the living ones in a list that RegisterItem fills
 * and each item's destruction empties. Setting canStart opens the supply; EachFrame then refills
 * the list up to _maxItems, one item per pause.
 */
namespace Zorvane.Game;

/// <summary>Keeps its place stocked with items, with a pause after each one is taken.</summary>
public class ConsumableIngameItemSpawner : Component
{
    [Authored] internal ConsumableIngameItem[] _items = [];

    /// <summary>Negative for no respawning.</summary>
    [Authored] internal float _respawnTimeInSeconds = 10;
    [Authored] internal int _maxItems = 1;
    [Authored] internal bool _isFirstInstantiationInstant = true;

    readonly List<ConsumableIngameItem> _instantiatedItems = [];
    /// <summary>
    /// Seconds waited toward the next item. It grows only while there is room, so with a maximum of
    /// 1 and a pause of 10 the next item comes 10 seconds after the last was taken.
    /// </summary>
    float _count;
    bool _canStart;
    bool _hasInstantiated;

    public IReadOnlyList<ConsumableIngameItem> InstantiatedItems => _instantiatedItems;

    public virtual bool canApplyEffect => true;

    public bool canStart
    {
        get => _canStart;
        set
        {
            // _hasInstantiated keeps a later stop and start from adding a second instant item.
            if (value && !_canStart && _isFirstInstantiationInstant && !_hasInstantiated)
            {
                _hasInstantiated = true;
                SpawnRandomItem(GetRandomItem());
            }

            _canStart = value;
        }
    }

    public virtual void RegisterItem(ConsumableIngameItem item)
    {
        item.SetSpawner(this);
        _instantiatedItems.Add(item);
    }

    public void UnregisterItem(ConsumableIngameItem item) => _instantiatedItems.Remove(item);

    protected override void EachFrame()
    {
        if (!_canStart || _instantiatedItems.Count >= _maxItems || _respawnTimeInSeconds < 0) return;

        _count += Time.FrameSeconds;
        if (_count < _respawnTimeInSeconds) return;

        _count = 0;
        SpawnRandomItem(GetRandomItem());
    }

    /// <summary>
    /// _items must hold at least one entry, or the indexing throws.
    /// </summary>
    protected virtual ConsumableIngameItem GetRandomItem() => _items[Rng.Range(0, _items.Length)];

    protected virtual void SpawnRandomItem(ConsumableIngameItem item) => RegisterItem(item.Instantiate(Transform.Position));
}
