/*
 * Turns a drop item into its effect and its notice, choosing the path by the item's type. GiveDrop
 * takes every kind, while GiveOnlineDrop handles ammo itself and passes only health and heat on to
 * GiveDrop. Health needs the scene component, which looks up the player's ship health once, when
 * it is made; the other kinds run through static methods.
 */
namespace Zorvane.Game;

/// <summary>Applies drops and announces them. The first drop of a scene makes it; one without a receiver is skipped.</summary>
public sealed class ResourceGiver : Component
{
    static readonly PerApplication<ResourceGiver?> Current = new();

    ShipHealth? _playerHealth;

    public static ResourceGiver? Instance => Current.Value;

    public static void GiveDrop(DropItemData item, int amount)
    {
        var giver = Instance ?? CreateMe();
        if (item.Type == ItemType.Health) giver.GiveHealth(item, amount);
        else if (item.Type == ItemType.HeatDissipation) GiveHeatDissipation(item, amount);
        else GiveItem(item);
    }

    /// <summary>
    /// Ingredients and recipes give nothing here, and ammo goes to the online inventory instead of
    /// through GiveItem.
    /// </summary>
    public static void GiveOnlineDrop(DropItemData item, int amount)
    {
        if (item.Type == ItemType.Ammo) GiveOnlineAmmo(item, amount);
        else if (item.Type is ItemType.Health or ItemType.HeatDissipation) GiveDrop(item, amount);
    }

    static ResourceGiver CreateMe()
    {
        var giver = SceneObject.Create("ResourceGiver").Add<ResourceGiver>();
        giver._playerHealth = ShipSystem.Instance?.Get<ShipHealth>();
        return Current.Value = giver;
    }

    void GiveHealth(DropItemData item, int amount)
    {
        // A shot still in flight can destroy a turret after the player has fallen, and must not raise the dead.
        if (_playerHealth.OrNull() is not { Health: > 0 } health) return;

        // Two drops with a force of 5 ask for 10 points, and the notice names the same 10.
        health.ApplyHeal(amount * item.Force);
        Announce(item, amount * item.Force);
    }

    static void GiveHeatDissipation(DropItemData item, int amount)
    {
        if (UI_HeatBar.Instance is not { } heatBar) return;

        heatBar.Dissipate(amount * item.Force);
        Announce(item, amount * item.Force);
    }

    static void GiveItem(DropItemData item)
    {
        UI_ItemCollectedManager.ShowCollectedItem(item.Icon, item.CollectedMessage);
        item.AddOne();
    }

    static void GiveOnlineAmmo(DropItemData item, int amount)
    {
        // Ammo is announced by its plain amount, without Force, and the item must carry a skill.
        Announce(item, amount);
        OnlineAmmoInventory.AddOnlineAmmo(item.Skill!);
    }

    static void Announce(DropItemData item, int amount) => UI_ItemCollectedManager.ShowCollectedItem(item.Icon, item.MessageFor(amount));
}
