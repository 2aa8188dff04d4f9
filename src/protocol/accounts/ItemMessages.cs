namespace Zorvane.Protocol;

/// <summary>Every item that the game knows.</summary>
public sealed record CatalogResult(List<CatalogItem> Catalog);

/// <summary>One kind of item.</summary>
public sealed record CatalogItem(string ItemId, string ItemClass)
{
    public string? CatalogVersion { get; init; }
    public BundleInfo? Bundle { get; init; }
    public ConsumableInfo? Consumable { get; init; }
    public ContainerInfo? Container { get; init; }
    public bool CanBecomeCharacter { get; init; }
    public string? CustomData { get; init; }
    public int InitialLimitedEditionCount { get; init; }
    public bool IsLimitedEdition { get; init; }
    public bool IsStackable { get; init; }
    public bool IsTradable { get; init; }
    public string? ItemImageUrl { get; init; }
    public Dictionary<string, uint>? RealCurrencyPrices { get; init; }
    public Dictionary<string, uint>? VirtualCurrencyPrices { get; init; }
    public List<string>? Tags { get; init; }
}

/// <summary>What comes with a bundle.</summary>
public sealed record BundleInfo(List<string> Items, List<string> ResultTables, Dictionary<string, uint> VirtualCurrencies);

/// <summary>How often, or for how many seconds, an item can be used.</summary>
public sealed record ConsumableInfo(uint? UsageCount = null, uint? UsagePeriod = null, string? UsagePeriodGroup = null);

/// <summary>What is inside a container, and the item that opens it.</summary>
public sealed record ContainerInfo(
    List<string> Items, List<string> ResultTables, Dictionary<string, uint> VirtualCurrencies, string? KeyItemId = null);

/// <summary>What a player owns.</summary>
public sealed record InventoryResult(List<ItemInstance>? Inventory, Dictionary<string, int> VirtualCurrency);

/// <summary>One owned item.</summary>
public sealed record ItemInstance(string ItemInstanceId, string ItemId, string ItemClass)
{
    public string? CatalogVersion { get; init; }
    public DateTime? PurchaseDate { get; init; }
    public DateTime? Expiration { get; init; }
    public int? RemainingUses { get; init; }
    public int? UsesIncrementedBy { get; init; }
    public string? BundleParent { get; init; }
    public string? Annotation { get; init; }
    public Dictionary<string, string>? CustomData { get; init; }
}
