/*
 * Defines the ingredients, the ship trails, and the recipes that turn the one into the other, all
 * as assets with factories. The helpers derive ids, text keys and pictures from one short name, so
 * a rename reaches the text table and the art as well. Recipes is filled by the static
 * constructor, after the trails exist, and Drops makes one plan for each of its entries.
 */
namespace Zorvane.Content;

/// <summary>The materials that turrets drop, and the trails that can be made of them.</summary>
static class Crafting
{
    public static readonly Asset<IngredientData> Alloy = Ingredient("alloy");
    public static readonly Asset<IngredientData> Crystal = Ingredient("crystal");
    public static readonly Asset<IngredientData> Plasma = Ingredient("plasma");
    public static readonly Asset<IngredientData> Circuit = Ingredient("circuit");

    /// <summary>
    /// Has no recipe, unlike the four trails below.
    /// </summary>
    public static readonly Asset<EquipmentData> BasicTrail = Trail("basic", "glow", 0x15E4B6, 0x2C6BFF, spread: 8);

    /// <summary>
    /// The order counts: Drops picks its plans by index, from 0 for ember to 3 for void.
    /// </summary>
    public static readonly Asset<RecipeData>[] Recipes;

    static readonly Asset<EquipmentData> EmberTrail = Trail("ember", "flame", 0xFFC14D, 0xFF3B1E, spread: 16);
    static readonly Asset<EquipmentData> FrostTrail = Trail("frost", "star_flash", 0xD6F3FF, 0x3FA2FF, spread: 24);
    static readonly Asset<EquipmentData> ToxicTrail = Trail("toxic", "smoke", 0x9BE22D, 0x1E8A4A, spread: 20);
    static readonly Asset<EquipmentData> VoidTrail = Trail("void", "ring", 0xFF7AE0, 0x7A3CFF, spread: 2);

    /// <summary>
    /// Field initializers run before this body, so the trails declared above are set by now. An
    /// initializer on Recipes itself would run before theirs and pass null trails to Recipe.
    /// </summary>
    static Crafting() => Recipes =
    [
        Recipe("ember", EmberTrail, (Alloy, 4), (Plasma, 2)),
        Recipe("frost", FrostTrail, (Alloy, 4), (Crystal, 4)),
        Recipe("toxic", ToxicTrail, (Alloy, 6), (Plasma, 3), (Circuit, 2)),
        Recipe("void", VoidTrail, (Crystal, 6), (Plasma, 5), (Circuit, 5)),
    ];

    /// <summary>
    /// For example, "alloy" gives the id alloyIngredient, the text key ingredient_alloy and the
    /// picture items/ingredient_alloy.
    /// </summary>
    static Asset<IngredientData> Ingredient(string name) => new($"{IngredientData.Folder}/{name}", () => new IngredientData
    {
        _id = $"{name}Ingredient",
        _title = $"ingredient_{name}",
        _icon = Art.Get($"items/ingredient_{name}"),
    });

    /// <summary>
    /// The title is the text key of the trail, so the recipe and what it makes carry the same name
    /// as long as both helpers get the same short name. The needs are turned into requirements only
    /// when the factory runs.
    /// </summary>
    static Asset<RecipeData> Recipe(
        string name, Asset<EquipmentData> equipment, params (Asset<IngredientData> Ingredient, uint Quantity)[] needs) =>
        new($"{RecipeData.Folder}/{name}", () => new RecipeData
        {
            _id = $"{name}Recipe",
            _title = $"trail_{name}",
            _icon = Art.Get("items/recipe"),
            _ingredients = [.. needs.Select(need => new IngredientRequirement(need.Ingredient, need.Quantity))],
            _equipment = equipment,
        });

    /// <summary>
    /// The trail whose id equals EquipmentData.DefaultTrailId is marked as starting equipment, so
    /// that constant and the short names here must agree. The particle name picks both the icon and
    /// the sprite of the exhaust.
    /// </summary>
    static Asset<EquipmentData> Trail(string name, string particle, uint hot, uint cold, float spread) =>
        new($"{EquipmentData.TrailFolder}/{name}", () => new EquipmentData
        {
            _id = $"{name}Trail",
            _title = $"trail_{name}",
            _icon = Art.Get($"effects/{particle}"),
            _template = Exhaust(particle, Color.FromRgb(hot), Color.FromRgb(cold), spread),
            _startEquipment = $"{name}Trail" == EquipmentData.DefaultTrailId,
        });

    /// <summary>A stream to the left, sized for a ship of a match.</summary>
    static SceneObject Exhaust(string particle, Color hot, Color cold, float spread) => new SceneObject("Trail").With(new ParticleSystem
    {
        Sprite = Art.Get($"effects/{particle}"),
        Loop = true,
        Rate = particle == "ring" ? 12 : 45,
        Direction = 180,
        Spread = spread,
        Speed = (2.2f, 2.8f),
        Lifetime = (0.6f, 1),
        Size = (0.45f, 0.7f),
        SizeOverLife = Curve.Linear(1, 0.3f),
        ColorOverLife = new Gradient((0, hot), (0.5f, cold.WithAlpha(0.7f)), (1, cold.WithAlpha(0))),
        Additive = true,
        SortingOrder = Order.Ship - 1,
    });
}
