using Zorvane.Protocol;

namespace Zorvane.Game;

/// <summary>One item of the player's inventory.</summary>
public sealed class PlayerItem : BaseItem
{
    ItemInstance _instance;

    public PlayerItem(ItemInstance instance) => (_instance, itemID, itemClass) = (instance, instance.ItemId, instance.ItemClass);

    public DateTime? dateOfPurchase => _instance.PurchaseDate;
    public int? remainingUses => _instance.RemainingUses;
    public string? bundleParent => _instance.BundleParent;
    public string itemInstanceId => _instance.ItemInstanceId;
    public string? annotation => _instance.Annotation;
    public string? catalogVersion => _instance.CatalogVersion;
    public Dictionary<string, string>? customData => _instance.CustomData;
    public DateTime? expiration => _instance.Expiration;
    public int? usesIncrementedBy => _instance.UsesIncrementedBy;

    public override void Update(BaseItem other) => (_instance, itemClass) = (((PlayerItem)other)._instance, other.itemClass);
}

/// <summary>The player's inventory.</summary>
public sealed class PlayerItemContainer : BaseContainer;

/// <summary>The place for data that a player stores on the backend; there is none so far.</summary>
public sealed class UserDataContainer : BaseContainer;

/// <summary>Turns the backend's item instances into <see cref="PlayerItem"/>s.</summary>
public static class PlayerItemUtils
{
    public static void UpdateContainer(PlayerItemContainer container, IEnumerable<ItemInstance> inventory) =>
        container.Update(inventory.Where(instance => instance.ItemClass != GameItem.BundleClass).Select(CreatePlayerItem));

    public static PlayerItem CreatePlayerItem(ItemInstance instance) => new(instance);
}
