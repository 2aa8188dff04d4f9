/*
 * Defines the items that can drop and the weighted tables that choose among them. Points, Material
 * and Plan build the three sorts of item, and Table pairs items with percentages. The items must
 * be declared above the tables, which take them while the static fields are being set.
 */
namespace Zorvane.Content;

/// <summary>What destroyed turrets leave behind.</summary>
static class Drops
{
    public static readonly Asset<DropItemData> Repair = Points("Repair", ItemType.Health, "health", "drop_health", 20);
    public static readonly Asset<DropItemData> Coolant = Points("Coolant", ItemType.HeatDissipation, "heat_recovery", "drop_heat", 50);
    public static readonly Asset<DropItemData> Alloy = Material("Alloy", Crafting.Alloy);
    public static readonly Asset<DropItemData> Crystal = Material("Crystal", Crafting.Crystal);
    public static readonly Asset<DropItemData> Plasma = Material("Plasma", Crafting.Plasma);
    public static readonly Asset<DropItemData> Circuit = Material("Circuit", Crafting.Circuit);
    /// <summary>
    /// One plan for each recipe, in the order of Crafting.Recipes. Reading that field first runs
    /// the static constructor of Crafting, so the array is filled.
    /// </summary>
    public static readonly Asset<DropItemData>[] Plans = [.. Crafting.Recipes.Select(Plan)];

    public static readonly Asset<DropConfigData> Light =
        Table("Light", (Repair, 20), (Coolant, 15), (Alloy, 45), (Crystal, 10), (Plans[0], 6));

    /// <summary>
    /// Holds the frost and toxic plans, and its shares add up to 100: 35 + 35 + 15 + 8 + 7.
    /// </summary>
    public static readonly Asset<DropConfigData> Heavy =
        Table("Heavy", (Repair, 35), (Plasma, 35), (Alloy, 15), (Plans[1], 8), (Plans[2], 7));

    /// <summary>
    /// Holds the void plan; its shares also add up to 100, so raising one means lowering another.
    /// </summary>
    public static readonly Asset<DropConfigData> Sniper =
        Table("Sniper", (Repair, 20), (Coolant, 10), (Circuit, 35), (Crystal, 27), (Plans[3], 8));

    /// <summary>
    /// The points travel in _force, and the type tells whether they count for health or for heat.
    /// </summary>
    static Asset<DropItemData> Points(string name, ItemType type, string picture, string message, int points) => new(
        $"Drops/{name}",
        () => new DropItemData { _type = type, _icon = Art.Get($"items/{picture}"), _collectedMessage = message, _force = points });

    static Asset<DropItemData> Material(string name, Asset<IngredientData> ingredient) => new(
        $"Drops/{name}",
        () => new DropItemData { _type = ItemType.Ingredient, _ingredient = ingredient, _collectedMessage = "drop_ingredient" });

    static Asset<DropItemData> Plan(Asset<RecipeData> recipe) => new(
        $"Drops/{recipe.Name}",
        () => new DropItemData { _type = ItemType.Recipe, _recipe = recipe, _collectedMessage = "drop_recipe" });

    static Asset<DropConfigData> Table(string name, params (Asset<DropItemData> Item, float Percent)[] rows) => new(
        $"Drops/Tables/{name}",
        () => new DropConfigData { _configs = [.. rows.Select(row => new DropConfig(row.Item, row.Percent))] });
}
