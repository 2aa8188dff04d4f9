/*
 * Wraps a catalog entry as a container item, so that callers read its nested parts through flat
 * properties. GameItemSolver makes one for each entry that is not a bundle and hands them to the
 * container, which adds new ids and calls Update on the items it already knows.
 */
using Zorvane.Protocol;

namespace Zorvane.Game;

/// <summary>One entry of the backend's item catalog.</summary>
public sealed class GameItem : BaseItem
{
    public const string BundleClass = "Bundle";

    CatalogItem _entry;

    public GameItem(CatalogItem entry) => (_entry, itemID, itemClass) = (entry, entry.ItemId, entry.ItemClass);

    /// <summary>
    /// Null when the entry has no Bundle part; the properties that read Consumable and Container
    /// follow the same rule.
    /// </summary>
    public List<string>? BundledItems => _entry.Bundle?.Items;
    public List<string>? BundledResultTables => _entry.Bundle?.ResultTables;
    public Dictionary<string, uint>? BundledVirtualCurrencies => _entry.Bundle?.VirtualCurrencies;
    public bool CanBecomeCharacter => _entry.CanBecomeCharacter;
    public string? CatalogVersion => _entry.CatalogVersion;
    public uint? UsageCount => _entry.Consumable?.UsageCount;
    public uint? UsagePeriod => _entry.Consumable?.UsagePeriod;
    public string? UsagePeriodGroup => _entry.Consumable?.UsagePeriodGroup;
    public List<string>? ItemContents => _entry.Container?.Items;
    public List<string>? ResultTableContents => _entry.Container?.ResultTables;
    public string? KeyItemId => _entry.Container?.KeyItemId;
    public Dictionary<string, uint>? VirtualCurrencyContents => _entry.Container?.VirtualCurrencies;
    public string? CustomData => _entry.CustomData;
    public int InitialLimitedEditionCount => _entry.InitialLimitedEditionCount;
    public bool IsLimitedEdition => _entry.IsLimitedEdition;
    public bool IsStackable => _entry.IsStackable;
    public bool IsTradable => _entry.IsTradable;
    public string? ItemImageUrl => _entry.ItemImageUrl;
    public Dictionary<string, uint>? RealCurrencyPrices => _entry.RealCurrencyPrices;
    public Dictionary<string, uint>? VirtualCurrencyPrices => _entry.VirtualCurrencyPrices;
    public List<string>? Tags => _entry.Tags;

    /// <summary>
    /// The object, its id and its sprite stay, so whoever holds the item reads the new entry.
    /// itemClass is a copy and must change along with the entry; an item of another kind fails the
    /// cast.
    /// </summary>
    public override void Update(BaseItem other) => (_entry, itemClass) = (((GameItem)other)._entry, other.itemClass);
}

/// <summary>The item catalog.</summary>
public sealed class GameItemContainer : BaseContainer;
