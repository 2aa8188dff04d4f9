/*
 * Holds the fixed item list and the starting gifts of an account. Registration copies the gifts
 * into the account's own rows, so a change to them reaches only later sign-ups, while
 * PlayerService serves Items as it stands and uses Describe to join stored rows to it by item id.
 */
namespace Zorvane.Server;

/// <summary>The game's items, and what a new account starts with.</summary>
static class Catalog
{
    public const string StarterItem = "badge_recruit";

    const string Version = "1";

    public static readonly IReadOnlyDictionary<string, int> StarterCurrencies = new Dictionary<string, int>
    {
        ["DM"] = 25,
        ["DS"] = 0,
        ["IN"] = 0,
        ["RB"] = 500,
        ["TK"] = 10,
    };

    /// <summary>
    /// Containers, bundles and keys name other entries by plain id, and so do stored inventory
    /// rows; renaming an id means changing each of these.
    /// </summary>
    public static readonly IReadOnlyList<CatalogItem> Items =
    [
        Item(StarterItem, "Badge") with { Tags = ["starter"] },
        Item("badge_pioneer", "Badge") with { IsLimitedEdition = true, InitialLimitedEditionCount = 1000 },
        Item("mastery_boost", "Consumable") with
        {
            IsStackable = true,
            Consumable = new ConsumableInfo(UsageCount: 3),
            VirtualCurrencyPrices = new() { ["RB"] = 150 },
        },
        Item("supply_key", "Key") with { IsStackable = true, VirtualCurrencyPrices = new() { ["DM"] = 10 } },
        Item("supply_crate", "Container") with
        {
            Container = new ContainerInfo(["mastery_boost"], [], new() { ["RB"] = 200 }, KeyItemId: "supply_key"),
            VirtualCurrencyPrices = new() { ["TK"] = 5 },
        },
        Item("recruit_pack", "Bundle") with
        {
            Bundle = new BundleInfo(["supply_crate", "supply_key"], [], new() { ["TK"] = 5 }),
            VirtualCurrencyPrices = new() { ["DM"] = 20 },
        },
    ];

    /// <summary>
    /// An owned item that the list no longer holds is still described, with an empty class.
    /// SpecifyKind only labels the time as UTC: a stored 12:00 stays 12:00.
    /// </summary>
    public static ItemInstance Describe(OwnedItem owned) =>
        new($"{owned.Id}", owned.ItemId, Items.FirstOrDefault(item => item.ItemId == owned.ItemId)?.ItemClass ?? "")
        {
            CatalogVersion = Version,
            PurchaseDate = DateTime.SpecifyKind(owned.Acquired, DateTimeKind.Utc),
        };

    static CatalogItem Item(string id, string itemClass) => new(id, itemClass) { CatalogVersion = Version };
}
