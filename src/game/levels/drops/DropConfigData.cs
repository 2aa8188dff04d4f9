namespace Zorvane.Game;

/// <summary>One row of a drop table; the chance is in percent.</summary>
public sealed record DropConfig(DropItemData? _itemDrop, float _chance = 10);

/// <summary>One row of the roll that rewards an advertisement.</summary>
public sealed record LevelResourceDropConfig(float chance, DropItemData _item, int amount = 1);

/// <summary>What a turret may leave behind.</summary>
public sealed class DropConfigData : DataAsset
{
    [Authored] internal List<DropConfig> _configs = [];

    public IReadOnlyList<DropConfig> Configuration => _configs;

    /// <summary>The item that a roll from 0 to 100 wins, if any. A row without an item passes its win on.</summary>
    public DropItemData? ItemFor(float roll)
    {
        var reach = 0f;
        foreach (var (item, chance) in _configs)
        {
            reach += chance;
            if (roll <= reach && item is not null) return item;
        }

        return null;
    }
}
